/*
 * Checks how settings reach the disk and come back, using a file in a temporary folder. Open
 * builds a new Settings on the same path and log, so a value read through it must have come from
 * the file and not from an earlier instance's memory. Problems collect in the one log, which lets
 * a test count them.
 */
namespace LanternRoad.Tests.Engine;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestLog log = new();

    private string Path => folder.PathOf("settings.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_in_the_next_run_with_their_types()
    {
        // Nothing here calls Save; leaving this block disposes the host, and that writes the file.
        using (var game = new TestHost(settings: Open()))
        {
            game.Host.Settings.SetInt("count", -3);
            game.Host.Settings.SetFloat("seconds", 0.1f);
            game.Host.Settings.SetFloat("forever", float.PositiveInfinity);
            game.Host.Settings.SetString("name", "심지 \"Wick\"\n");
            game.Host.Settings.SetInt("gone", 1);
            game.Host.Settings.Delete("gone");
        }

        var settings = Open();
        Assert.Equal(
            (-3, 0.1f, "심지 \"Wick\"\n"), (settings.GetInt("count"), settings.GetFloat("seconds"), settings.GetString("name")));
        Assert.Equal(float.PositiveInfinity, settings.GetFloat("forever"));
        // "name" holds a string, so asking for an int yields the fallback.
        Assert.Equal(7, settings.GetInt("name", fallback: 7));
        Assert.False(settings.Has("gone"));
    }

    [Fact]
    public void A_value_that_changes_every_frame_reaches_the_disk_every_few_seconds()
    {
        using var game = new TestHost(settings: Open());
        // Step runs before the time is read, so the last value stored is the first time at or past
        // 2.5, less than a frame beyond it.
        while (game.Host.Time.RealNow < 2.5)
            game.Step().Host.Settings.SetFloat("played", (float)game.Host.Time.RealNow);
        Assert.False(File.Exists(Path));

        game.Run(1);

        // The file may appear after the frames have run, so this waits in wall-clock time.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path), TimeSpan.FromSeconds(30)));
        Assert.InRange(Open().GetFloat("played"), 2.5f, 2.6f);
    }

    /// <summary>
    /// "null" and the last text are valid JSON, so parsing is not enough: the shape has to fit too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "Lang": { "int": 1 """)]
    [InlineData("""{ "Lang": "one" }""")]
    public void An_unreadable_file_is_set_aside_and_the_defaults_apply(string text)
    {
        folder.With("settings.json", text);

        var settings = Open();

        Assert.False(settings.Has("Lang"));
        Assert.Single(log.Problems);
        Assert.Equal(text, File.ReadAllText(Path + ".unreadable"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        var settings = Open();
        settings.SetInt("stage", 1);
        settings.Save();
        // A folder in the place of the ".new" file makes the write fail, so this relies on
        // Settings writing there before it replaces the real file.
        var obstacle = Directory.CreateDirectory(Path + ".new");

        settings.SetInt("stage", 2);
        settings.Save();
        Assert.Equal(1, Open().GetInt("stage"));
        Assert.Single(log.Problems);

        obstacle.Delete();
        // No value is set again, so the failed save must have left stage 2 waiting to be written.
        settings.Save();
        Assert.Equal(2, Open().GetInt("stage"));
    }

    private Settings Open() => new(Path, log);
}
