using System.Runtime.InteropServices;
using LanternRoad.Client;
using LanternRoad.Client.Data;

namespace LanternRoad.Tests.Desktop;

/// <summary>The real program in a real window. What it should show is worked out by the same game without one.</summary>
[Collection(nameof(ProgramTests))]
[CollectionDefinition(nameof(ProgramTests), DisableParallelization = true)]
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder profile = new();

    public ProgramTests() =>
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These need Xvfb and a system that can do without a display.");

    public void Dispose() => profile.Dispose();

    [Theory]
    [InlineData("auto")]
    [InlineData("gpu")]
    public void The_window_shows_the_logo_follows_a_resize_and_quits_by_key_and_mouse(string renderer)
    {
        using var model = new TestHost();
        model.Host.Settings.SetInt(Common.LanguageSetting, (int)Common.Language.English);
        Game.Start(model.Host);
        using var logo = model.Step().Shoot();
        using var exitPanel = model.Back().Run(3).Shoot(1000, 700);
        var quit = Viewport.Fit(1000, 700).ToPixels(
            model.Labels.Single(label => label.Text == Common.GetText("UI_EXIT_QUIT")).Bounds.Center);

        using var display = new VirtualDisplay(Viewport.Width, Viewport.Height);
        using var game = new RunningGame(["--profile", profile.Path, "--lang", "en", "--renderer", renderer], display);
        display.WaitFor(logo, "logo");
        display.Do("search --name Lantern windowfocus --sync %1 windowsize --sync %1 1000 700 key Escape");
        display.WaitFor(exitPanel, "exit-panel");
        display.Do($"mousemove {(int)quit.X} {(int)quit.Y} click 1");

        Assert.Equal(0, game.WaitForExit().Code);
        string log = File.ReadAllText(profile.PathOf("lanternroad.log"));
        Assert.Contains(renderer == "gpu" ? "on the GPU" : "on the CPU", log, StringComparison.Ordinal);
        Assert.Contains("without sound", log, StringComparison.Ordinal);
        Assert.DoesNotContain(" Error ", log, StringComparison.Ordinal);
        Assert.Equal(1, new Settings(profile.PathOf("settings.json"), model.Log).GetInt(Common.LanguageSetting));
    }

    [Fact]
    public void The_title_music_plays_a_second_copy_is_turned_away_and_a_signal_ends_the_game_in_order()
    {
        string sound = profile.PathOf("sound.raw");
        using var display = new VirtualDisplay(Viewport.Width, Viewport.Height);
        using var game = new RunningGame(["--profile", profile.Path], display, sound);

        Assert.True(SpinWait.SpinUntil(() => IsAudible(sound), RunningGame.Patience), "Nothing was heard.");
        AssertRefuses(["--profile", profile.Path], "in use by another copy");

        Assert.Equal(0, game.Terminate().WaitForExit().Code);
        Assert.True(File.Exists(profile.PathOf("settings.json")));
    }

    [Fact]
    public void What_cannot_work_is_refused_in_one_line()
    {
        AssertRefuses(["--fullscreen"], "--fullscreen");
        AssertRefuses(["--lang", "fr"], "'fr'");
        AssertRefuses(["--profile", profile.With("file", "").PathOf("file/below")], "can't be written");
        AssertRefuses(["--profile", profile.Path], "no display");
    }

    [Theory]
    [InlineData("--help", "--profile <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        using var game = new RunningGame([option]);

        var (code, output, _) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.Matches(pattern, output);
    }

    private static void AssertRefuses(string[] arguments, string reason)
    {
        using var game = new RunningGame(arguments);
        var (code, _, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    private static bool IsAudible(string file) =>
        File.Exists(file)
        && MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file).AsSpan()).ContainsAnyExceptInRange(-0.02f, 0.02f);
}
