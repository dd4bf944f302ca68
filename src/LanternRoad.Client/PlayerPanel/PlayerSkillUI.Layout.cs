/*
 * Lays out the skill tab as two cards side by side: the deck with its tip and request button, and
 * the day's offer with its tip and refresh button. The slots and labels are made with the object,
 * and Build, which the constructor calls, sets them into the tree. The other half of the class
 * then only changes texts, marks and visibility, finding the labels by their position in SkillTip
 * and ByeButText, so the order of those arrays must hold.
 */
namespace LanternRoad.Client.PlayerPanel;

public sealed partial class PlayerSkillUI
{
    private const float DeckSlotSize = 88;
    private const float DailySlotSize = 76;
    private const string Ruby = "Sheets_Icon/Sheets_Icon_Types/ruby";

    /// <summary>
    /// Both rows take the deck's height, 88 + 26 = 114. A daily slot is only 76 + 26 = 102 high and
    /// is set at the bottom, so the arrows of both rows end at the same line above their tips.
    /// </summary>
    private const float SlotRowHeight = DeckSlotSize + SkillUiSlot.ArrowRoom;

    private static readonly TextStyle TipStyle = Theme.Caption with { Size = 16 };
    private static readonly TextStyle NameStyle = Theme.Heading with { Size = 22, Color = Theme.Lacquer };

    /// <summary>The deck, by slot key.</summary>
    public SkillUiSlot[] MySkillSlot { get; } = [.. Enumerable.Range(0, 3).Select(_ => new SkillUiSlot(DeckSlotSize))];

    /// <summary>The day's offer, in its order.</summary>
    public SkillUiSlot[] DailySkillSlot { get; } = [.. Enumerable.Range(0, 5).Select(_ => new SkillUiSlot(DailySlotSize))];

    /// <summary>The day's skill's name and description, then the deck skill's name and description.</summary>
    public Label[] SkillTip { get; } =
    [
        new Label("", NameStyle).OnOneLine(),
        new Label("", Theme.Body),
        new Label("", NameStyle).OnOneLine(),
        new Label("", Theme.Body),
    ];

    /// <summary>The request's tip, its title and its price.</summary>
    public Label[] ByeButText { get; } =
    [
        new Label("", TipStyle),
        new Label("", Theme.OnDark).OnOneLine(),
        new Label("", Theme.OnDark).OnOneLine(),
    ];

    /// <summary>
    /// Null until Build has run; the constructor attaches the click only after that.
    /// </summary>
    public Button btnBuy { get; private set; } = null!;

    /// <summary>
    /// The price is written once, when the tab is made; no later redraw touches it, unlike the
    /// price on btnBuy, which Offer rewrites with each selection.
    /// </summary>
    public Button btnRefresh { get; } =
        PricedButton(Label.For("UI_SKILL_REFRESH", Theme.OnDark), new Label($"{Global.define_skill_refresh}", Theme.OnDark))
            .Named(nameof(btnRefresh));

    // An empty slot's tip shows its lock, where a skill's name and description would be.
    private readonly Picture emptyMark = new Picture(Battle.HudArt.Get("skill-empty")).Sized(72, 72).At(Anchor.Center).Hidden();

    private Widget Build()
    {
        // Made here and not in an initializer, because it holds two labels of this instance. It
        // has to come before the tree below, which places it in the deck's tip.
        btnBuy = PricedButton(ByeButText[1], ByeButText[2]).Named(nameof(btnBuy));
        return new Row(Theme.WideGap)
        {
            new Column(Theme.Gap)
            {
                new Heading("UI_SKILL_DECK"),
                new Row(Theme.WideGap, justify: 0.5f) { MySkillSlot }.Sized(height: SlotRowHeight),
                Tip(SkillTip[2], SkillTip[3], ByeButText[0], btnBuy, emptyMark).Growing(),
            }.Skinned("card").Padded(new Insets(18, 12, 18, 14)).Growing(),
            new Column(Theme.Gap)
            {
                new Heading("UI_SKILL_DAILY"),
                new Row(Theme.Gap, justify: 0.5f) { DailySkillSlot.Select(slot => slot.At(Anchor.Bottom)) }.Sized(height: SlotRowHeight),
                Tip(SkillTip[0], SkillTip[1], Label.For("UI_SKILL_DAILY_TIP", TipStyle), btnRefresh).Growing(),
            }.Skinned("card").Padded(new Insets(18, 12, 18, 14)).Growing(1.25f),
        }.Padded(new Insets(0, Theme.Gap, 0, 0));
    }

    // The tip lies on a sheet below the slots, where the selected slot's arrow points.
    private static Widget Tip(Label name, Label description, Label footnote, Button request, Widget? mark = null) => new Column(Theme.SmallGap)
    {
        name.Sized(height: 30),
        description,
        mark ?? new Widget().Hidden(),
        new Widget().Growing(),
        new Row(Theme.Gap)
        {
            footnote.Growing().At(Anchor.AlongMiddle),
            request.Sized(232, 52).At(Anchor.Center),
        },
    }.Skinned(Host.Current.Content.Get<Art>("PlayerPanel/skill-tip")).Padded(new Insets(18, 12, 18, 12));

    /// <summary>
    /// Serves both requests of the tab: btnBuy passes labels that Offer fills later, btnRefresh
    /// passes finished ones.
    /// </summary>
    private static Button PricedButton(Label title, Label price) => new Button { PriceRow(title, price) }
        .Skinned("plaque-lacquer").Padded(new Insets(20, 4, 20, 7)).Sized(height: 56);

    private static Row PriceRow(Label title, Label price) => new(Theme.SmallGap, justify: 0.5f)
    {
        title.OnOneLine(),
        new Picture(Ruby).Sized(26, 26),
        price.OnOneLine(),
    };
}
