namespace LanternRoad.Data.GD;

/// <summary>What it costs the heroes of one grade to leave each tier.</summary>
public sealed record Character_TierUp(
    int Index, // the grade
    int[] Piece,
    int[] Stone // its length is the highest tier
) : Row<int, Character_TierUp>;
