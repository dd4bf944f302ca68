using LanternRoad.Data.GT;

namespace LanternRoad.Curves;

/// <summary>Goods and their amounts, as the two parallel columns of a table. An amount of 0 is left out.</summary>
internal sealed class Reward(params (int Goods, int Amount)[] entries)
{
    public const int Ruby = (int)EGoods.GOODS_RUBY;
    public const int Gold = (int)EGoods.GOODS_GOLD;
    public const int Force = (int)EGoods.GOODS_FORCE;
    public const int Experience = (int)EGoods.GOODS_EXP;
    public const int VipPoints = (int)EGoods.GOODS_VIP;
    public const int TreatBasket = 2100003;
    public const int RelicCasket = 2100004;

    public int[] Goods { get; } = [.. entries.Where(entry => entry.Amount > 0).Select(entry => entry.Goods)];
    public int[] Amounts { get; } = [.. entries.Select(entry => entry.Amount).Where(amount => amount > 0)];
}
