namespace LanternRoad.Data.GD;

/// <summary>One stage of the road.</summary>
public sealed record Stage(
    int Index,
    string Group_Name, // the chapter
    int Group_Number,
    int Stage_Number, // within the chapter
    int Enemy_Index_0,
    int Enemy_Amount_0,
    int Condition_0_Index,
    int Condition_0_Count,
    int Enemy_Index_1,
    int Enemy_Amount_1,
    int Condition_1_Index,
    int Condition_1_Count,
    int Enemy_Index_2,
    int Enemy_Amount_2,
    int Condition_2_Index,
    int Condition_2_Count,
    int Enemy_Lv,
    int Boss_index, // 0 for none
    int Boss_Amount,
    int Boss_Lv,
    int Boss_Condition_Index,
    int Boss_Condition_Count,
    int[] Boss_Rewards,
    int[] Boss_Rewards_Amount,
    int[] Stage_Time_Reward_Index, // the offline reward
    int[] Stage_Time_Amount
) : Row<int, Stage>
{
    public const int Groups = 3;

    /// <summary>A group of monsters; an index of 0 is no group.</summary>
    public (int Index, int Amount) Enemy(int i) => i switch
    {
        0 => (Enemy_Index_0, Enemy_Amount_0),
        1 => (Enemy_Index_1, Enemy_Amount_1),
        2 => (Enemy_Index_2, Enemy_Amount_2),
        _ => throw new ArgumentOutOfRangeException(nameof(i)),
    };

    /// <summary>A resistance and its strength in percent; an index of 0 is none.</summary>
    public (int Index, int Count) Condition(int i) => i switch
    {
        0 => (Condition_0_Index, Condition_0_Count),
        1 => (Condition_1_Index, Condition_1_Count),
        2 => (Condition_2_Index, Condition_2_Count),
        _ => throw new ArgumentOutOfRangeException(nameof(i)),
    };
}
