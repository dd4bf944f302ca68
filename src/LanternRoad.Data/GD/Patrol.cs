namespace LanternRoad.Data.GD;

/// <summary>An errand that heroes are sent on for a time.</summary>
public sealed record Patrol(
    int Index,
    int Dungeon_Grade,
    int Open_Stage,
    int End_Stage,
    string Dungeon_Name,
    string Dungeon_Icon,
    int Enter_Level,
    byte Enter_Union, // bits 1, 2, 4 and 8 admit the unions 1, 2, 3 and 0
    int Enter_Unit, // how many heroes go
    int Complete_Time_Sec,
    int[] Reward_Type,
    int[] Reward_Amount,
    string Description
) : Row<int, Patrol>;
