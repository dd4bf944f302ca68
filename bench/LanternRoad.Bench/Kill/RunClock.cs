using System.Globalization;

namespace LanternRoad.Bench.Kill;

/// <summary>
/// The time zone that the killed programs run in. A login after 05:00 restocks the store and pays the day's gifts, which no
/// acknowledged purchase explains, so the zone puts their clock at 17:00 of a game day when the run begins: the next
/// 05:00, and Monday's too, is eleven hours away or more.
/// </summary>
internal static class RunClock
{
    private const int StartHour = 17;

    public static string Zone { get; } = ZoneFor(DateTime.UtcNow);

    /// <summary>Whether this system knows the zone; without it, the programs' clock is UTC.</summary>
    public static bool IsKnown => File.Exists(Path.Combine(Environment.GetEnvironmentVariable("TZDIR") ?? "/usr/share/zoneinfo", Zone));

    /// <summary>The zone, one of whole hours from UTC, in which a moment is between 17:00 and 18:00.</summary>
    public static string ZoneFor(DateTime utc)
    {
        int ahead = (StartHour - utc.Hour + 24) % 24;
        if (ahead > 14)
            ahead -= 24;

        // The names of these zones count the other way: Etc/GMT-3 is three hours ahead of UTC.
        return ahead == 0 ? "Etc/UTC" : string.Create(CultureInfo.InvariantCulture, $"Etc/GMT{(ahead > 0 ? '-' : '+')}{Math.Abs(ahead)}");
    }
}
