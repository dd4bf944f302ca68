/*
 * Builds the widget tree of the cash shop: the tabs, the side panel, the scrolling row of cards
 * and the information popup. OnCreated adds what Build returns, and tabs, cashItemInfoPopup and
 * infoPopupMessage are null until then. A chosen tab goes to OnClickTabType, which lists its
 * products into content a frame later. CashShopItemRefresh and ArrowView then switch the empty
 * notice and the arrows.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Shop;

public sealed partial class CashShopUI
{
    // The tabs in the order of e_CashShopType, from 1.
    private static readonly string[] TabKeys =
        ["UI_CASHSHOP_TAB_TIME", "UI_CASHSHOP_TAB_SPECIAL", "UI_CASHSHOP_TAB_DAY", "UI_CASHSHOP_TAB_RUBY"];

    private const float SideWidth = 280;

    /// <summary>
    /// Counts from 0 while e_CashShopType counts its tabs from 1, so each crossing adds or takes 1:
    /// the ruby tab is index 3 here and type 4 there.
    /// </summary>
    private Tabs tabs = null!;

    /// <summary>The tab that shows, from 1.</summary>
    public int SelectedTab => tabs.Selected + 1;

    /// <summary>
    /// Holds the product cards only. ClearRows removes every child before each listing and on
    /// hiding, so nothing lasting can be put here.
    /// </summary>
    public Row content { get; } = new Row(Theme.WideGap).Padded(new Insets(18, 14, 18, 18)).Named(nameof(content));

    public ScrollView scrollRect { get; } = new(ScrollDirection.Horizontal, showsBar: false);

    /// <summary>
    /// ArrowView shows it once the row has moved off its left end.
    /// </summary>
    public Widget leftArrow { get; } = new Picture("Heroes/arrow-left").Sized(40, 40).At(Anchor.Left, 6).Hidden();

    /// <summary>
    /// Needs progress below 1 and also a scroll range above 0, so a tab whose cards all fit shows
    /// no arrow even at progress 0.
    /// </summary>
    public Widget rightArrow { get; } = new Picture("Heroes/arrow-right").Sized(40, 40).At(Anchor.Right, 6).Hidden();

    public Widget No_PackageText { get; } =
        Label.For("UI_CASHSHOP_NO_PACKAGE", Theme.Heading with { Color = Theme.Cream }, Anchor.Center).At(Anchor.Center).Hidden();

    public Widget cashItemInfoPopup { get; private set; } = null!;
    public Widget infoPopupMessage { get; private set; } = null!;
    public Picture infoPopupicon { get; } = new Picture().Sized(150, 150).At(Anchor.Center);
    public Label infoPopupname { get; } = new Label("", Theme.Heading with { Size = 24 }, Anchor.Center).OnOneLine();
    public Label infoPopupvalue { get; } = new("", Theme.Body, Anchor.Center);
    public Label infoPopupCostText { get; } = new Label("", Theme.OnDark, Anchor.Center).OnOneLine();

    private Widget Build()
    {
        tabs = new Tabs(TabKeys, tab =>
        {
            // OnClickTabType sets CashShoptype before tabs.Selected, so a callback raised by that
            // assignment finds the types equal and doesn't list the tab a second time.
            if (tab + 1 != (int)CashShoptype)
                OnClickTabType(tab + 1);
        });

        var window = new Window("UI_HUD_SHOP", CashShopUIClose)
        {
            tabs,
            new Row(Theme.WideGap)
            {
                Side(),
                new Widget
                {
                    scrollRect.At(Anchor.Fill),
                    No_PackageText,
                    leftArrow,
                    rightArrow,
                }.Growing(),
            }.Growing(),
        };
        window.Sheet.Add(AnimUI.PopIn());

        // A tab of two or three products stands in the middle; a longer one scrolls from the left.
        scrollRect.Add(content.At(new Anchor(0.5f, null)));
        return new Widget("CashShopScreen") { window, BuildInfoPopup() };
    }

    // The coffer and the shop's promise: what the tabs list is earned in play, never bought.
    private static Widget Side() => new Column(Theme.Gap, justify: 0.5f)
    {
        new Widget
        {
            new Picture("Overlay/rays") { Opacity = 0.7f }.Sized(240, 240).At(Anchor.Center),
            new Picture("Shop/coffer").Sized(190, 171).At(Anchor.Center),
        }.Sized(height: 240),
        Label.For("UI_CASHSHOP_NOTE", Theme.OnDark with { Size = 17 }, Anchor.Center),
        Label.For("UI_CASHSHOP_GUIDE", Theme.Caption with { Color = Theme.Mist, Size = 15 }, Anchor.Center),
    }.Skinned("tray").Padded(new Insets(16, 18)).Sized(SideWidth);

    /// <summary>
    /// Starts hidden and blank; OpenCashItemInfoPopup fills it on each opening. The window's close
    /// and the footer button both use CloseCashItemInfoPopup, which also takes back the back-key
    /// handler.
    /// </summary>
    private Widget BuildInfoPopup()
    {
        infoPopupMessage = new Column(Theme.Gap)
        {
            new Widget { new Picture("Overlay/glow").Sized(190, 190).At(Anchor.Center), infoPopupicon }.Skinned("well").Sized(height: 170),
            infoPopupname,
            infoPopupvalue,
            new Widget { infoPopupCostText }.Skinned(HudArt.Get("pill")).Padded(new Insets(18, 2, 18, 4)).Sized(height: 34).At(Anchor.Center),
        };
        return cashItemInfoPopup = new Window("UI_CASHSHOP_INFO_TITLE", CloseCashItemInfoPopup, width: 520, height: null)
        {
            infoPopupMessage,
            new Footer { Button.Primary("COMFIRM", CloseCashItemInfoPopup).Sized(180) },
        }.Hidden();
    }
}
