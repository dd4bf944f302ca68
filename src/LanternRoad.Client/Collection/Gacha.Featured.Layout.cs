/*
 * Builds the panel of the two featured heroes: a card for each side, and a bar with the refresh
 * button, the ticket count and the countdown. The widgets are made once, blank or hidden, and kept
 * in fields, so that UpdateStatus, OnRefresh, OnPurchasedGachar and OnFrame can fill them later.
 * Side 0 is the left and side 1 the right, in the arrays and in the click handlers alike.
 * BuildFeatured creates the buttons, so it has to run before an offer is drawn.
 */
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Collection;

// Two heroes on their stages, each with what it costs, and under them the tickets that deal a new pair.
public sealed partial class Gacha
{
    /// <summary>
    /// Used twice: it places the arc's holder here, and SetGachaChar passes it to GradeGrid as the
    /// radius. Change it for both, or the stars leave their place above the hero.
    /// </summary>
    private const float StarRadius = 180;
    private const float ModelHeight = 156;
    private const int MostStars = 7;

    private static readonly TextStyle StatStyle = Theme.Body with { Size = 15 };

    private readonly Widget featuredGachaObj = new("featuredGachaObj");
    private readonly Picture leftClass = new();
    private readonly Picture rightClass = new();
    private readonly Label[] Names = [SideName(), SideName()];
    /// <summary>
    /// SetGachaChar writes these by position: attack, attack type, health, defence.
    /// </summary>
    private readonly Label[] State0 = StateTexts();
    private readonly Label[] State1 = StateTexts();
    /// <summary>
    /// ShowClan lights the mark whose position among the children equals the hero's union, so
    /// nothing else may be added to this widget.
    /// </summary>
    private readonly Widget UnionGroupL = ClanMarks(34);
    private readonly Widget UnionGroupR = ClanMarks(34);
    private readonly Widget[] gradeGrid = [StarArc(), StarArc()];
    /// <summary>
    /// CharDelete destroys the children of these views before each new pair is set, so anything
    /// else placed in them would go with the old models.
    /// </summary>
    private readonly WorldView[] renderPivot = [Stage(), Stage()];
    private readonly Widget[] PossessionText = [OwnedTag(), OwnedTag()];
    private readonly Widget[] Joineds = [SoldOutStamp(), SoldOutStamp()];
    private readonly Label[] FreeTexts = [BuyCaption(), BuyCaption()];
    private readonly Label[] PriceTexts = [BuyCaption(), BuyCaption()];
    private readonly Label[] FreeWinTexts = [FreeWinCaption(), FreeWinCaption()];
    private readonly Label RemainingTicket = new("", Theme.Title with { Size = 24, Color = Theme.Ink }) { Wraps = false };
    /// <summary>
    /// OnFrame rewrites this while the screen shows. A Timer of 754.6 gives 754 / 60 = 12 and 754 %
    /// 60 = 34, so "12:34"; at 0 it stays at "30:00".
    /// </summary>
    private readonly Label RemainingTime = new("", Theme.Title with { Size = 24, Color = Theme.Ink }) { Wraps = false };
    private readonly Label refreshPriceText = new("", Theme.Caption) { Wraps = false };
    /// <summary>
    /// Turns without end once BuildFeatured starts it; ShowTickets shows it only while a ticket is
    /// left.
    /// </summary>
    private readonly Picture refreshBtnEffect = new Picture("Overlay/rays") { Tint = Theme.Glow, Opacity = 0.7f }.Sized(96, 96).At(Anchor.Center);

    /// <summary>Who was bought, or who slipped away.</summary>
    public UICharGetResult charGetResult { get; } = new();

    /// <summary>
    /// These are null until BuildFeatured runs in the constructor. They can't be built in
    /// initializers, because their click handlers are instance methods.
    /// </summary>
    public Button Gacha0 { get; private set; } = null!;
    public Button Gacha1 { get; private set; } = null!;
    public Button CashGacha0 { get; private set; } = null!;
    public Button CashGacha1 { get; private set; } = null!;
    public Button Refresh { get; private set; } = null!;

    /// <summary>
    /// Makes a new array at each read, so it holds the buttons as they are now. An array stored
    /// before BuildFeatured would hold nulls.
    /// </summary>
    private Button[] FreeButtons => [Gacha0, Gacha1];
    private Button[] CashButtons => [CashGacha0, CashGacha1];

    /// <summary>
    /// The constructor calls this once. The buttons come first, because Side and TicketBar put them
    /// into the layout as they are at that moment.
    /// </summary>
    private void BuildFeatured()
    {
        Gacha0 = FreeButton(nameof(Gacha0), FreeTexts[0], OnClickLeftFree);
        Gacha1 = FreeButton(nameof(Gacha1), FreeTexts[1], OnClickRightFree);
        CashGacha0 = CashButton(nameof(CashGacha0), PriceTexts[0], OnClickLeftCash);
        CashGacha1 = CashButton(nameof(CashGacha1), PriceTexts[1], OnClickRightCash);
        Refresh = new Button(OnClickRefresh)
        {
            refreshBtnEffect,
            new Medallion(Host.Current.Content.Get<Art>("Summon/refresh"), 60).At(Anchor.Center),
        }.Named(nameof(Refresh)).Sized(64, 64);
        // A full turn ends where it began, and the linear pace keeps the loop from slowing at the
        // seam.
        refreshBtnEffect.RotateTo(360, 10).Eased(Ease.Linear).Looped();

        featuredGachaObj.Add(new Column(Theme.Gap)
        {
            new Row(Theme.WideGap)
            {
                // The index picks the shared arrays' widgets while the other arguments are passed
                // by hand, so both must name the same side. Mixed up, a card would show one hero
                // and sell the other.
                Side(0, leftClass, UnionGroupL, State0, Gacha0, CashGacha0).Growing(),
                Side(1, rightClass, UnionGroupR, State1, Gacha1, CashGacha1).Growing(),
            }.Growing(),
            TicketBar(),
        }.Padded(new Insets(Theme.WideGap, Theme.Gap, Theme.WideGap, Theme.Gap)).At(Anchor.Fill));
    }

