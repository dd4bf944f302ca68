namespace LanternRoad.Data.GT;

/// <summary>The kind of a goods index.</summary>
public enum EType
{
    None,
    Goods,
    Item,
    Character,
    Monster,
    Pet,
    Max,
}
