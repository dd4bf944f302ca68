/*
 * Checks the clocks and the lines drawn at five in the morning that separate game days and weeks.
 * Server time is set by a message value and then runs on with real time, while the device's day
 * follows a fake clock and its local zone. Times are written as a weekday and an hour, which At
 * turns into dates of one fixed week beginning on a Sunday. Most cases sit just before, on or just
 * after a line.
 */
using System.Globalization;
using LanternRoad.Client.Account;

namespace LanternRoad.Tests.Client.Account;

public sealed class ClockTests : IDisposable
{
    private readonly TestAccount game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Both_clocks_follow_real_time_at_any_game_speed(float speed)
    {
        // The speed is changed only once the game is running. At 0 the game stands still and at 3
        // it races, yet both clocks must count the same 90 seconds.
        game.Run(1).Host.Time.Scale = speed;
        game.Account.SetServerTime(At("Wed 10:00").Ticks);
        game.Account.GachaTimer = 100;

        game.Run(90);

        Assert.Equal(At("Wed 10:01:30"), game.Account.GetServerTime());
        Assert.Equal(10, game.Account.GachaTimer, tolerance: 0.01);
        // Ten seconds are left and eleven pass, so the timer must stop at 0 and not reach -1.
        game.Run(11);
        Assert.Equal(0, game.Account.GachaTimer);
    }

    [Theory]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 10:00", "", true)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 10:00", "Wed 05:00:01", false)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 10:00", "Wed 05:00", true)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 10:00", "Wed 06:00,Tue 06:00", false)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 10:00", "Tue 06:00,Wed 06:00", true)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 03:00", "Wed 02:00", false)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 04:59", "Tue 20:00", false)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 03:00", "Tue 04:00", true)]
    [InlineData(e_BuyType.eBT_OneDay, "Wed 05:00", "Wed 02:00", true)]
    [InlineData(e_BuyType.eBT_WeekTwo, "Wed 10:00", "Tue 06:00", true)]
    [InlineData(e_BuyType.eBT_WeekTwo, "Wed 10:00", "Sun 06:00,Tue 06:00", false)]
    [InlineData(e_BuyType.eBT_WeekTwo, "Sun 10:00", "Sun 06:00,Tue 06:00", true)]
    [InlineData(e_BuyType.eBT_OnlyOne, "Wed 10:00", "", true)]
    [InlineData(e_BuyType.eBT_OnlyOne, "Wed 10:00", "Sun 06:00", false)]
    [InlineData(e_BuyType.eBT_Inifinite, "Wed 10:00", "Wed 06:00,Wed 07:00", true)]
    public void A_buy_limit_is_judged_on_the_server_clock(e_BuyType limit, string now, string bought, bool mayBuy)
    {
        game.Account.SetServerTime(At(now).Ticks);
        DateTime[] dates = [.. bought.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(At)];

        // At Wed 10:00 the day began at Wed 05:00: a purchase at 05:00:01 blocks, one at 05:00
        // sharp does not. At Wed 03:00 it is still Tuesday's day, so Tue 04:00 no longer counts.
        // With two dates the daily limit goes by the first, and the weekly limit of two needs a
        // second date inside the week.
        Assert.Equal(mayBuy, game.Account.IsBuyTimeCheck(limit, dates));
    }

    [Theory]
    [InlineData("Sun 23:00", 0)]
    [InlineData("Mon 04:59", 0)]
    [InlineData("Mon 05:00", 7)]
    [InlineData("Sat 01:00", 7)]
    public void The_week_ends_on_Monday_at_five(string now, int daysLater) =>
        Assert.Equal(At("Mon 05:00").AddDays(daysLater), GameDay.ComingWeekLine(At(now)));

    [Theory]
    [InlineData("Sat 04:59", "Fri 05:00")]
    [InlineData("Sat 05:00", "Sat 05:00")]
    public void The_devices_day_begins_at_five_local_time(string now, string line)
    {
        var seoul = TimeSpan.FromHours(9);
        // Sat 05:00 in this zone is Fri 20:00 in UTC. A day reckoned from UTC would begin on
        // Friday, so the second case fails unless the local zone is used.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Seoul", seoul, null, null));
        game.Clock.SetUtcNow(new DateTimeOffset(At(now), seoul).ToUniversalTime());

        GoodsManager.GetTodayLine(out var start, out var end);

        Assert.Equal((At(line), At(line).AddDays(1)), (start, end));
    }

    /// <summary>
    /// No server time is set here, so the day has to be reckoned from the clock's starting value
    /// without throwing.
    /// </summary>
    [Fact]
    public void A_clock_that_was_never_set_still_has_a_day() => Assert.True(game.Account.IsDayTime(At("Wed 10:00")));

    /// <summary>A time in the week that begins on Sunday, 7 March 2027.</summary>
    private static DateTime At(string time) =>
        new DateTime(2027, 3, 7).AddDays(Array.IndexOf(["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"], time[..3]))
        + TimeSpan.Parse(time[4..], CultureInfo.InvariantCulture);
}
