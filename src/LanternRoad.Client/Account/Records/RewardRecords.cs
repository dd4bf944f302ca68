namespace LanternRoad.Client.Account;

/// <summary>An unopened mail.</summary>
/// <param name="Code">The goods index of what it holds.</param>
/// <param name="Value">The amount as it was received.</param>
/// <param name="TotalMinutes">Despite its name, the time it expires, as a tick count.</param>
public sealed record MailData(long Idx, string Subject, int Code, string Value, int Amount, long TotalMinutes);

/// <summary>The progress of a <see cref="GD.Quest"/>.</summary>
public sealed class QuestDataInfo(int id, int count, bool isClear)
{
    public int id { get; } = id;
    public int Count { get; } = count;

    /// <summary>The reward is taken.</summary>
    public bool IsClear { get; set; } = isClear;
}

/// <summary>A <see cref="GD.Event"/> reward that was paid, with its sub type and date.</summary>
public sealed record EventInfo(int index, int type, DateTime rwd_date);

/// <summary>The state of one event reward.</summary>
public sealed class Event_Reward
{
    public int idx { get; set; }
    public int mainType { get; set; }
    public int subType { get; set; }
    public int NeedCount { get; set; }
    public int AdsUse { get; set; }

    /// <summary>-1 locked, 10 claimable, 0 granted and not yet shown, 1 received.</summary>
    public int GetCheck { get; set; } = -1;

    public DateTime GetTime { get; set; }
}
