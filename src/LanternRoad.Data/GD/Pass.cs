namespace LanternRoad.Data.GD;

/// <summary>One step of a growth pass.</summary>
public sealed record Pass(
    int Index,
    string Pass_Korea_name,
    string Bm_Index, // the BM_Cash key of the pass
    string Name,
    string Pass_Guide,
    string Background_Path,
    int Pass_Type, // which pass the step belongs to
    int Goal_Type,
    int Goal_Count,
    int[] Free_Reward_Index,
    int[] Free_Reward_Amount,
    int[] Reward_Index,
    int[] Reward_Amount,
    string Description
) : Row<int, Pass>;
