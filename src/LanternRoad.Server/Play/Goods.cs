using System.Globalization;

namespace LanternRoad.Server;

/// <summary>An amount of one good: an entry of a reward or of a price.</summary>
public sealed record Goods(int Index, long Amount)
{
    public Goods(GT.EGoods currency, long amount)
        : this((int)currency, amount)
    {
    }

    /// <summary>Pairs a table's column of indexes with its column of amounts.</summary>
    public static Goods[] Of(int[] indexes, int[] amounts, long times = 1) =>
        [.. indexes.Zip(amounts, (index, amount) => new Goods(index, amount * times))];

    /// <summary>The field of a message.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Index},{Amount}");
}
