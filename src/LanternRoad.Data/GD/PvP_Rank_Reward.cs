namespace LanternRoad.Data.GD;

/// <summary>What a band of ranks is paid at the end of a duel season.</summary>
public sealed record PvP_Rank_Reward(
    string Rank_Type,
    int Rank_TopRating,
    int Rank_Percent,
    int[] Reward_Type,
    int[] Reward_Amount,
    string Description
) : Row<string, PvP_Rank_Reward>;
