using LanternRoad.Data.Loading;

namespace LanternRoad.Curves;

/// <summary>The tables that follow from a few numbers. All others are written by hand.</summary>
public static class CurveTables
{
    /// <summary>The name and text of each file. The cast comes from the hand-written tables in the folder.</summary>
    public static IEnumerable<(string File, string Text)> Make(string folder)
    {
        var bestiary = new Bestiary(Read<Monster>(folder));
        return
        [
            Table(Road.Stages(bestiary)),
            Table(Road.ExpectedPowers()),
            Table(Levels.Heroes()),
            Table(Levels.Account()),
            Table(Cave.Floors(bestiary)),
            Table(Rivals.Ladder(Read<Character>(folder))),
        ];
    }

    private static string FileOf<TRow>() => typeof(TRow).Name + ".json";

    private static TRow[] Read<TRow>(string folder) =>
        JsonHelper.FromJson<TRow>(File.ReadAllText(Path.Combine(folder, FileOf<TRow>())));

    private static (string, string) Table<TRow>(IEnumerable<TRow> rows)
        where TRow : notnull => (FileOf<TRow>(), JsonHelper.ToJson(rows.ToArray(), prettyPrint: true));
}
