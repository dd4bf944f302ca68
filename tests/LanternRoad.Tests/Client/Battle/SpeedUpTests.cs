/*
 * Checks the two kinds of speed-up: a daily window of 2x lasting 1,200 seconds, kept in the
 * settings as its start time, and a reserve of 3x, kept as seconds left. Tests prepare the
 * settings through Store or OpenTheDaysWindow, have GameManager read them with CheckAcceleration,
 * then let time pass and compare the chosen speed with the scale of the game's clock. The two
 * differ while the player has paused the speed-up.
 */
using System.Globalization;
using LanternRoad.Client.Battle;

namespace LanternRoad.Tests.Client.Battle;

public sealed class SpeedUpTests
{
    private static GameManager Director => GameManager.Instance!;

    [Fact]
    public void The_days_first_start_opens_a_window_of_2x_that_counts_real_time_and_a_later_start_that_day_opens_none()
    {
        using var game = TestGame.Returning(stage: 12);
        game.Run(1);
        Assert.Equal(1, Director.CurAcceleration);

        OpenTheDaysWindow(game);
        game.Run(1);
        Assert.Equal((2, 2f), (Director.CurAcceleration, game.Host.Time.Scale));
        Assert.InRange(Director.AccelerationTimer2, 1197, 1200);

        // The battle runs twice as fast as the clock; the day's play time and the window itself follow the clock.
        float played = Director.ConnectionTime;
        // Time.Now is scaled, so ten real seconds add 20 to it, while ConnectionTime and the
        // window's timer change by 10.
        double gameTime = game.Host.Time.Now;
        game.Run(10);
        Assert.Equal(20, game.Host.Time.Now - gameTime, 0.1);
        Assert.Equal(10, Director.ConnectionTime - played, 0.1);
        Assert.InRange(Director.AccelerationTimer2, 1187, 1190);

        // Thirty minutes outlast the window's 20, and it is still the same day, so no new one
        // opens.
        game.Restart(after: TimeSpan.FromMinutes(30));
        Assert.Equal((1, 1f), (GameManager.Instance!.CurAcceleration, game.Host.Time.Scale));
        Assert.Equal("", game.Host.Settings.GetString(GameManager.Acceleration2Setting));
    }

    /// <summary>
    /// A window begun 1,100 seconds ago has 100 of its 1,200 left. Where a reserve is stored too,
    /// CheckAcceleration picks 3x and drops the stored window: in the last case a fresh window is
    /// gone too, and the speed falls from 3 straight to 1.
    /// </summary>
    [Theory]
    [InlineData(1100, 0, 100, 2)]
    [InlineData(900, 600, 600, 3)]
    [InlineData(0, 100, 100, 3)]
    public void A_stored_window_and_reserve_run_out_in_real_time_and_fall_back_to_normal_speed(
        int windowStartedAgo, float reserve, float secondsOfSpeedUp, int speed)
    {
        using var game = TestGame.Returning(stage: 12);
        Store(game, windowStartedAgo, reserve);
        Director.CheckAcceleration();
        Assert.Equal((speed, (float)speed), (Director.CurAcceleration, game.Host.Time.Scale));
        if (speed == 3)
            Assert.Equal("", game.Host.Settings.GetString(GameManager.Acceleration2Setting));

        // Four frames of 0.25 make a second. For 100 seconds of speed-up, 392 frames stop at 98,
        // with the speed still on, and 16 more reach 102, past its end.
        game.Step((int)(secondsOfSpeedUp - 2) * 4, frameTime: 0.25);
        Assert.Equal(speed, Director.CurAcceleration);
        game.Step(4 * 4, frameTime: 0.25);
        Assert.Equal((1, 1f), (Director.CurAcceleration, game.Host.Time.Scale));
        Assert.False(Director.speedUpHud.objAcceleration.IsShown);
    }

    [Fact]
    public void A_reserve_given_while_a_window_runs_goes_first_and_falls_back_to_the_window()
    {
        using var game = TestGame.Returning(stage: 12);
        OpenTheDaysWindow(game);
        game.Run(1);
        Director.AddAccelerationReserve(30);
        Assert.Equal((3, 3f), (Director.CurAcceleration, game.Host.Time.Scale));

        game.Step(31 * 4, frameTime: 0.25);
        // A window already running is kept beneath the reserve but goes on counting: 1,200 less
        // the first second and the 31 spent here leaves about 1,168.
        Assert.Equal((2, 2f), (Director.CurAcceleration, game.Host.Time.Scale));
        Assert.InRange(Director.AccelerationTimer2, 1160, 1170);
        Assert.Equal(0, game.Host.Settings.GetFloat(GameManager.Acceleration3Setting));
    }

