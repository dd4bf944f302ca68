namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    // The five currencies that the mirror keeps as numbers of their own rather than as stacks, by their word in a total.
    private static readonly Dictionary<string, GT.EGoods> CurrencyWords = new(StringComparer.Ordinal)
    {
        ["RUBY"] = GT.EGoods.GOODS_RUBY,
        ["GOLD"] = GT.EGoods.GOODS_GOLD,
        ["FORCE"] = GT.EGoods.GOODS_FORCE,
        ["EXP"] = GT.EGoods.GOODS_EXP,
        ["VIP"] = GT.EGoods.GOODS_VIP,
    };

    /// <summary>Sets one of the five currencies to the total in a field of the message; false for any other goods.</summary>
    private static bool SetCurrency(GT.EGoods goods, Fields message, int field)
    {
        switch (goods)
        {
            case GT.EGoods.GOODS_RUBY:
                Account.Ruby = message.Int(field);
                return true;
            case GT.EGoods.GOODS_GOLD:
                Account.Gold = message.Long(field);
                return true;
            case GT.EGoods.GOODS_FORCE:
                Account.Force = message.Long(field);
                return true;
            case GT.EGoods.GOODS_EXP:
                Account.Exp = message.Long(field);
                return true;
            case GT.EGoods.GOODS_VIP:
                Account.ExpVip = message.Int(field);
                return true;
            default:
                return false;
        }
    }
}
