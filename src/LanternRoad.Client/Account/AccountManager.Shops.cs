using LanternRoad.Client.Modes.Pass;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.Modes.Store;
using static System.Globalization.CultureInfo;

namespace LanternRoad.Client.Account;

// Each setter takes a whole message, whose field 0 is the command word. One that throws has met a malformed message.
public sealed partial class AccountManager
{
    /// <summary>The cash shop's products by product id.</summary>
    public Dictionary<string, ShopInfo> ShopServerDic { get; } = [];

    /// <summary>The steps of the growth passes whose reward is taken.</summary>
    public Dictionary<int, int> PassServerDic { get; } = [];

    /// <summary>The slots of each tab of the store.</summary>
    public Dictionary<int, List<StoreInfo>> StoreServerDic { get; } = [];

    /// <summary>
    /// Field 1 is a product's number, id, buy type and result; field 2, if it is the last, its purchase times. The open
    /// shop and pass redraw even after a message that changed nothing.
    /// </summary>
    public void SetBM(string[] fields)
    {
        ApplyBM(fields);
        CashShopUI.Instance?.CashShopItemRefresh();
        PassEventUI.Instance?.SetRightBuyButton();
    }

    /// <summary>Field 1 is a step of a pass and its state.</summary>
    public void SetPass(string[] fields)
    {
        if (fields.Length >= 2 && CommaList.Read(fields[1], 2) is [var step, var state])
            PassServerDic[step] = state;

        PassEventUI.Instance?.SetRightScroll();
    }

    private void ApplyBM(string[] fields)
    {
        if (fields.Length < 2
            || fields[1].Split(',') is not [var numberText, var id, var buyTypeText, var resultText, ..]
            || !CommaList.TryParse(numberText, out int number)
            || !CommaList.TryParse(buyTypeText, out int buyType)
            || !CommaList.TryParse(resultText, out int result))
        {
            return;
        }

        if (ShopServerDic.TryGetValue(id, out var product))
            (product.prd_idx, product.buy_type, product.result) = (number, buyType, result);
        else
            ShopServerDic[id] = product = new ShopInfo(number, id, buyType, result);

        if (fields.Length != 3)
            return;

        product.dates.Clear();
        foreach (string ticks in fields[2].Split(','))
            product.dates.Add(new DateTime(long.Parse(ticks, InvariantCulture)));
    }

    /// <summary>Field 1 is a tab, field 2 its store rows and field 3 their bought flags.</summary>
    public void SetStore(string[] fields)
    {
        if (fields is not [_, var tab, var rowList, var flagList, ..])
            return;

        var slots = StoreServerDic[int.Parse(tab, InvariantCulture)] = [];
        string[] rows = rowList.Split(',');
        string[] flags = flagList.Split(',');
        foreach (var (row, flag) in rows.Zip(flags))
            slots.Add(new StoreInfo(int.Parse(row, InvariantCulture), int.Parse(flag, InvariantCulture)));

        if (flags.Length < rows.Length)
            throw new FormatException($"Store tab {tab} has {rows.Length} slots but {flags.Length} flags.");

        if (StoreUI.Instance is { IsShown: true } store)
            store.Refresh();
    }
}
