namespace LanternRoad.Client.Account;

// The server clock is the server's last announced time plus the real time since. Neither a speed-up nor a change of
// the device's clock moves it.
public sealed partial class AccountManager
{
    // Days, weeks and waits are counted on from the server's clock, so it has to stand well before the calendar's end.
    private static readonly long LatestServerTime = new DateTime(9000, 1, 1).Ticks;

    private DateTime mServerTime;
    private double synchronisedAt = Host.Current.Time.RealNow;

    private double CurTime => Host.Time.RealNow - synchronisedAt;

    /// <exception cref="ArgumentOutOfRangeException">No clock shows the time: below zero, or near the calendar's end.</exception>
    public void SetServerTime(long ticks)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(ticks, LatestServerTime);
        mServerTime = new DateTime(ticks);
        synchronisedAt = Host.Time.RealNow;
    }

    public DateTime GetServerTime() => mServerTime.AddMilliseconds(Math.Round(CurTime * 1000, MidpointRounding.AwayFromZero));

    /// <summary>Whether a time lies after the start of the current game day.</summary>
    public bool IsDayTime(DateTime t) => t > GameDay.DayLine(GetServerTime());

    /// <summary>Whether a time lies after the end of the current game week.</summary>
    public bool IsWeekTime(DateTime t) => t > GameDay.ComingWeekLine(GetServerTime());

    /// <summary>Whether a product may be bought again, given its purchase times in the server's order.</summary>
    public bool IsBuyTimeCheck(e_BuyType type, IReadOnlyList<DateTime> dates) => dates.Count == 0 || type switch
    {
        e_BuyType.eBT_OnlyOne => false,
        e_BuyType.eBT_OneDay => !IsDayTime(dates[0]),

        // Purchases of earlier weeks count too: it is for the server to list only this week's.
        e_BuyType.eBT_WeekTwo => dates.Count(date => !IsWeekTime(date)) < 2,
        _ => true,
    };
}
