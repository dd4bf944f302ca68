namespace LanternRoad.Data.GD;

/// <summary>A step of the tutorial.</summary>
public sealed record Tutorial(
    int Index,
    int Next_Index, // -1 ends the chain
    string Text_Index,
    int Side, // where the speaker stands
    int Target
) : Row<int, Tutorial>;
