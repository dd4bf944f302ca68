namespace LanternRoad.Data.GD;

/// <summary>The party's recommended combat power for a stage. Below it the heroes fight weakened.</summary>
public sealed record Best_Stage_ATK(int Index, int Stage_Atk) : Row<int, Best_Stage_ATK>;
