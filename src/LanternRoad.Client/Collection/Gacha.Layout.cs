/*
 * Builds the whole summon screen in the constructor: the keeper's stall, the tabs with their three
 * panels, and the layers that play a draw and show its cards. Nearly all the widgets are made once
 * and kept in fields; other methods then switch them on and off and fill in their text. The panels
 * share one area, and the layers above the window start hidden. A click on a draw button goes
 * through its handler to Draw, and the server's reply fills the cards in OnCompleteGacha. Within
 * the constructor, buttons and counters must exist before the panels that take them in.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

public sealed partial class Gacha
{
    private const float KeeperWidth = 320;
    /// <summary>
    /// Also the width of the holder around the ten-draw buttons, so the two must stay equal for the
    /// benefit badge to sit centred.
    /// </summary>
    private const float DrawButtonWidth = 232;
    /// <summary>The side of the rays behind a summons' price.</summary>
    internal const float RaysSize = 360;

    /// <summary>Canvas units to an art unit of the keeper of the stall.</summary>
    internal const float KeeperZoom = 1.25f;

    internal const string Keeper = "Summon/keeper";
    private const float TicketSize = 150;

    /// <summary>
    /// Set in the constructor, as are the other fields here without a value: they need instance
    /// methods or other fields, which a field initializer can't use.
    /// </summary>
    private readonly Tabs tabs;
    private readonly Widget normalGachaObj = new("normalGachaObj");
    private readonly Widget unionGachaObj = new("unionGachaObj");
    private readonly Picture normalEffect = Rays(Theme.Glow);
    private readonly Picture unionEffect = Rays(Theme.Spirit);
    private readonly Label characterTicketCount = new(style: Theme.OnDark);
    private readonly Label unionTicketCount = new(style: Theme.OnDark);
    private readonly Widget normalTicketCountObj;
    private readonly Widget unionTicketCountObj;
    /// <summary>
    /// Arrays of one label each, of which DrawButton shows only the first. The fields keep hold of
    /// the labels so that their text can change after the buttons are built.
    /// </summary>
    private readonly Label[] normalRubyGachaText1 = [Price()];
    private readonly Label[] normalRubyGachaText10 = [Price()];
    private readonly Label[] unionTicketGachaText1 = [Price()];
    private readonly Label[] unionTicketGachaText10 = [Price()];
    /// <summary>
    /// The ruby button and the ticket button of a draw share one click handler. Draw sends only the
    /// kind and the count, not the currency, so which of the two was pressed makes no difference to
    /// the request.
    /// </summary>
    private readonly Button normalRubyGachaBtn1;
    private readonly Button normalTicketGachaBtn1;
    private readonly Button normalRubyGachaBtn10;
    private readonly Button normalTicketGachaBtn10;
    private readonly Button unionTicketGachaBtn1;
    private readonly Button unionTicketGachaBtn10;
    private readonly Widget firstBenefitObj;
    private readonly Control gachaAnimationBg;
    /// <summary>
    /// IsBusy reads whether this view is active, so new draws are refused for as long as it shows.
    /// </summary>
    private readonly WorldView gachaAnimationView;
    private readonly Button gachaAnimationSkipBtn;
    private readonly Label gachaNoticeText = new(style: Theme.OnScenery with { Size = 20 }, align: Anchor.Center);
    /// <summary>
    /// OnCompleteGacha uses this card when the reply has fewer than ten fields, and the ten below
    /// otherwise. Results begin at field 1, so a reply of 2 fields fills this one, and a reply of
    /// 11 fills all ten.
    /// </summary>
    private readonly GachaCard oneGachaCard = new();
    /// <summary>
    /// Made once and reused by each draw: OnCompleteGacha first switches every card off, then sets
    /// the data of those with a valid result.
    /// </summary>
    private readonly GachaCard[] tenGachaCard = [.. Enumerable.Range(0, 10).Select(_ => new GachaCard())];
    private readonly Widget oneGachaObj;
    private readonly Widget tenGachaObj;

    public Gacha()
        : base(nameof(Gacha), CanvasOrder.Screen)
    {
        // The screen is built hidden, before there is an offer or a ticket count to show.
        Active = false;
        // The order of the keys is the order of the tabs, so OnTab has to agree with it.
        tabs = new Tabs(["UI_GACHA_TAB_NORMAL", "UI_GACHA_TAB_UNION", "UI_GACHA_TAB_FEATURED"], OnTab);
        normalTicketCountObj = TicketCount(NormalTicket, characterTicketCount);
        unionTicketCountObj = TicketCount(UnionTicket, unionTicketCount);

        // The tutorial finds the controls that it points at by their names.
        normalRubyGachaBtn1 = DrawButton(nameof(normalRubyGachaBtn1), "UI_GACHA_ONE", (int)GT.EGoods.GOODS_RUBY, normalRubyGachaText1, OnClickNormarlGacha1);
        // A ticket draw costs as many tickets as it has results, so this price never changes and
        // its label isn't kept in a field.
        normalTicketGachaBtn1 = DrawButton(nameof(normalTicketGachaBtn1), "UI_GACHA_ONE", NormalTicket, [Price(Common.FormatText("UI_COUNT", 1))], OnClickNormarlGacha1);
        normalRubyGachaBtn10 = DrawButton(nameof(normalRubyGachaBtn10), "UI_GACHA_TEN", (int)GT.EGoods.GOODS_RUBY, normalRubyGachaText10, OnClickNormalGacha10);
        normalTicketGachaBtn10 = DrawButton(nameof(normalTicketGachaBtn10), "UI_GACHA_TEN", NormalTicket, [Price(Common.FormatText("UI_COUNT", 10))], OnClickNormalGacha10);
        unionTicketGachaBtn1 = DrawButton(nameof(unionTicketGachaBtn1), "UI_GACHA_ONE", UnionTicket, unionTicketGachaText1, OnClickUnionGacha1);
        unionTicketGachaBtn10 = DrawButton(nameof(unionTicketGachaBtn10), "UI_GACHA_TEN", UnionTicket, unionTicketGachaText10, OnClickUnionGacha10);
        // DrawButton has already put these labels into the buttons; setting the text now still
        // shows, because both hold the same object.
        normalRubyGachaText1[0].Text = GoodsManager.CvtComma(SingleRubyCost);
        normalRubyGachaText10[0].Text = GoodsManager.CvtComma(TenRubyCost);
        firstBenefitObj = new Widget { Label.For("UI_GACHA_FIRST_BENEFIT", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine() }
            .Skinned(Host.Current.Content.Get<Art>("Summon/benefit")).Padded(new Insets(18, 3, 18, 6)).Sized(height: 34)
            .At(Anchor.Top, y: -24).Named(nameof(firstBenefitObj));
        // The two single-draw buttons go into the row by themselves, but the ten-draw pair lies
        // one over the other in a holder of a single button's size. The badge hangs from that
        // holder, so it stays in place whichever of the pair shows.
        normalGachaObj.Add(Tab(NormalTicket, "UI_GACHA_NORMAL_DESC",
            normalRubyGachaBtn1, normalTicketGachaBtn1,
            new Widget { normalRubyGachaBtn10, normalTicketGachaBtn10, firstBenefitObj }.Sized(DrawButtonWidth, 92)));
        unionGachaObj.Add(Tab(UnionTicket, "UI_GACHA_UNION_DESC", unionTicketGachaBtn1, unionTicketGachaBtn10));
        unionGachaObj.Add(TodayUnion());
        // Fills featuredGachaObj and creates its buttons. UpdateStatus sets those buttons at once,
        // so it would fail on null if it ran before this.
        BuildFeatured();

        var window = new Window("UI_GACHA_TITLE", GachaClose)
        {
            new Row(Theme.WideGap) { KeeperStall(), Summons().Growing() }.Growing(),
        };
        window.CloseButton!.Named("gachaCloseBtn");

        // A dark sheet between the window and the show, which also takes the clicks meant for the
        // result.
        gachaAnimationBg = new Control(OnClickGachaResult) { Fill = Theme.Night.WithAlpha(0.86f) }.Named(nameof(gachaAnimationBg)).Hidden();
        gachaAnimationView = new WorldView(zoom: 1, ground: 0.62f) { gachaAnimation }.At(Anchor.Fill).Hidden();
        gachaAnimationSkipBtn = Button.Secondary("UI_GACHA_SKIP", SkipGachaAnimation).Sized(160, Theme.ControlHeight)
            .At(Anchor.TopRight, 30, 30).Named(nameof(gachaAnimationSkipBtn)).Hidden();
        // Alone on the screen, the single card is drawn 1.35 times as large as one of the ten.
        oneGachaCard.Scale = new Vector2(1.35f);
        oneGachaObj = new Widget { oneGachaCard.At(Anchor.Center, y: -10) }.Named(nameof(oneGachaObj)).Hidden();
        // Five columns put the ten cards in two rows.
        tenGachaObj = new Grid(columns: 5, gap: 22) { tenGachaCard }.At(Anchor.Center, y: -14).Named(nameof(tenGachaObj)).Hidden();

        // The order is the order of the layers, from back to front: the window, the dark sheet,
        // the shrine, the cards, then the notice and the skip button, and the popups last. The
        // purchase result ends the list because it can open while the details of a hero are still
        // open beneath it.
        Add(new Widget
        {
            window,
            gachaAnimationBg,
            gachaAnimationView,
            oneGachaObj,
            tenGachaObj,
            gachaNoticeText.OnOneLine().Sized(900, 40).At(Anchor.Bottom, y: 20).Hidden(),
            gachaAnimationSkipBtn,
            ProbabilityTable.Hidden(),
            detailHolder,
            BuildUnionChangePopup(),
            charGetResult,
        });
    }

    public ProbabilityPopup ProbabilityTable { get; } = new();

    /// <summary>The keeper of the stall: she idles, and starts when she is tapped.</summary>
    public Puppet shopGirl { get; } = new(Keeper) { Scale = new Vector2(-1, 1), Position = new Vector3(-0.3f, 0, 0) };

    /// <summary>The shrine that opens: "normal", or "special" for a hero of a high grade, then "finish".</summary>
    public Puppet gachaAnimation { get; } = new("Summon/shrine");

    /// <summary>
    /// The picture, the keeper and her greeting share one control, so a tap anywhere on the stall
    /// reaches OnClickShopGirl.
    /// </summary>
    private Widget KeeperStall() => new Column(Theme.Gap)
    {
        new Control(OnClickShopGirl)
        {
            // Inset by the same 4 units as KeeperView, so the backdrop and the keeper's view cover
            // the same area.
            new Picture("Summon/stall").At(Anchor.Fill, 4, 4),
            KeeperView(),
            new Widget { Label.For("UI_GACHA_KEEPER_HELLO", Theme.Strong with { Size = 16 }, Anchor.Center) }
                .Skinned("card").Padded(new Insets(12, 8)).At(Anchor.AlongTop, 12, 12),
        }.Skinned("tray").Named(nameof(shopGirl)).Growing(),
        Button.Secondary("UI_GACHA_PROBABILITY", OnClick_ProbabilityTable_ON).Named("ProbabilityButton"),
    }.Sized(width: KeeperWidth);

    /// <summary>
    /// The panels, rays and ticket counters all lie in one box over the banner, so whatever isn't
    /// meant for the current tab has to be hidden. The counters are read here, so the constructor
    /// must have made them already.
    /// </summary>
    private Column Summons() => new(gap: 0)
    {
        tabs,
        new Widget
        {
            new Picture("Summon/banner").At(Anchor.Fill),
            normalEffect,
            unionEffect,
            normalGachaObj,
            unionGachaObj,
            featuredGachaObj,
            normalTicketCountObj,
            unionTicketCountObj,
        }.Skinned("well").Padded(4).Growing(),
    };

    private WorldView KeeperView()
    {
        var view = new WorldView(KeeperZoom, ground: 0.97f) { shopGirl }.At(Anchor.Fill, 4, 4);
        // Cuts off what reaches past the stall's edge. It stands apart from the line above because
        // an initializer that lists children can't set a property too.
        view.Clips = true;
        return view;
    }

    private static Picture Rays(Color tint) =>
        new Picture("Overlay/rays") { Tint = tint, Opacity = 0.55f }.Sized(RaysSize, RaysSize).At(Anchor.Top, y: -40);

    private static Label Price(string text = "") => new(text, Theme.OnDark, Anchor.Center) { Wraps = false };

    // The screen is built before the scene's icons are, so it finds its few by their paths.
    private static Art? Icon(int goods) =>
        GD.Types.Get(goods) is { } type ? Host.Current.Content.Find<Art>($"Sheets_Icon/Sheets_Icon_Types/{type.Ico_Path}") : null;

    /// <summary>
    /// The label is passed in and stays in the caller's field, so a new count can be written
    /// without rebuilding the pill. Icon gives null for goods that the table lacks, and the picture
    /// then has no art.
    /// </summary>
    private static Widget TicketCount(int goods, Label count) => new Row(Theme.SmallGap)
    {
        new Picture(Icon(goods)).Sized(30, 30),
        count.OnOneLine(),
    }.Skinned(Host.Current.Content.Get<Art>("Hud/pill")).Padded(new Insets(10, 4, 16, 4)).At(Anchor.TopRight, 14, 14);

    /// <summary>
    /// The empty growing widget fills the space between the description and the buttons, which
    /// keeps the row at the bottom whatever the length of the text.
    /// </summary>
    private static Column Tab(int ticket, string descriptionKey, params Widget[] buttons) => new Column(Theme.Gap)
    {
        new Picture(Icon(ticket)).Sized(TicketSize, TicketSize).At(Anchor.Top),
        Label.For(descriptionKey, Theme.OnScenery with { Size = 18 }, Anchor.Center).Sized(width: 680).At(Anchor.Top),
        new Widget().Growing(),
        new Row(Theme.WideGap, justify: 0.5f) { buttons }.At(Anchor.AlongBottom),
    }.Padded(new Insets(Theme.WideGap, 56, Theme.WideGap, Theme.WideGap)).At(Anchor.Fill);

    /// <summary>
    /// The price must hold at least one label, since its first element is read without a check. The
    /// label joins this button's layout, so each button needs one of its own.
    /// </summary>
    private static Button DrawButton(string name, string captionKey, int currency, Label[] price, Action onClick) =>
        new Button(onClick)
        {
            new Column(2)
            {
                Label.For(captionKey, Theme.OnDark with { Size = 20 }, Anchor.Center).OnOneLine(),
                new Row(Theme.SmallGap, justify: 0.5f) { new Picture(Icon(currency)).Sized(28, 28), price[0] }
                    .Skinned(Host.Current.Content.Get<Art>("Hud/pill")).Padded(new Insets(10, 2, 14, 2)),
            }.At(Anchor.Center),
        }.Skinned("plaque-lacquer").Padded(new Insets(20, 8, 20, 12)).Sized(DrawButtonWidth, 92).Named(name);
}
