namespace LanternRoad.Data.GD;

/// <summary>Buffs that certain heroes grant when enough of them are in the deck. Keys count up from 1.</summary>
public sealed record Group_Buff(
    int Index,
    string Buff_Name,
    int Buff_Level_0,
    int Get_Buff_0,
    int Buff_Level_1,
    int Get_Buff_1,
    int Buff_Level_2,
    int Get_Buff_2,
    int Min_Count
) : Row<int, Group_Buff>
{
    public (int Id, int Level)[] Buffs() =>
        [(Get_Buff_0, Buff_Level_0), (Get_Buff_1, Buff_Level_1), (Get_Buff_2, Buff_Level_2)];
}
