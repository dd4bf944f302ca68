namespace LanternRoad.Data.GD;

/// <summary>What a daily dungeon pays.</summary>
public sealed record Daily_Dungeon_Reward(
    int Index,
    int[] Reward_Type,
    int[] Reward_Amount,
    int Reward_Chance,
    string Description
) : Row<int, Daily_Dungeon_Reward>;
