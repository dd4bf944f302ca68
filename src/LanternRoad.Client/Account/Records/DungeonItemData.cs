/*
 * Joins a dungeon's two table rows, looked up once on construction, with state that is assigned
 * later. The get-only properties read straight from those rows, while the settable ones hold what
 * changes during play.
 */
namespace LanternRoad.Client.Account;

/// <summary>A daily dungeon: what its table rows say, and the server's state of it.</summary>
public sealed class DungeonItemData
{
    private readonly GD.Daily_Dungeon row;
    private readonly GD.Daily_Dungeon_Reward rewardRow;

    /// <exception cref="FormatException">The tables lack the dungeon or its reward.</exception>
    public DungeonItemData(int index)
    {
        row = GD.Daily_Dungeon.Get(index) ?? throw new FormatException($"There is no daily dungeon {index}.");
        // The key here is the dungeon row's Reward_Table, not the index, so the dungeon row must
        // be found first. A miss in either table throws, so a finished object has both rows and
        // the properties below need no null checks.
        rewardRow = GD.Daily_Dungeon_Reward.Get(row.Reward_Table) ?? throw new FormatException($"Dungeon {index} has no reward.");
    }

    public int Index => row.Index;
    public string name => row.Dungeon_Name;
    public int day => row.Dungeon_Day;
    public int level => row.Dungeon_Level;
    public int enterMaxCount => row.Dungeon_EnterCount;
    public int enterPoint => row.Enter_Point;
    public int enterUnion => row.Enter_Union;
    public int time => row.Complete_Time_Sec;
    public int enterLevel => row.Enter_Level;
    public IReadOnlyList<int> Rewardtypes => rewardRow.Reward_Type;
    public string desc => rewardRow.Description;

    /// <summary>
    /// The constructor sets none of the state from here on: it reads false or 0 until assigned.
    /// </summary>
    public bool isOpen { get; set; }
    public bool isEnter { get; set; }
    public int enterCount { get; set; }
    public int completeTime { get; set; }
    public int complete { get; set; }
    public int RewardAmount0 { get; set; }
    public int RewardAmount1 { get; set; }
    public int RewardAmount2 { get; set; }
    public int reward { get; set; }

    /// <summary>On the device's clock.</summary>
    public DateTime StartTime { get; set; }
}
