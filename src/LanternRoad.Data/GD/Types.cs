namespace LanternRoad.Data.GD;

/// <summary>A currency or an item.</summary>
public sealed record Types(
    int Index,
    string Name,
    string Ico_Path,
    int[] Get_Location,
    string Description,
    int Use_Type, // 1 can be used from the inventory
    int Inventory_Type // 0 consumables, 1 pieces, 2 materials, 3 special
) : Row<int, Types>;
