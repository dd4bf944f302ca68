using static System.FormattableString;

namespace LanternRoad.Client.Account;

public sealed partial class AccountManager
{
    // A count below zero is no count: the server never sends one, and a screen would show it or spend from it.
    public int Ruby { get; set => field = NotNegative(value); }
    public long Gold { get; set => field = NotNegative(value); }
    public long Force { get; set => field = NotNegative(value); }
    public long Exp { get; set => field = NotNegative(value); }
    public int ExpVip { get; set => field = NotNegative(value); }
    public double TotalForce { get; set; }
    public int MineralsBox { get; set => field = NotNegative(value); }

    /// <summary>Every stack that is not one of the currencies above. Pieces lie under their hero's or pet's own index.</summary>
    public OrderedDictionary<int, GoodsInfo> goodsInventory { get; } = [];

    public int Soulstone => CountOf(GT.Items.SoulStone);
    public int Drug => CountOf(GT.Items.Drug);

    public int Ginseng
    {
        get => CountOf(GT.Items.Ginseng);
        set => SetCount(GT.Items.Ginseng, value);
    }

    public int CountOf(int goodsIndex) => goodsInventory.GetValueOrDefault(goodsIndex)?.count ?? 0;

    public string SoulstoneString() => Invariant($"{Soulstone:N0}");

    public string GetRubyInfinite() => Global.ToInfiniteString(Ruby);

    public string GetGoldInfinite() => Global.ToInfiniteString(Gold);

    public string GetForceInfinite() => Global.ToInfiniteString(Force);

    public string GetSoluStoneInfinite() => Global.ToInfiniteString(Soulstone);

    /// <summary>The count is the new total, not a gain.</summary>
    public void SetGoodsInfo(int goodsIndex, int count)
    {
        Log.Debug("SETGOODSINFO");
        SetCount(goodsIndex, count);
    }

    /// <summary>Takes a goods index and a count, joined by a comma. Any other text changes nothing.</summary>
    public void SetGoodsInfo(string pair)
    {
        if (pair.Count(',') == 1 && CommaList.Read(pair, 2) is [var goodsIndex, var count])
            SetGoodsInfo(goodsIndex, count);
    }

    // These only ask. A total changes when the server sends the new one.
    public void AddCash(int amount) => Outbox.Send("RUBY", Invariant($"{amount}"));

    public void SubCash(int amount) => Outbox.Send("RUBY", Invariant($"-{amount}"));

    public void AddCoin(double amount) => AskForGain("GOLD", amount);

    public void SubCoin(double amount) => Outbox.Send("GOLD", Invariant($"-{amount}"));

    public void AddOverGradeTicket(double amount) => AskForGain("OVERGRADETICKET", amount);

    public void SubOverGradeTicket(double amount) => Outbox.Send("OVERGRADETICKET", Invariant($"-{amount}"));

    private static void AskForGain(string command, double amount)
    {
        if (amount > 0)
            Outbox.Send(command, Invariant($"{amount}"));
    }

    /// <exception cref="ArgumentOutOfRangeException">The count is below zero.</exception>
    public static T NotNegative<T>(T count)
        where T : INumber<T>
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return count;
    }

    private void SetCount(int goodsIndex, int count)
    {
        NotNegative(count);
        if (goodsInventory.TryGetValue(goodsIndex, out var stack))
            stack.count = count;
        else
            goodsInventory.Add(goodsIndex, new GoodsInfo(goodsIndex, count));
    }
}
