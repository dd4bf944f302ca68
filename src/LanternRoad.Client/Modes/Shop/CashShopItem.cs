/*
 * Builds the card for one cash shop product and fills it from the server's record and the table
 * row. The constructor lays out the widgets once, with the tags and the time pill hidden; SetItem
 * then writes the words, picture, price and tags. CashShopUI.CashShopItemRefresh makes a card for
 * each listed product and calls SetItem straight after adding it. A tap on the picture goes back
 * to the shop through the callback given to the constructor, which opens the information popup.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Shop;

/// <summary>One product of the cash shop: its picture, name and words, its limit and bonus tags, and its price.</summary>
public sealed class CashShopItem : Widget
{
    public const float CardWidth = 236;

    private readonly Action<string> openInfo;

    public CashShopItem(Action<string> openInfo)
    {
        this.openInfo = openInfo;
        // The lambda reads TableId when tapped, not when built, so the button can be made before
        // SetItem has set the id.
        infoBtn = new Button(() => OnClickInfoButton(TableId))
        {
            new Picture("Overlay/glow").Sized(210, 210).At(Anchor.Center),
            Icon,
            new Picture(Host.Current.Content.Get<Art>("Shop/magnifier")).Sized(30, 30).At(Anchor.BottomRight, 6, 6),
        }.Skinned("well").Named(nameof(infoBtn));
        btn = Button.Primary("UI_CASHSHOP_BUY").Named(nameof(btn));
        // The price is written into the buy button's own label, so SetItem replaces the
        // UI_CASHSHOP_BUY caption with the result of PriceText.
        cashText = btn.Label!;
        (Skin, Width, Padding) = (Theme.Art("card"), CardWidth, new Insets(12, 12, 12, 14));
        // Must run before the column below is built: Tags also assigns tagPlus and TimeObj, which
        // are null until then.
        var tags = Tags();
        Add(new Column(Theme.SmallGap)
        {
            Title,
            new Widget { infoBtn, tagPlus.At(Anchor.TopLeft, 6, 6), tags.At(Anchor.TopRight, 6, 6) }.Growing(),
            Description,
            TimeObj,
            btn,
        });
    }

    public Button infoBtn { get; }

    public Button btn { get; }

    public Picture Icon { get; } = new Picture().Sized(150, 150).At(Anchor.Center);

    /// <summary>The limits: once only, once a day, twice a week.</summary>
    public Widget tagInfo { get; } = Tag("UI_CASHSHOP_LIMIT_ONCE");
    public Widget tagInfo_2 { get; } = Tag("UI_CASHSHOP_LIMIT_DAY");
    public Widget tagInfo_3 { get; } = Tag("UI_CASHSHOP_LIMIT_WEEK");

    public Label tagPlusText { get; } = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
    /// <summary>
    /// Assigned in Tags rather than by an initializer, because it wraps tagPlusText and an
    /// initializer can't refer to another instance member.
    /// </summary>
    public Widget tagPlus { get; private set; } = null!;

    public Label cashText { get; }
    public Label Description { get; } = new("", Theme.Body with { Size = 15 }, Anchor.Top);
    public Label Title { get; } = new Label("", Theme.Heading, Anchor.Center).OnOneLine();

    public Label TimeText { get; } = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
    public Widget TimeObj { get; private set; } = null!;

    public string TableId { get; private set; } = "";
    public int ServerId { get; private set; }
    /// <summary>
    /// True when the server's result is 0. The buy button needs this and a passed limit check.
    /// </summary>
    public bool IsBuy { get; private set; }

    /// <summary>The product's own list in the mirror, so later word from the server changes it in place.</summary>
    public List<DateTime> TimeList { get; private set; } = [];

    public e_BuyType BuyType { get; private set; }

    /// <summary>A price of nothing is no price: nothing here is sold for money.</summary>
    public static string PriceText(int price) =>
        price > 0 ? GoodsManager.CvtComma(price) : Common.GetText("UI_CASHSHOP_NOT_FOR_SALE");

    /// <summary>
    /// _time is the remaining time from CashShopUI.IsListed, empty for a sale without a window.
    /// With no table row, only the server's fields change and the widgets keep what they showed.
    /// </summary>
    public void SetItem(ShopInfo _serverInfo, GD.BM_Cash? _tableData, string _time)
    {
        (IsBuy, ServerId, TableId) = (_serverInfo.result == 0, _serverInfo.prd_idx, _serverInfo.prd_id);
        (BuyType, TimeList) = ((e_BuyType)_serverInfo.buy_type, _serverInfo.dates);
        if (_tableData is null)
            return;

        Title.Text = Common.GetText(_tableData.Index);
        Description.Text = Common.GetText(_tableData.description);
        Icon.Art = IconManager.Instance.GetGoodsIcon(_tableData.Index);
        cashText.Text = PriceText(_tableData.price);

        (tagInfo.Active, tagInfo_2.Active, tagInfo_3.Active) = (BuyType == e_BuyType.eBT_OnlyOne, BuyType == e_BuyType.eBT_OneDay, BuyType == e_BuyType.eBT_WeekTwo);
        // A rate of 20 shows "20%"; zero or less hides the tag, whatever its text.
        tagPlus.Active = _tableData.retrun_rate > 0;
        tagPlusText.Text = $"{_tableData.retrun_rate}%";

        TimeObj.Active = _time.Length > 0;
        TimeText.Text = _time;
        // The limit is judged here only, against the dates held at this moment, so the button
        // keeps its state until SetItem runs again.
        btn.Interactable = IsBuy && AccountManager.Instance.IsBuyTimeCheck(BuyType, TimeList);
    }

    /// <summary>Opens the product's information.</summary>
    public void OnClickInfoButton(string tableId)
    {
        Log.Warning($"Cash shop product {tableId}, server number {ServerId}");
        openInfo(tableId);
    }

    private static Widget Tag(string key) =>
        new Widget { Label.For(key, Theme.OnDark with { Size = 14 }, Anchor.Center).OnOneLine() }
            .Skinned(HudArt.Get("tag")).Padded(new Insets(10, 1, 10, 3)).Sized(height: 26).Hidden();

    /// <summary>
    /// Returns only the column of limit tags; tagPlus and TimeObj are left in their properties for
    /// the constructor to place.
    /// </summary>
    private Widget Tags()
    {
        tagPlus = new Widget { tagPlusText }.Skinned(Theme.Art("plaque-lacquer")).Padded(new Insets(10, 1, 10, 3)).Sized(height: 26).Hidden();
        TimeObj = new Widget { TimeText }.Skinned(HudArt.Get("pill")).Padded(new Insets(14, 2, 14, 4)).Sized(height: 30).Hidden();
        return new Column(4) { tagInfo, tagInfo_2, tagInfo_3 };
    }
}
