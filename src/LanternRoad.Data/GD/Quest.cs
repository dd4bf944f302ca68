namespace LanternRoad.Data.GD;

/// <summary>A daily or weekly quest, or an achievement.</summary>
public sealed record Quest(
    int idx,
    int quest_type,
    string ach_name,
    int event_type, // the counter that it watches
    int goal_n, // the count that completes it
    int[] rwd_type, // goods indexes
    int[] amount,
    string description,
    string[] rwd_path,
    string rwd_title_descript // the title of the reward's mail
) : Row<int, Quest>;
