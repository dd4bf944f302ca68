namespace LanternRoad.Data.GD;

/// <summary>A duel rival. The client never reads these.</summary>
public sealed record PvP_Dummy(
    int Index,
    int Group,
    string Nickname,
    int Lv,
    int[] Charater_Index,
    int[] Character_lv,
    int[] Character_grade
) : Row<int, PvP_Dummy>;
