namespace LanternRoad.Data.GD;

/// <summary>What a total of duel points earns.</summary>
public sealed record PvP_Score_Reward(
    int Accrue_Score,
    int[] Reward_Type,
    int[] Reward_Amount,
    string Description
) : Row<int, PvP_Score_Reward>;
