using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;

namespace LanternRoad.Testing;

/// <summary>Every count of the account that can't go below zero, in the client's mirror and in the server's record.</summary>
public static class Balances
{
    /// <summary>A line for each count in the mirror of the host on this thread that is below zero.</summary>
    public static IEnumerable<string> NegativeInMirror()
    {
        var account = AccountManager.Instance;
        (string Name, long Count)[] currencies =
        [
            ("Ruby", account.Ruby), ("Gold", account.Gold), ("Force", account.Force), ("Exp", account.Exp),
            ("ExpVip", account.ExpVip), ("MineralsBox", account.MineralsBox), ("GachaTicket", account.GachaTicket),
            ("duel tickets", PvPManager.Instance.ticket),
        ];
        foreach (var (name, count) in currencies.Where(currency => currency.Count < 0))
            yield return $"{name} is {count} in the mirror";
        foreach (var stack in account.goodsInventory.Values.Where(stack => stack.count < 0))
            yield return $"goods {stack.goods_idx} is {stack.count} in the mirror";
    }

    /// <summary>A line for each count in the saved account that is below zero.</summary>
    public static IEnumerable<string> NegativeOnServer(TestServer server) =>
        from held in server.Saved<Wallet>().Counts
        where held.Value < 0
        select $"goods {held.Key} is {held.Value} on the server";
}
