namespace LanternRoad.Data;

/// <summary>The game's calendar: a day begins at 05:00, and a week on Monday at 05:00.</summary>
public static class GameDay
{
    private static readonly TimeSpan Dawn = TimeSpan.FromHours(5);

    /// <summary>The latest 05:00 that has passed.</summary>
    public static DateTime DayLine(DateTime now)
    {
        if (now.TimeOfDay >= Dawn)
            return now.Date + Dawn;

        // A clock that nobody has set yet stands on the first day there is.
        return now.Date == DateTime.MinValue ? DateTime.MinValue : now.Date.AddDays(-1) + Dawn;
    }

    /// <summary>The next Monday 05:00 to come.</summary>
    public static DateTime ComingWeekLine(DateTime now)
    {
        var monday = now.Date.AddDays((DayOfWeek.Monday - now.DayOfWeek + 7) % 7) + Dawn;
        return monday > now ? monday : monday.AddDays(7);
    }
}
