namespace LanternRoad.Data.GT;

/// <summary>The goods indexes of the items that the code knows by name.</summary>
public static class Items
{
    public const int SoulStone = (int)EGoods.GOODS_SOUL_STONE;
    public const int Ginseng = 2000002;
    public const int NormalDrawTicket = 2000003;
    public const int UnionDrawTicket = 2000004;
    public const int Drug = 2000005;
}
