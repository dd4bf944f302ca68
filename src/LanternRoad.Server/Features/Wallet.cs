using LanternRoad.Server.Net;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>Everything that is counted: currencies, materials, tickets, boxes, pieces.</summary>
public sealed class Wallet : Feature
{
    // In the order of WALLET, with their names in RET and the most that the client's mirror holds of each.
    private static readonly OrderedDictionary<int, (string Name, long Most)> Currencies = new()
    {
        [(int)GOODS_RUBY] = ("RUBY", int.MaxValue),
        [(int)GOODS_GOLD] = ("GOLD", long.MaxValue),
        [(int)GOODS_FORCE] = ("FORCE", long.MaxValue),
        [(int)GOODS_EXP] = ("EXP", long.MaxValue),
        [(int)GOODS_VIP] = ("VIP", int.MaxValue),
    };

    /// <summary>By goods index. Change them through the methods, which tell the client.</summary>
    public SortedDictionary<int, long> Counts { get; init; } = [];

    public long Count(int goods) => Counts.GetValueOrDefault(goods);

    public long Count(GT.EGoods currency) => Count((int)currency);

    public void Grant(params IEnumerable<Goods> reward)
    {
        foreach (var (goods, amount) in reward)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(amount);
            long most = Currencies.TryGetValue(goods, out var currency) ? currency.Most : int.MaxValue;
            Set(goods, Count(goods) + Math.Min(amount, most - Count(goods)));
            if (goods == (int)GOODS_EXP)
                Player.Get<Experience>().LevelUp();
            else if (goods == (int)GOODS_VIP)
                Player.Get<Vip>().LevelUp();
        }
    }

    /// <summary>Refuses the command unless the player can pay all of it.</summary>
    public void Charge(params IEnumerable<Goods> price)
    {
        foreach (var (goods, amount) in price)
        {
            Require(amount >= 0 && amount <= Count(goods), GT.EError.Lacking_Goods);
            Set(goods, Count(goods) - amount);
        }
    }

    public void Set(int goods, long total)
    {
        Counts[goods] = total;
        Player.SendTotal(goods, Currencies.TryGetValue(goods, out var currency)
            ? new Message("RET", currency.Name, total)
            : new Message("RET", "ITEM", new Goods(goods, total)));
    }

    protected internal override void OnCreate()
    {
        Counts[(int)GOODS_RUBY] = Define("Start_Ruby");
        Counts[(int)GOODS_GOLD] = Define("Start_Gold");
        Counts[(int)GOODS_FORCE] = Define("Start_Force");
    }

    protected internal override void OnLogin()
    {
        Player.Send("WALLET", [.. Currencies.Keys.Select(Count)]);
        foreach (var (goods, count) in Counts.Where(held => held.Value > 0 && !Currencies.ContainsKey(held.Key)))
            Player.Send("GOODS", new Goods(goods, count));
    }

    // Totals, unlike WALLET, redraw the currency bar.
    protected internal override void OnResume()
    {
        foreach (var (goods, count) in Counts.ToArray())
            Set(goods, count);
    }
}
