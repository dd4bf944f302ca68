using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Store;

/// <summary>
/// The store: a tab for each stall that the server stocks, and a place for each of its offers, bought for gold, rubies or
/// soul stones with one tap; the shown stall can be stocked afresh for rubies. It keeps no copy of the offers: every
/// opening and every reply builds them again from the mirror.
/// </summary>
public sealed partial class StoreUI : Canvas
{
    public StoreUI()
        : base(nameof(StoreUI), CanvasOrder.Screen)
    {
        Active = false;
        Add(Build());
    }

    public static StoreUI? Instance => Published<StoreUI>.Value;

    /// <summary>The tab button that shows each stall, by the stall's <c>Store_Type</c>.</summary>
    public Dictionary<int, Slot_StoreTab> StoreTabDic { get; } = [];

    /// <summary>The offers of each stall, by its <c>Store_Type</c>, in the server's order.</summary>
    public Dictionary<int, List<StoreData>> StoreDataDic { get; } = [];

    /// <summary>The stall shown, kept while the window is closed; -1 until the server has named one.</summary>
    public int CurIndex { get; private set; } = -1;

    /// <summary>The rubies that stocking the shown stall afresh costs.</summary>
    public int RefreshCost { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    public void UIOpen()
    {
        Active = true;
        SetData();
        OnClick_Tab(CurIndex);
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
    }

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        Active = false;
    }

    /// <summary>Builds the offers again from the mirror, and shows the current stall.</summary>
    public void Refresh()
    {
        SetData();
        OnClick_Tab(CurIndex);
    }

    /// <summary>A purchase was refused: the place that was drawn sold at the tap shows what the mirror holds.</summary>
    public void OnBuyRefused()
    {
        if (IsShown)
            Refresh();
    }

    /// <summary>Shows a stall: its tab chosen, its name, its price of new stock and its places.</summary>
    public void OnClick_Tab(int type)
    {
        foreach (var (stall, tab) in StoreTabDic)
            tab.SetActive(stall == type);

        Title.Text = StoreTabDic.TryGetValue(type, out var chosen) ? chosen.TabTitle.Text : "";
        RefreshCost = GD.Define.Get($"Store_Refresh_{type}_Cost")?.Value ?? 0;
        RefreshCostText.Text = RefreshCost.ToString(CultureInfo.InvariantCulture);
        CurIndex = type;
        SetReward();
    }

    /// <summary>Stocks the shown stall afresh, when the player has the rubies; short of them, the same toast as an offer.</summary>
    public void OnClick_Refresh()
    {
        if (!StoreTabDic.ContainsKey(CurIndex))
            return;

        if (Account.Ruby < RefreshCost)
            MailMessagePopUpUI.Instance?.PopUpItemMessage(0, Common.GetText("UI_PARTY_GOODS_GUIDE"));
        else
            ConnectServer.Write("STORE_INT", CurIndex.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreated() => Published<StoreUI>.Value = this;

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        if (Published<StoreUI>.Value == this)
            Published<StoreUI>.Value = null;
    }

    private void SetData()
    {
        foreach (var tab in TabList)
            tab.Active = false;
        StoreTabDic.Clear();
        StoreDataDic.Clear();

        foreach (var (tabNo, slots) in Account.StoreServerDic)
        {
            foreach (var (no, slot) in slots.Index())
            {
                if (GD.Store.Get(slot.index) is not { } row)
                    continue;

                if (!StoreTabDic.ContainsKey(row.Store_Type) && row.Store_Position >= 0 && row.Store_Position < TabList.Length)
                    AddTab(tabNo, row);

                if (!StoreDataDic.TryGetValue(row.Store_Type, out var offers))
                    StoreDataDic[row.Store_Type] = offers = [];
                offers.Add(new StoreData(tabNo, no, row.Index, row.Buy_Type, row.Buy_Cost, row.Item_Index, row.Item_Amount, row.Discount_Value, slot.isUse));
            }
        }

        bool hasStalls = StoreTabDic.Count > 0;
        (emptyText.Active, header.Active) = (!hasStalls, hasStalls);
    }

    private void AddTab(int tabNo, GD.Store row)
    {
        if (row.Store_Position == 0 && CurIndex == -1)
            CurIndex = tabNo;

        var tab = TabList[row.Store_Position];
        int type = row.Store_Type;
        tab.Active = true;
        tab.SetTab(Common.GetText(row.Store_Name), () => OnClick_Tab(type));
        tab.SetCurrency(row.Buy_Type);
        StoreTabDic[type] = tab;
    }

    private void SetReward()
    {
        UtilFunction.RemoveChildAll(slotGrid);
        foreach (var offer in StoreDataDic.GetValueOrDefault(CurIndex) ?? [])
            slotGrid.Add(new Slot_StoreReward()).SetReward(offer);
    }
}
