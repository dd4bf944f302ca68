namespace LanternRoad.Data.GD;

/// <summary>A training passive.</summary>
public sealed record User_Passive(
    int Index, // also the Buff that names and describes it
    float[] Skill_Increase, // the value at each level
    int[] Skill_Cost // the ginseng to leave each level; negative at the last
) : Row<int, User_Passive>;
