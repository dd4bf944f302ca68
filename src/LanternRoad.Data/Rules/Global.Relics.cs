namespace LanternRoad.Data;

// The prices of a relic's growth, which the relic tab shows and the server charges.
public static partial class Global
{
    /// <summary>The soul stones that raise a relic from a level to the next: 2, 4, 8 and so on.</summary>
    public static long GetRelicUpgradeCost(int curlv) => 1L << Math.Clamp(curlv + 1, 1, 62);

    /// <summary>The rubies that reset a relic of a grade; a grade that the table lacks resets for nothing.</summary>
    public static int GetRelicResetPrice(int grade) => GradeCost("Init_Relic", grade);

    /// <summary>What a sold relic is worth in soul stones: its grade's price, and what its levels cost.</summary>
    public static long GetRelicSaleValue(int grade, int curlv) => GradeCost("Sell_Relic", grade) + GetSoulstoneInit(curlv);

    private static int GradeCost(string row, int grade) =>
        GD.Grade_Cost.Get(row)?.Costs is { } costs && grade >= 0 && grade < costs.Length ? costs[grade] : 0;
}
