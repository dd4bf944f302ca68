namespace LanternRoad.Data.GD;

/// <summary>The benefits of a VIP level.</summary>
public sealed record VIP_Passive(
    int Index,
    long Game_Speed,
    float Force_Buff,
    float Gold_Buff,
    float Patrol_Buff,
    int Time_Reward_Buff,
    int Pvp_incount // extra duel entries
) : Row<int, VIP_Passive>;
