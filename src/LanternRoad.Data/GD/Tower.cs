namespace LanternRoad.Data.GD;

/// <summary>A floor of the cave. Keys count up from 100000.</summary>
public sealed record Tower(
    int Stage_Index,
    int Union, // the union that may not enter
    int[] Enemy_Index, // one monster for each wave
    int[] Enemy_Amount,
    int Enemy_Level,
    int[] Reward_Type,
    int[] Reward_Amount,
    string Description
) : Row<int, Tower>;
