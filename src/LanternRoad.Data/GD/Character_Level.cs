namespace LanternRoad.Data.GD;

/// <summary>What it costs a hero to go from a level to the next.</summary>
public sealed record Character_Level(
    int LEVEL,
    int[] TYPES,
    int[] COUNT // gold, force and, when there is a third entry, drug
) : Row<int, Character_Level>;
