namespace LanternRoad.Data;

// The limits of a hero's growth, which the hero screen offers and the server holds to.
public static partial class Global
{
    /// <summary>The largest level that the level table has a row for: the last level that costs anything.</summary>
    public static int CharacterMaxLevel => GD.Character_Level.data.Count == 0 ? 0 : GD.Character_Level.data.Keys.Max();

    /// <summary>The highest level that a hero of this tier may reach, or none where the table gives the tier no cap.</summary>
    public static int? LevelCap(int tier) =>
        GD.Grade_Cost.Get("Unit_Level_Up_Limit")?.Costs is { } caps && tier >= 0 && tier < caps.Length ? caps[tier] : null;

    /// <summary>The pieces and soul stones that take a hero of this rarity from the tier to the next, or none at the last tier.</summary>
    public static (int Pieces, int Stones)? TierUpCost(int rarity, int tier) =>
        GD.Character_TierUp.Get(rarity) is { } row && tier >= 0 && tier < row.Stone.Length
            ? (tier < row.Piece.Length ? row.Piece[tier] : 0, row.Stone[tier])
            : null;
}
