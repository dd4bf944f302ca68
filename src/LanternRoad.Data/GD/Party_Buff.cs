namespace LanternRoad.Data.GD;

/// <summary>Buffs for a deck with enough heroes of one union.</summary>
public sealed record Party_Buff(
    int Index, // never 0, which stands for no union buff
    int Union,
    int Union_Count,
    int[] Buff,
    string Description
) : Row<int, Party_Buff>;
