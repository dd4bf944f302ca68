namespace LanternRoad.Data.GD;

/// <summary>What a VIP level needs and pays.</summary>
public sealed record VIP_Reward(int Index, int Vip_Point, int[] Reward_Index, int[] Reward_Amount) : Row<int, VIP_Reward>;
