/*
 * Formats a PaceDiary as fixed-width text. Heading and Line are printed as the run goes, a row for
 * each finished day, while Summary reads the whole diary once play has stopped. Columns feeds both
 * Heading and Line, so their field widths have to change together.
 */
using System.Globalization;
using System.Text;

namespace LanternRoad.Bench.Pace;

/// <summary>The pace run's printed table: a line a day, then the marks and what was never used.</summary>
internal static class PaceReport
{
    // The goods worth a column; the rest show in what was used.
    private static readonly (string Name, int Goods)[] Columns =
    [
        ("ruby", 1000001), ("gold", 1000002), ("force", 1000003), ("stone", 2000001), ("ginseng", 2000002), ("ticket", 2000003), ("tonic", 2000005),
    ];

    /// <summary>The pace marks and the days within which each is to fall.</summary>
    public static readonly (string Mark, int FirstDay, int LastDay)[] Aims =
        [("first boss", 1, 1), ("cave open", 1, 1), ("duels open", 1, 1), ("patrols open", 1, 1), ("stage 100", 3, 5), ("last stage", 25, 45)];

    public static string Heading =>
        $"{"day",3} {"stage",5} {"acct",4} {"heroes",6} {"best",4} {"tier",4} " + string.Join(' ', Columns.Select(column => $"{column.Name,7}")) + "  used";

    /// <summary>
    /// Goods missing from the wallet show as 0. Day 1 never gets the note about growth.
    /// </summary>
    public static string Line(PaceDay day) => string.Create(
        CultureInfo.InvariantCulture,
        $"{day.Day,3} {day.Stage,5} {day.AccountLevel,4} {day.Heroes,6} {day.BestLevel,4} {day.BestTier,4} ")
        + string.Join(' ', Columns.Select(column => $"{Short(day.Wallet.GetValueOrDefault(column.Goods)),7}"))
        + "  " + string.Join(',', day.Used) + (day.Grew || day.Day == 1 ? "" : "  (no hero grew)");

    public static string Summary(PaceDiary diary)
    {
        var text = new StringBuilder();
        foreach (var (mark, first, last) in Aims)
        {
            // The diary stores a mark's day and seconds together, so a mark found here has its
            // seconds too.
            string when = diary.MarkDays.TryGetValue(mark, out int day)
                ? string.Create(CultureInfo.InvariantCulture, $"day {day}, after {diary.MarkSeconds[mark] / 60:0} min of play")
                : "never";
            string aim = first == last ? $"day {first}" : $"days {first} to {last}";
            text.AppendLine(CultureInfo.InvariantCulture, $"{mark,-13} {when} (aim: {aim})");
        }

        // Days count from 1 and the list from 0, so the day before day 2 is at index 0. Skipping
        // the first day keeps the index from falling to -1.
        int idle = diary.Days.Skip(1).Count(day => !day.Grew && day.Stage == diary.Days[day.Day - 2].Stage);
        text.AppendLine(CultureInfo.InvariantCulture, $"days with no new stage and no hero grown: {idle}");
        text.AppendLine("machine time: " + string.Join(", ", diary.WallSeconds.Select(part => string.Create(CultureInfo.InvariantCulture, $"{part.Key} {part.Value:0} s"))));
        text.Append("never used: ").Append(string.Join(", ", diary.NeverUsed.DefaultIfEmpty("nothing")));
        return text.ToString();
    }

    /// <summary>
    /// Each unit starts late enough to keep at least two digits, and division drops the rest:
    /// 99,999 stays whole, 100,000 gives 100k, 9,999,999 gives 9999k and 12,345,678 gives 12M.
    /// </summary>
    private static string Short(long amount) => amount switch
    {
        >= 10_000_000_000 => string.Create(CultureInfo.InvariantCulture, $"{amount / 1_000_000_000}G"),
        >= 10_000_000 => string.Create(CultureInfo.InvariantCulture, $"{amount / 1_000_000}M"),
        >= 100_000 => string.Create(CultureInfo.InvariantCulture, $"{amount / 1000}k"),
        _ => amount.ToString(CultureInfo.InvariantCulture),
    };
}
