namespace LanternRoad.Client.Account;

/// <summary>The table ids of the heroes on one patrol; 0 is an empty place.</summary>
public sealed record DungeonChar(int char0, int char1, int char2);

/// <summary>A patrol slot, and the <see cref="GD.Patrol"/> that it offers or runs.</summary>
public sealed class PatrolInfo
{
    public int slot_idx { get; set; }
    public int patrol_idx { get; set; }

    /// <summary>Not 0 once heroes were sent.</summary>
    public byte enter_cnt { get; set; }

    /// <summary>The seconds that were left when the server told of it.</summary>
    public int complete_time { get; set; }

    public byte complete { get; set; }
    public byte reward { get; set; }

    /// <summary>On the device's clock.</summary>
    public DateTime start_time { get; set; }

    public List<int> characters { get; } = [];
}
