namespace LanternRoad.Data.GD;

/// <summary>A timed dungeon that is open on one day.</summary>
public sealed record Daily_Dungeon(
    int Index,
    string Dungeon_Name,
    int Dungeon_Day,
    int Dungeon_Level,
    int Dungeon_EnterCount,
    int Enter_Point,
    int Enter_Union,
    int Complete_Time_Sec,
    int Enter_Cost,
    int Reward_Table, // a Daily_Dungeon_Reward key
    int Enter_Level
) : Row<int, Daily_Dungeon>;
