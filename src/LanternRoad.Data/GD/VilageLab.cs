namespace LanternRoad.Data.GD;

/// <summary>A study of the village lab.</summary>
public sealed record VilageLab(
    int idx,
    int vilage_list, // the list of the screen that holds it
    int choice_list, // 1 marks it "choice", 2 "new"
    string Lab_ID, // the icon
    string name,
    int Cost,
    int Cost_increase,
    int max_Lv,
    int buff_ID,
    string Description
) : Row<int, VilageLab>;
