/*
 * Builds the bulk sale's window and the small pieces it shows. Build makes the recycled hero list
 * under its roster tabs, the tier toggles beside it, and the totals and buttons below, and ties
 * each control to a handler elsewhere in the class. ShowTabs and SaleNotice serve later refreshes:
 * the first lights the tab that matches the current filter, the second makes the notice of what a
 * sale paid. Build has to run before ShowTabs or any use of the list or the close button, since it
 * assigns them.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

public sealed partial class PartySellUI
{
    /// <summary>The name of the sale's list, by which its cells know whose selection they show.</summary>
    public const string CharSellList = "CharSell";

    /// <summary>
    /// Also the height the list is told for a row, so the icons and the scrolling agree.
    /// </summary>
    private const float ListIconSize = 88;
    private const int ListLanes = 6;
    /// <summary>
    /// Used for the tier column and the sell button alike, which keeps the two in line.
    /// </summary>
    private const float SideWidth = 300;

    // Two rows of cells, the twelve that the list shows at once, between the strips where the scroll arrows stand.
    private const float ArrowSize = 22;
    private const float ArrowStrip = ArrowSize + 2;
    /// <summary>
    /// 2 x 88 for the cells, 8 for the gap between them and 2 x 24 for the strips: 232. The 8 must
    /// match the list's Gap, and the strips are the well's top and bottom padding.
    /// </summary>
    private const float ListHeight = (2 * ListIconSize) + 8 + (2 * ArrowStrip);
    /// <summary>
    /// Laid out two to a row, so the count must be even: an odd one would lose its last tier.
    /// </summary>
    private const int Tiers = 6;

    private static readonly TextStyle Total = Theme.Strong with { Size = 22 };

    private RosterTabs rosterTabs = null!;
    private readonly Button sellButton = Button.Primary("UI_PARTY_SELL_CONFIRM").Named("btnSell");

    public RecyclingList<CharacterIcon> loopVerticalScroll { get; private set; } = null!;
    /// <summary>
    /// Starts hidden. Its offset of 1 - 24 = -23 lifts the 22-high arrow out of the padded area
    /// into the strip, with 1 to spare on either side.
    /// </summary>
    public Widget upArrow { get; } = Arrow(up: true);
    public Widget downArrow { get; } = Arrow(up: false);

    /// <summary>One for each tier from 0, which chooses or lets go every listed hero of it.</summary>
    public List<Toggle> GradeToggles { get; } = [];
    /// <summary>
    /// Runs parallel to GradeToggles: the same index is the same tier.
    /// </summary>
    public List<Label> GradeTogglesText { get; } = [];

    public Label CountText { get; } = new Label("", Theme.Heading, Anchor.Center).OnOneLine();
    public Label SoulCountText { get; } = new Label("", Total, Anchor.Left).OnOneLine();
    public Label ForceCountText { get; } = new Label("", Total, Anchor.Left).OnOneLine();

    /// <summary>Where the notices of a sale rise.</summary>
    public Widget NoticePivot { get; } = new Widget(nameof(NoticePivot)).At(Anchor.Center);

    public Button closeButton { get; private set; } = null!;

    private Widget Build()
    {
        // The list makes its icons with the first function and has FillCell refill them as they
        // scroll, so an icon doesn't stay with one hero.
        loopVerticalScroll = new RecyclingList<CharacterIcon>(() => new CharacterIcon(ListIconSize), FillCell, ListIconSize)
        {
            Lanes = ListLanes,
            Gap = 8,
        }.Named(CharSellList);
        loopVerticalScroll.Scrolled += ScrollArrow;
        sellButton.Clicked += OnClickSell;

        var window = new Window("UI_PARTY_SELL_TITLE", PartySellUIClose, width: 1040, height: null)
        {
            new Row(Theme.WideGap)
            {
                new Column(Theme.SmallGap)
                {
                    (rosterTabs = new RosterTabs(withAway: true, "Sell", SetInvenSearchType)),
                    new Widget { loopVerticalScroll, upArrow, downArrow }.Skinned("well").Padded(new Insets(10, ArrowStrip)).Sized(height: ListHeight),
                }.Growing(),
                TierChoice().Sized(SideWidth),
            },
            new Row(Theme.WideGap)
            {
                Totals().Growing(),
                Button.Secondary("UI_PARTY_SELL_RESET", OnClickReset).Named("btnReset").Sized(170, Theme.ControlHeight).At(Anchor.Center),
                sellButton.Sized(SideWidth, Theme.ControlHeight).At(Anchor.Center),
            },
        };
        closeButton = window.CloseButton!.Named(nameof(closeButton));
        window.Sheet.Add(AnimUI.PopIn());
        // The pivot comes after the window, so notices rise over it and not inside its layout.
        return new Widget("PartySellScreen") { window, NoticePivot };
    }

    private Widget TierChoice()
    {
        var grid = new Column(Theme.SmallGap);
        // TierToggle appends to GradeToggles, so the calls must run in tier order for the index to
        // equal the tier: 0 and 1, then 2 and 3, then 4 and 5.
        for (int row = 0; row < Tiers / 2; row++)
            grid.Add(new Row(Theme.SmallGap) { TierToggle(row * 2), TierToggle((row * 2) + 1) });

        return new Column(Theme.SmallGap)
        {
            new Heading("UI_PARTY_SELL_BY_TIER"),
            grid,
            new Widget().Growing(),
            new Widget { CountText }.Skinned("field").Padded(new Insets(16, 4)).Sized(height: 46),
        };
    }

    // What the sale pays.
    private Widget Totals() => new Row(Theme.WideGap)
    {
        Label.For("UI_PARTY_SELL_RECEIVE", Theme.Strong with { Color = Theme.FadedInk }).OnOneLine().At(Anchor.Center),
        new Widget().Growing(),
        TotalOf("soul_stone", SoulCountText),
        TotalOf("force", ForceCountText),
    }.Skinned("field").Padded(new Insets(18, 6)).Sized(height: 60);

    /// <summary>
    /// Makes the toggle and also records it and its label in the two lists, so call it once for
    /// each tier.
    /// </summary>
    private Toggle TierToggle(int tier)
    {
        var label = new Label(Common.FormatText("UI_GRAED", tier), Theme.Strong).OnOneLine();
        var badge = new TierBadge(30);
        TierBadge.Show(badge, tier);
        var mark = new Picture();
        var toggle = new Toggle { new Row(Theme.SmallGap) { mark.At(Anchor.Center), badge.At(Anchor.Center), label.At(Anchor.Center) } }
            .Skinned("tile").Padded(new Insets(10, 6)).Sized(height: 46).Growing().Named($"TierToggle{tier}");
        // The look hangs on Showing and the choice of heroes on Changed, which keeps drawing the
        // check mark apart from changing the selection.
        toggle.Showing(on => mark.Art = Theme.Art(on ? "check-on" : "check-off"));
        // Each call has its own tier parameter, so the handler keeps the right one; a shared loop
        // variable could not be relied on for that.
        toggle.Changed += on => CallGradeToggle(on, tier);
        GradeToggles.Add(toggle);
        GradeTogglesText.Add(label);
        return toggle;
    }

    private static Widget TotalOf(string icon, Label total) => new Row(Theme.SmallGap)
    {
        new Picture(IconManager.Instance.GetTypesIcon(icon)).Sized(34, 34).At(Anchor.Center),
        total.At(Anchor.Center),
    };

    /// <summary>The union buttons' looks: the tab of the filter is lit, all of them or the one clan it lets through.</summary>
    private void ShowTabs()
    {
        // The clan tab is found from the first true entry of UnionTogle: if the third is set, the
        // index is 2. Any filter besides away and clan lights the tab for all.
        int lit = inventoryTabType switch
        {
            eInventoryTabType.Searching => rosterTabs.AwayTab,
            eInventoryTabType.Union => rosterTabs.ClanTab(Array.IndexOf(UnionTogle, true)),
            _ => RosterTabs.AllTab,
        };
        // The count is that of the whole roster, whichever filter is on.
        rosterTabs.Light(lit, Party.CharacterInventory.Count);
    }

    // Soul stones and force, or the force alone, each after its icon.
    private static FloatingNotice SaleNotice(bool isBuy, string force, string soulStones)
    {
        var line = new Row(Theme.SmallGap, justify: 0.5f);
        // When isBuy is false the soulStones text goes unused and the notice holds force alone.
        if (isBuy)
            line.Add([Icon("soul_stone"), Figure(soulStones)]);
        line.Add([Icon("force"), Figure(force)]);
        return new FloatingNotice(line).Named("SaleNotice");

        static Widget Icon(string name) => new Picture(IconManager.Instance.GetTypesIcon(name)).Sized(30, 30).At(Anchor.Center);

        static Widget Figure(string text) => new Label("+" + text, Theme.OnDark with { Size = 20 }).OnOneLine().At(Anchor.Center);
    }

    // In the strip above or below the cells, so that it covers none of them.
    private static Widget Arrow(bool up) =>
        new Picture(up ? "Heroes/arrow-up" : "Heroes/arrow-down").Sized(ArrowSize, ArrowSize).At(up ? Anchor.Top : Anchor.Bottom, y: 1 - ArrowStrip).Hidden();
}
