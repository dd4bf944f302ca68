using System.Globalization;
using LanternRoad.Client.Battle;

namespace LanternRoad.Tests.Client.Modes;

// The game starts on 10 March 2027 at noon; the day's counters start again at 05:00.
public sealed class DailyTimerTests
{
    private static readonly DateTime Start = new(2027, 3, 10, 12, 0, 0);

    [Theory]
    [InlineData("2027-03-10T04:59:00.0000000", "2027-03-10T12:00", true)] // across 05:00
    [InlineData("2027-03-10T05:00:00.0000000", "2027-03-11T04:58", false)] // one game day, over midnight
    [InlineData("2026-03-10T12:00:00.0000000", "2027-03-10T12:00", true)] // the same date a year on
    [InlineData("2027-12-31T23:00:00.0000000", "2028-01-01T04:30", false)] // New Year's night is still the old day
    [InlineData("2027-12-31T23:00:00.0000000", "2028-01-01T06:00", true)] // across a year end
    [InlineData("10.03.2026 12:00:00", "2027-03-10T12:00", false)] // another culture's text, read as none
    [InlineData("", "2027-03-10T12:00", false)]
    public void The_day_counters_start_again_on_a_new_game_day(string stored, string now, bool resets)
    {
        using var game = TestGame.Returning();
        game.Host.Settings.SetString(GameManager.ResetTimeSetting, stored);
        game.Host.Settings.SetFloat(GameManager.ConnectionTimeSetting, 500);
        game.Host.Settings.SetInt(GameManager.AdsVideoShowSetting, 3);
        game.Host.Settings.Save();

        game.Restart(after: DateTime.Parse(now, CultureInfo.InvariantCulture) - Start);
        var director = GameManager.Instance!;

        Assert.Equal(resets, director.ConnectionTime < 500);
        Assert.Equal(resets ? 0 : 3, director.AdsVideoShow);
        var written = game.Host.Settings.GetString(GameManager.ResetTimeSetting);
        Assert.Equal(resets || !stored.StartsWith("20", StringComparison.Ordinal) ? now : stored[..16], written[..16]);
    }

    [Fact]
    public void Play_time_counts_real_seconds_whatever_the_speed_up()
    {
        using var game = TestGame.Returning();
        var director = GameManager.Instance!;
        float before = director.ConnectionTime;
        director.Host.Time.Scale = 3;

        game.Run(2);
        Assert.Equal(2, director.ConnectionTime - before, 0.05);
    }
}
