using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>One place on a tab of the store: a row of the store table, and whether it has been bought.</summary>
public sealed record Shelf(int Row, bool Sold = false)
{
    internal GD.Store? Offer => GD.Store.Get(Row);
}

/// <summary>
/// The currency store. Each tab of the store table offers a few of its rows, drawn by their chance, for gold, rubies or
/// soul stones, and each of them sells once. Every tab is stocked afresh at 05:00, in a game left open too, and one tab
/// at any time for rubies.
/// </summary>
public sealed partial class Store : Feature
{
    public const int ShelvesPerTab = 6;

    private static readonly int[] Currencies = [(int)GOODS_RUBY, (int)GOODS_GOLD, (int)GOODS_SOUL_STONE];

    /// <summary>By tab, the table's <c>Store_Type</c>, in the order the client shows the places.</summary>
    public SortedDictionary<int, List<Shelf>> Tabs { get; init; } = [];

    /// <summary>When the tabs were last stocked for free. A clock that goes back keeps the stock it has.</summary>
    public DateTime Stocked { get; set; }

    /// <summary>How many tabs have been stocked; it seeds the next draw.</summary>
    public int Deals { get; set; }

    /// <summary>The store's tabs, as the table names them.</summary>
    internal static IEnumerable<int> TableTabs => GD.Store.data.Values.Select(row => row.Store_Type).Distinct().Order();

    /// <summary>
    /// Buys the row on a place of a tab, once, for its price in its currency. The screen shows the place sold already, so
    /// a refusal or a failed save sends the tab as it is.
    /// </summary>
    [Command("STORE_BUY")]
    public void Buy(int tab, int place, int row)
    {
        Require(Tabs.TryGetValue(tab, out var shelves) && place >= 0 && place < shelves.Count, GT.EError.Undefined_Index);
        var shelf = shelves![place];
        Require(shelf.Row == row && shelf.Offer is not null, GT.EError.Undefined_Index);
        Require(!shelf.Sold);

        var offer = shelf.Offer!;
        Require(Currencies.Contains(offer.Buy_Type), GT.EError.Wrong_ItemType);
        var wallet = Player.Get<Wallet>();
        wallet.Charge(new Goods(offer.Buy_Type, offer.Buy_Cost));
        var goods = new Goods(offer.Item_Index, offer.Item_Amount);
        wallet.Grant(goods);
        shelves[place] = shelf with { Sold = true };
        Player.Send("STORE_BUY", tab, place, 1, goods);
        Player.Get<Quests>().Count(QuestCounter.StorePurchases);
    }

    [Correction("STORE_BUY")]
    public void SendTab(int tab) => SendTab("STORE", tab);

    /// <summary>Stocks one tab afresh, unsold, for the rubies that the tab's row of the defines asks.</summary>
    [Command("STORE_INT")]
    public void Restock(int tab)
    {
        Require(Tabs.ContainsKey(tab) && GD.Define.Get(RestockCost(tab)) is not null, GT.EError.Undefined_Index);
        Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Define(RestockCost(tab))));
        Stock(tab);
        SendTab("STORE_INT", tab);
    }

    protected internal override void OnArrive() => StockForTheDay();

    protected internal override void OnLogin()
    {
        foreach (int tab in Tabs.Keys)
            SendTab("STORE", tab);

        Player.WakeAt(GameDay.DayLine(Player.Now).AddDays(1), Renew);
    }

    // The mirror holds the stalls already, unless 05:00 has passed while the link was down.
    protected internal override void OnResume()
    {
        if (StockForTheDay())
            OnLogin();
        else
            Player.WakeAt(GameDay.DayLine(Player.Now).AddDays(1), Renew);
    }

    private static string RestockCost(int tab) => $"Store_Refresh_{tab}_Cost";

    /// <summary>An alarm at 05:00: the day's stock, told to a game that is open.</summary>
    private static void Renew(Player player)
    {
        var store = player.Get<Store>();
        if (store.StockForTheDay())
            store.OnLogin();
    }

    /// <summary>Stocks every tab once a new game day has begun, and any tab that the table has and the save lacks.</summary>
    private bool StockForTheDay()
    {
        bool isNewDay = Stocked < GameDay.DayLine(Player.Now);
        int[] tabs = [.. TableTabs];
        bool changed = false;
        foreach (int tab in tabs)
        {
            // A tab whose rows have left the table is stocked again too, so that every place can be bought.
            if (isNewDay || !Tabs.TryGetValue(tab, out var shelves) || shelves.Any(shelf => shelf.Offer is null))
            {
                Stock(tab);
                changed = true;
            }
        }

        foreach (int gone in Tabs.Keys.Except(tabs).ToArray())
            changed |= Tabs.Remove(gone);

        if (isNewDay)
            Stocked = Player.Now;

        return changed;
    }

    // The draw has a generator of its own, made from the account, the day and the deals so far, so that stocking the
    // store at a login leaves every other draw of a seeded game as it was. A restocked tab differs from the one it
    // replaces where the table has rows enough.
    private void Stock(int tab)
    {
        GD.Store[] rows = [.. GD.Store.data.Values.Where(row => row.Store_Type == tab)];
        var old = Tabs.GetValueOrDefault(tab)?.Select(shelf => shelf.Row).ToHashSet() ?? [];
        List<Shelf> drawn = [];
        for (int tries = 0; tries < 8; tries++)
        {
            var random = new Random(unchecked((Player.Id * 486187739) ^ (GameDay.DayLine(Player.Now).DayOfYear * 16777619) ^ (++Deals * 40503)));
            drawn = [.. Draw(rows, random).Select(row => new Shelf(row.Index))];
            if (!drawn.Select(shelf => shelf.Row).ToHashSet().SetEquals(old))
                break;
        }

        Tabs[tab] = drawn;
    }

    /// <summary>A few rows without repeats, each the likelier the higher its chance, in the order drawn.</summary>
    private static IEnumerable<GD.Store> Draw(GD.Store[] rows, Random random)
    {
        var left = rows.Where(row => row.Chance > 0).ToList();
        for (int place = 0; place < ShelvesPerTab && left.Count > 0; place++)
        {
            double pick = random.NextDouble() * left.Sum(row => (double)row.Chance);
            int index = 0;
            for (; index < left.Count - 1 && (pick -= left[index].Chance) >= 0; index++)
            {
            }

            yield return left[index];
            left.RemoveAt(index);
        }
    }

    // The tab, its rows and their sold flags, as two lists of the same length.
    private void SendTab(string word, int tab)
    {
        if (Tabs.TryGetValue(tab, out var shelves) && shelves.Count > 0)
            Player.Send(word, tab, CommaList.Join(shelves.Select(shelf => shelf.Row)), CommaList.Join(shelves.Select(shelf => shelf.Sold ? 1 : 0)));
    }
}
