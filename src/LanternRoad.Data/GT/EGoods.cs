namespace LanternRoad.Data.GT;

/// <summary>The goods indexes of the currencies.</summary>
public enum EGoods
{
    GOODS_RUBY = 1000001,
    GOODS_GOLD = 1000002,
    GOODS_FORCE = 1000003,
    GOODS_EXP = 1000004,
    GOODS_VIP = 1000005,
    GOODS_SOUL_STONE = 2000001,
    Max = 2000002,
}
