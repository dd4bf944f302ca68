using System.Globalization;

namespace LanternRoad.Bench;

/// <summary>The --name value pairs after a bench command's word. Every value is a whole number.</summary>
internal sealed class BenchOptions
{
    private readonly Dictionary<string, long> values;

    private BenchOptions(Dictionary<string, long> values) => this.values = values;

    public static BenchOptions None { get; } = new([]);

    /// <summary>The value given for a name, or the command's own default.</summary>
    public long this[string name, long fallback] => values.TryGetValue(name, out long value) ? value : fallback;

    public static BenchOptions Of(params (string Name, long Value)[] pairs) =>
        new(pairs.ToDictionary(pair => pair.Name, pair => pair.Value));

    public static bool TryParse(string[] args, out BenchOptions options)
    {
        options = None;
        if (args.Length % 2 != 0)
            return false;
        var values = new Dictionary<string, long>();
        for (int i = 0; i < args.Length; i += 2)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal)
                || !long.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out long value))
            {
                return false;
            }
            values[args[i][2..]] = value;
        }

        options = new BenchOptions(values);
        return true;
    }
}
