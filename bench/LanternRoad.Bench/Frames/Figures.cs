namespace LanternRoad.Bench;

/// <summary>The table that the frames command prints: each figure with what was measured, its reach and whether it met it.</summary>
internal sealed class Figures
{
    private readonly List<(string Figure, string Measured, string Reach, bool? Met)> rows = [];

    /// <param name="met">Null where the figure could not be measured.</param>
    public void Add(string figure, string measured, string reach, bool? met)
    {
        rows.Add((figure, measured, reach, met));
        Console.WriteLine($"{figure}: {measured} ({Verdict(met)})");
    }

    public void Print()
    {
        Console.WriteLine();
        Console.WriteLine("| figure | measured | reach | |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var (figure, measured, reach, met) in rows)
            Console.WriteLine($"| {figure} | {measured} | {reach} | {Verdict(met)} |");
    }

    /// <summary>The median and the 99th percentile of some frame times, in milliseconds.</summary>
    public static (double Median, double P99) Spread(IEnumerable<double> milliseconds)
    {
        double[] sorted = [.. milliseconds.Order()];
        return sorted.Length == 0 ? (double.NaN, double.NaN) : (sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100]);
    }

    private static string Verdict(bool? met) => met switch { true => "met", false => "missed", null => "not measured" };
}
