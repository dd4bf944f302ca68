namespace LanternRoad.Data.GD;

/// <summary>A level of the account.</summary>
public sealed record User_Level(int Level, long Exp, int Reward_Index, int Reward_Amount) : Row<int, User_Level>;
