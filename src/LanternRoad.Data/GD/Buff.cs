namespace LanternRoad.Data.GD;

/// <summary>A bonus to one stat, which grows with a level.</summary>
public sealed record Buff(
    int Index,
    string Icon_Path,
    string Buff_Name,
    int Buff_Location, // its group on the buff bar; 0 keeps it off the bar
    int Category, // a CategoryType
    int Ability, // an AbilityType
    int Target, // a TargetType
    float Start_Increase, // the value at level 0
    float LvUp_Increase,
    int Max_Lv,
    string Description,
    string Ingame_Description
) : Row<int, Buff>;