    [Fact]
    public void Pausing_holds_normal_speed_keeps_the_reserve_and_outlasts_a_stage_rebuild()
    {
        using var game = TestGame.Returning(stage: 12);
        Store(game, startedAgo: null, reserve: 300);
        Director.CheckAcceleration();

        // The button stops the speed-up without giving it up: CurAcceleration stays 3 while the
        // clock runs at 1, and twenty seconds cost the reserve nothing. The second tap lets it run
        // down again.
        game.Tap(Director.speedUpHud.btnOnAcceleration).Run(20);
        Assert.True(Director.GetAccelerationStop());
        Assert.Equal((3, 1f), (Director.CurAcceleration, game.Host.Time.Scale));
        Assert.Equal(300, Director.AccelerationTimer3, 0.5);

        Director.StartStage();
        game.Run(3);
        Assert.Equal(1f, game.Host.Time.Scale);

        game.Tap(Director.speedUpHud.btnOnAcceleration).Run(10);
        Assert.Equal(3f, game.Host.Time.Scale);
        Assert.InRange(Director.AccelerationTimer3, 286, 291);
    }

    [Theory]
    [InlineData("yesterday, about teatime")]
    [InlineData("2027-13-45T99:00:00")]
    public void A_stored_window_that_cannot_be_read_counts_as_none(string stored)
    {
        using var game = TestGame.Returning(stage: 12);
        Store(game, startedAgo: null, reserve: 0);
        Director.Acceleration(1);
        game.Host.Settings.SetString(GameManager.Acceleration2Setting, stored);

        Director.CheckAcceleration();
        game.Run(1);
        Assert.Equal((1, 1f), (Director.CurAcceleration, game.Host.Time.Scale));
        Assert.Equal("", game.Host.Settings.GetString(GameManager.Acceleration2Setting));
    }

    [Fact]
    public void A_window_whose_start_lies_ahead_of_the_clock_lasts_no_longer_than_one_window()
    {
        using var game = TestGame.Returning(stage: 12);
        // A negative age puts the start an hour ahead. Taken as it stands, that would leave 4,800
        // seconds; the timer must keep to the 1,200 of one window.
        Store(game, startedAgo: -3600, reserve: 0);
        Director.CheckAcceleration();
        game.Run(1);
        Assert.InRange(Director.AccelerationTimer2, 1190, 1200);
    }

    /// <summary>
    /// Only the largest whole unit is shown and the rest is cut off, not rounded: 5,400 seconds are
    /// an hour and a half but read 1H, and 3,599 read 59M.
    /// </summary>
    [Theory]
    [InlineData(5400, "1H")]
    [InlineData(3601, "1H")]
    [InlineData(3600, "1H")]
    [InlineData(3599, "59M")]
    [InlineData(1800, "30M")]
    [InlineData(60, "1M")]
    [InlineData(59.9f, "59S")]
    public void The_time_left_shows_hours_else_minutes_else_seconds(float seconds, string text) =>
        Assert.Equal(text, GameManager.TimeLeft(seconds));

    /// <summary>Makes it the day's first start, which opens the day's window.</summary>
    internal static void OpenTheDaysWindow(TestGame game)
    {
        // The stored reset time must go before the day's check, which otherwise finds the day
        // already begun; CheckAcceleration then puts the new window into effect.
        game.Host.Settings.SetString(GameManager.ResetTimeSetting, "");
        Director.FistTimeClearCheck();
        Director.CheckAcceleration();
    }

    private static void Store(TestGame game, int? startedAgo, float reserve)
    {
        // A null age stores no window, and a negative one a start in the future. The time comes
        // from the test's clock and is written in the round-trip format, free of the machine's
        // culture.
        var start = game.Clock.GetLocalNow().DateTime.AddSeconds(-(startedAgo ?? 0));
        game.Host.Settings.SetString(
            GameManager.Acceleration2Setting, startedAgo is null ? "" : start.ToString("o", CultureInfo.InvariantCulture));
        game.Host.Settings.SetFloat(GameManager.Acceleration3Setting, reserve);
    }
}
