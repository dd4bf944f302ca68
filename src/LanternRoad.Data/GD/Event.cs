namespace LanternRoad.Data.GD;

/// <summary>One reward of an event or of attendance.</summary>
public sealed record Event(
    int Index,
    int Event_Main_Type,
    int Event_Sub_Type,
    int Need_Count,
    int Ad_Check,
    int[] Reward_Type,
    int[] Reward_Amount,
    string Reward_Icon_Path,
    string Description
) : Row<int, Event>;
