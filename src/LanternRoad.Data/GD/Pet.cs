namespace LanternRoad.Data.GD;

/// <summary>A kind of pet. Its pieces are counted under the same index.</summary>
public sealed record Pet(
    int Index,
    string Pet_Path,
    string Name,
    int Pet_Piece,
    int Skill_Type,
    string Skill_Index,
    float Skill_chance,
    int Possession_Buff,
    float Possession_Buff_Increase,
    int[] Grade_Buff, // Buff ids, one for each grade
    int Max_Lv, // the highest grade
    int[] Get_Location,
    string Description
) : Row<int, Pet>;
