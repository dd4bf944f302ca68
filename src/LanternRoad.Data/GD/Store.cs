namespace LanternRoad.Data.GD;

/// <summary>Something that the store may put on sale.</summary>
public sealed record Store(
    int Index,
    int Store_Type, // the tab
    int Store_Position,
    string Store_Name,
    int Buy_Type,
    int Item_Index,
    int Item_Amount,
    int Buy_Cost,
    int Discount_Value,
    float Chance
) : Row<int, Store>;
