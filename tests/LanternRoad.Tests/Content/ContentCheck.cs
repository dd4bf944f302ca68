using LanternRoad.Data.Loading;

// Not "Content" like the folder: that would hide the engine's class of the name from every other test.
namespace LanternRoad.Tests.ShippedContent;

/// <summary>
/// Loads a folder of tables as the game does, follows every reference in it and gathers all that is wrong.
/// A new kind of reference is a method of <see cref="Inspection"/> and a line wherever a row makes one.
/// </summary>
internal sealed partial class ContentCheck
{
    private const int Clans = 4;

    private readonly TableSet tables = new();
    private readonly List<string> problems = [];

    private ContentCheck()
    {
    }

    public static IReadOnlyList<string> ProblemsIn(string tableFolder)
    {
        var check = new ContentCheck();
        check.Load(tableFolder);
        check.Texts();
        check.Cast();
        check.Buffs();
        check.Growth();
        check.Road();
        check.SideModes();
        check.Rewards();
        check.Sources();
        check.Shops();
        check.BattleArt();
        return check.problems;
    }

    private IReadOnlyDictionary<int, TRow> Table<TRow>()
        where TRow : Row<int, TRow> => tables.Of<int, TRow>();

    private IReadOnlyDictionary<string, TRow> Named<TRow>()
        where TRow : Row<string, TRow> => tables.Of<string, TRow>();

    private IEnumerable<(TRow Row, Inspection It)> Each<TKey, TRow>(IReadOnlyDictionary<TKey, TRow> table) =>
        table.Select(entry => (entry.Value, Inspect($"{typeof(TRow).Name} {entry.Key}")));

    private Inspection Inspect(string subject) => new(tables, problem => problems.Add($"{subject}: {problem}"));

    /// <summary>For a table that the game walks by counting.</summary>
    private void CountsUp<TRow>(int from)
        where TRow : Row<int, TRow>
    {
        var keys = Table<TRow>().Keys;
        Inspect(typeof(TRow).Name).Holds(keys.SequenceEqual(Enumerable.Range(from, keys.Count())), $"keys count up from {from}");
    }

    /// <summary>A list of Grade_Cost, which must have an entry for every index up to <paramref name="last"/>.</summary>
    private int[] Costs(string name, int last)
    {
        int[] costs = Inspect("Grade_Cost").Names<GD.Grade_Cost>(name)?.Costs ?? [];
        Inspect($"Grade_Cost {name}").Holds(costs.Length > last, $"an entry for each of 0 to {last}");
        return costs;
    }

    private int Setting(string name) => Inspect("Define").Names<GD.Define>(name)?.Value ?? 0;

    private int Highest<TRow>(Func<TRow, int> value)
        where TRow : Row<int, TRow> => Table<TRow>().Values.Select(value).DefaultIfEmpty().Max();
}
