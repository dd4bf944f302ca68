/*
 * Starts the program as a separate process, drives it with keys and clicks on a virtual display
 * and compares the screen with pictures from a model that runs inside the test. The model also
 * supplies the places to click, so it has to be in the matching state whenever a place or a
 * picture is taken. Afterwards the tests read the exit code and the files left in the profile
 * folder, such as logs and settings.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Tests.Client;
using static LanternRoad.Tests.Desktop.RunningGame;

namespace LanternRoad.Tests.Desktop;

/// <summary>The real program in a real window. What it should show is worked out by the same game without one.</summary>
[Collection(nameof(ProgramTests))]
[CollectionDefinition(nameof(ProgramTests), DisableParallelization = true)]
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder profile = new();

    /// <summary>
    /// This runs before each test, so each has a new profile. Save has to come before the program
    /// starts, since another process reads the file.
    /// </summary>
    public ProgramTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These need Xvfb and a system that can do without a display.");

        // The consent of a first start is played without a window.
        var settings = new Settings(profile.PathOf("settings.json"), new TestLog());
        settings.SetInt(UserAgreementUI.AgreedSetting, 1);
        settings.Save();
    }

    public void Dispose() => profile.Dispose();

    [Theory]
    [InlineData("auto")]
    [InlineData("gpu")]
    public void The_window_shows_the_title_follows_a_resize_and_quits_by_key_and_mouse(string renderer)
    {
        using var model = TestGame.AtTitle();
        using var title = model.Run(1).Shoot();
        // Back changes the model, so the title had to be pictured first. The panel is drawn at
        // 1000 by 700, the size that the real window is given below.
        using var exitPanel = model.Back().Run(1).Shoot(1000, 700);
        // Labels are placed in the game's own units, which Fit converts to pixels of the resized
        // window.
        var quit = Viewport.Fit(1000, 700).ToPixels(PlaceOf(model, "UI_EXIT_QUIT"));

        using var display = new VirtualDisplay(Viewport.Width, Viewport.Height);
        using var game = new RunningGame(["--profile", profile.Path, "--lang", "en", "--renderer", renderer], display);
        display.WaitFor(title, "title");
        // %1 is the window that the search found. With --sync each step waits until it has taken
        // effect, so Escape reaches a window that has the focus and its new size.
        display.Do("search --name Lantern windowfocus --sync %1 windowsize --sync %1 1000 700 key Escape");
        display.WaitFor(exitPanel, "exit-panel");
        display.Click(quit);

        // The log is read only after the process has ended, when nothing more is written to it.
        Assert.Equal(0, game.WaitForExit().Code);
        string log = File.ReadAllText(profile.PathOf("lanternroad.log"));
        Assert.Contains(renderer == "gpu" ? "on the GPU" : "on the CPU", log, StringComparison.Ordinal);
        Assert.Contains("without sound", log, StringComparison.Ordinal);
        Assert.DoesNotContain(" Error ", log, StringComparison.Ordinal);
        // The program must have saved the language given by --lang; English is stored as 1.
        Assert.Equal(1, new Settings(profile.PathOf("settings.json"), model.Log).GetInt(Common.LanguageSetting));
    }

    [Fact]
    public void A_click_on_the_server_leads_to_the_game_and_to_the_same_account_after_damage_and_on_a_server_run_alone()
    {
        using var model = TestGame.AtTitle(saveNotice: "UI_SAVE_RESTORED");
        using var notice = model.Run(1).Shoot();
        // The button's place is taken while the notice is still open, because the tap on the next
        // line closes it and leaves the model at the title for the later clicks.
        var confirm = PlaceOf(model, "COMFIRM");
        using var title = model.Tap(confirm).Run(1).Shoot();
        using var display = new VirtualDisplay(Viewport.Width, Viewport.Height);

        string user = Play([]);

        // The first run has ended by now, so the file can be overwritten. The next run must show
        // the notice and still enter with the same user id.
        File.WriteAllText(profile.PathOf("saves/save.db"), "damaged");
        Assert.Equal(user, Play([], isSaveDamaged: true));

        // Port 0 lets the system choose a free port, which WaitForPort then tells. The server uses
        // the same profile, so it must know the same account.
        using var server = new RunningGame(["serve", "--profile", profile.Path, "--port", "0"]);
        Assert.Equal(user, Play(["--server", $"localhost:{server.WaitForPort()}"]));
        // Only the owner may read and write member-id. Asking for the mode throws on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(profile.PathOf("member-id")));

        // Returns the user id that the publisher was told.
        string Play(string[] options, bool isSaveDamaged = false)
        {
            // The display outlives the single runs, so the pointer would still lie where the last
            // one clicked.
            display.Do("mousemove 0 0");
            using var game = new RunningGame(["--profile", profile.Path, "--lang", "en", "--verbose", .. options], display);
            if (isSaveDamaged)
            {
                display.WaitFor(notice, "save-notice");
                display.Click(confirm);
            }

            display.WaitFor(title, "title");
            display.Click(PlaceOf(model, "SERVER_HOME"));
            // The model has no picture of the game itself, so a large enough difference from the
            // title counts as having entered.
            display.WaitFor(screen => title.DifferenceFrom(screen) > 0.5, "game");
            Assert.Equal(0, game.Terminate().WaitForExit().Code);

            string log = File.ReadAllText(profile.PathOf("lanternroad.log"));
            Assert.DoesNotContain(" Error ", log, StringComparison.Ordinal);
            Assert.DoesNotContain(File.ReadAllText(profile.PathOf("member-id")), log, StringComparison.Ordinal);
            // Single also demands that the log tells of this run alone, since an entry from an
            // earlier run would be a second match.
            return Assert.Single(Regex.Matches(log, @"role (\d+) .* entered")).Groups[1].Value;
        }
    }

    [Fact]
    public void The_title_music_plays_a_second_copy_is_turned_away_and_a_signal_ends_the_game_in_order()
    {
        string sound = profile.PathOf("sound.raw");
        using var display = new VirtualDisplay(Viewport.Width, Viewport.Height);
        using var game = new RunningGame(["--profile", profile.Path], display, sound);

        // The program writes its sound while it runs, so the file is polled until something is
        // heard or patience ends.
        Assert.True(SpinWait.SpinUntil(() => IsAudible(sound), Patience), "Nothing was heard.");
        // The first copy must still be running here, because it's what holds the profile.
        AssertRefuses(["--profile", profile.Path], "in use by another copy");

        Assert.Equal(0, game.Terminate().WaitForExit().Code);
        Assert.True(File.Exists(profile.PathOf("settings.json")));
    }

    [Fact]
    public void The_preview_opens_with_no_server_shows_the_hero_typed_and_quits_by_its_exit_panel()
    {
        using var model = Preview.Open();
        using var empty = model.Run(1).Shoot();
        // The display has the size of the viewport, so places in the model serve as pixels without
        // conversion.
        var field = model.Host.Scenes.Find<taviManager>()!.IdField.Bounds.Center;
        using var exitPanel = model.Back().Run(1).Shoot();
        var (quit, panel) = (PlaceOf(model, "UI_EXIT_QUIT"), model.Host.Scenes.All<Window>().Single(window => window.IsShown).Sheet.Bounds);

        using var display = new VirtualDisplay(Viewport.Width, Viewport.Height);
        using var game = new RunningGame(["--preview", "--profile", profile.Path, "--lang", "en"], display);
        display.WaitFor(empty, "preview");
        display.Click(field);
        display.Do($"type {Arena.Boru}");
        display.Do("key Return");
        // Waiting for the read-out to change makes sure that the typed hero has been taken before
        // Escape opens the panel. Only that rectangle is compared.
        display.WaitFor(screen => empty.DifferenceFrom(screen, new Rect(36, 290, 330, 280)) > 0.05, "read-out");
        display.Do("key Escape");

        // The hero stands behind the panel, and the model has none.
        display.WaitFor(screen => exitPanel.DifferenceFrom(screen, panel) < 0.02, "exit-panel");
        display.Click(quit);

        Assert.Equal(0, game.WaitForExit().Code);
        // A missing saves folder shows that no server has kept anything in this profile.
        Assert.False(Directory.Exists(profile.PathOf("saves")));
        Assert.DoesNotContain(" Error ", File.ReadAllText(profile.PathOf("preview.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void What_cannot_work_is_refused_in_one_line()
    {
        AssertRefuses(["--fullscreen"], "--fullscreen");
        AssertRefuses(["--lang", "fr"], "'fr'");
        AssertRefuses(["--server", "localhost"], "not HOST:PORT");
        AssertRefuses(["serve", "--port", "70000"], "'70000'");
        // "file" is a plain file, so no folder can be made below it.
        AssertRefuses(["--profile", profile.With("file", "").PathOf("file/below")], "can't be written");
        AssertRefuses(["--profile", profile.Path], "no display");
        // The empty member-id stays in the profile, so this case comes after the one that must get
        // as far as looking for a display.
        AssertRefuses(["--profile", profile.With("member-id", "").Path], "is damaged");
    }

    [Theory]
    [InlineData("--help", "--profile <DIR>")]
    [InlineData("--help", "--preview")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        // No display is passed, so the program has to answer before it tries to open a window.
        using var game = new RunningGame([option]);

        var (code, output, _) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.Matches(pattern, output);
    }

    /// <summary>
    /// Single throws unless exactly one label shows the text, so the model must already be on the
    /// screen that has it.
    /// </summary>
    private static Vector2 PlaceOf(TestHost model, string textKey) =>
        model.Labels.Single(label => label.Text == Common.GetText(textKey)).Bounds.Center;

    /// <summary>
    /// The file is raw 32-bit float samples, and one beyond 0.02 either way counts as sound. Cast
    /// ignores an incomplete last sample, which a file still being written may have.
    /// </summary>
    private static bool IsAudible(string file) =>
        File.Exists(file)
        && MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file).AsSpan()).ContainsAnyExceptInRange(-0.02f, 0.02f);
}