    /// <summary>
    /// The whole card is a control that opens the details of its side, with the two buying buttons
    /// inside it. In the stage box the backdrop comes first and the sold-out stamp last, so the
    /// stamp lies over the model. The arc's holder is set 180 + 4 = 184 from the top, beyond the
    /// stage's height of 156, so that the stars curve over the hero from a centre below.
    /// </summary>
    private Control Side(int side, Picture classImage, Widget clan, Label[] states, Button free, Button cash) => new Control(() => OnOpenDetailPopup(side))
    {
        new Column(Theme.SmallGap)
        {
            new Row(Theme.SmallGap) { classImage.Sized(32, 32), Names[side].Growing(), clan }.Sized(height: 34),
            new Widget
            {
                new Picture("Summon/stage").At(Anchor.Fill),
                renderPivot[side],
                gradeGrid[side].At(Anchor.Top, y: StarRadius + 4),
                PossessionText[side].At(Anchor.TopLeft, 6, 6),
                Joineds[side].At(Anchor.Center),
            }.Sized(height: ModelHeight),
            new Grid(2, Theme.SmallGap) { states },
            FreeWinTexts[side],
            new Row(Theme.SmallGap) { free.Growing(), cash.Growing() },
        },
    }.Skinned("card").Padded(new Insets(Theme.Gap, 10)).Named(side == 0 ? "featuredLeft" : "featuredRight");

    /// <summary>
    /// The empty growing widget takes the spare width and pushes both figures to the right end.
    /// </summary>
    private Widget TicketBar() => new Row(Theme.Gap)
    {
        Refresh,
        new Column(0) { Label.For("UI_GACHA_REFRESH", Theme.Strong).OnOneLine(), refreshPriceText },
        new Widget().Growing(),
        Figure("UI_GACHA_REFRESH_TICKETS", RemainingTicket),
        new Widget { Fill = Theme.Tan, Width = 1.2f },
        Figure("UI_GACHA_NEXT_TICKET", RemainingTime),
    }.Skinned("card").Padded(new Insets(Theme.Gap, 4, Theme.WideGap, 4)).Sized(height: 76);

    private static Widget Figure(string key, Label value) => new Column(0)
    {
        Label.For(key, Theme.Caption).OnOneLine(),
        value,
    }.At(Anchor.Left);

    // The hero stands on the stage whole, head and stars clear of the name above.
    private static WorldView Stage() => new(zoom: 0.48f, ground: 0.95f) { Clips = true };

    private static Label SideName() => new("", Theme.Heading with { Size = 22 }, Anchor.Center) { Wraps = false };

    /// <summary>
    /// Four labels, because SetGachaChar writes indexes 0 to 3; with fewer it would throw.
    /// </summary>
    private static Label[] StateTexts() => [.. Enumerable.Range(0, 4).Select(_ => new Label("", StatStyle))];

    private static Label FreeWinCaption() => new("", Theme.Caption, Anchor.Center) { Wraps = false };

    private static Label BuyCaption() => new("", Theme.OnDark with { Size = 16 }, Anchor.Center) { Wraps = false };

    /// <summary>
    /// One hidden picture for each clan, in index order, stacked in the same square. A union
    /// outside 0 to Clans.Count - 1 leaves them all hidden.
    /// </summary>
    private static Widget ClanMarks(float size) => new Widget
    {
        Enumerable.Range(0, Clans.Count).Select(union => new Picture(Clans.Mark(union)).Hidden()),
    }.Sized(size, size);

    private static Widget StarArc() => new Widget
    {
        Enumerable.Range(0, MostStars).Select(_ => new Picture().Sized(24, 24).Hidden()),
    }.Sized(24, 24);

    private static Widget OwnedTag() => new Widget
    {
        Label.For("UI_GACHA_OWNED", Theme.OnDark with { Size = 14 }, Anchor.Center).OnOneLine(),
    }.Skinned(Host.Current.Content.Get<Art>("Hud/tag")).Padded(new Insets(12, 2)).Sized(height: 26).Hidden();

    // A stamp, pressed on a little askew.
    private static Widget SoldOutStamp()
    {
        var stamp = new Widget
        {
            new Picture("Summon/sold-out").At(Anchor.Fill),
            Label.For("UI_GACHA_SOLD_OUT", Theme.Title with { Size = 26, Color = Theme.Lacquer }, Anchor.Center).OnOneLine(),
        }.Sized(200, 86).Hidden();
        // Set in its own statement, since a C# initializer that lists children can't also set
        // properties.
        stamp.Rotation = -6;
        return stamp;
    }

    /// <summary>
    /// The caption is the same label that FreeTexts holds, so ShowFreeChances can rewrite it
    /// without reaching into the button.
    /// </summary>
    private static Button FreeButton(string name, Label caption, Action onClick) => new Button(onClick)
    {
        caption,
    }.Skinned("plaque-lacquer").Padded(new Insets(12, 4, 12, 7)).Sized(height: Theme.ControlHeight).Named(name);

    private static Button CashButton(string name, Label price, Action onClick) => new Button(onClick)
    {
        new Row(Theme.SmallGap, justify: 0.5f) { new Picture(Icon((int)GT.EGoods.GOODS_RUBY)).Sized(24, 24), price },
    }.Skinned("plaque-lacquer").Padded(new Insets(12, 4, 12, 7)).Sized(height: Theme.ControlHeight).Named(name);
}
