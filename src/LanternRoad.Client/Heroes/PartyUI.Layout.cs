/*
 * Builds the hero screen's widgets and wires its buttons: the roster with deck, tabs and list on
 * the left, the stats area on the right. Build runs the whole construction and must come before
 * any use of the members that start as null, several of which are set inside Roster and BuffPanel
 * as the tree is put together. Widgets made by initializers exist earlier, but join the tree only
 * there. ShowTabs is called later, to bring the lit tab into line with the filter.
 */
namespace LanternRoad.Client.Heroes;

public sealed partial class PartyUI
{
    private const float LeftWidth = 520;
    internal const float DeckIconSize = 84;
    internal const float ListIconSize = 88;
    /// <summary>
    /// Five cells of 88 with four gaps of 8 take 472 of the roster's 520, so a change to lanes,
    /// cell size or gap has to be checked against LeftWidth.
    /// </summary>
    private const int ListLanes = 5;
    /// <summary>
    /// Also caps how many buff names CheckPartyBuff lists, as each name goes with a picture.
    /// </summary>
    private const int BuffImages = 6;

    private static readonly TextStyle Figure = Theme.Strong with { Size = 16, Color = Theme.Lacquer };

    /// <summary>
    /// The same widget as unitScrollTab, kept under its own type so that ShowTabs can light a tab.
    /// </summary>
    private RosterTabs rosterTabs = null!;

    /// <summary>
    /// One icon for each seat: the index here is the slot in the party's CharacterDecks, and
    /// SetDeck walks both together.
    /// </summary>
    public CharacterIcon[] DeckCharIcon { get; } = [.. Enumerable.Range(0, Global.PartyMaxCount).Select(_ => new CharacterIcon(DeckIconSize))];
    public Label partyPowerText { get; } = new Label("", Figure, Anchor.Right).OnOneLine();
    public Label PartyAtkText { get; } = new Label("", Theme.Strong with { Size = 16, Color = Theme.FadedInk }, Anchor.Left).OnOneLine();
    /// <summary>
    /// The dot on the buffs button, lit by CheckPartyBuff while the deck earns a clan or group
    /// buff.
    /// </summary>
    public Widget partyBuffObj { get; } = new Picture("Hud/dot").At(Anchor.TopRight, -9, -9).Hidden();
    public Widget BuffBackground { get; private set; } = null!;
    public Picture[] BuffImage { get; } = [.. Enumerable.Range(0, BuffImages).Select(_ => new Picture().Sized(40, 40).Hidden())];
    public Label BuffListName { get; } = new("", Theme.Body with { Size = 16 });
    /// <summary>
    /// The index is the clan's number, by which CheckPartyBuff reads the sums.
    /// </summary>
    public BuffPartyState[] BuffPartyStateList { get; } = [.. Enumerable.Range(0, Clans.Count).Select(_ => new BuffPartyState(98, 66))];

    public RecyclingList<CharacterIcon> loopVerticalScroll { get; private set; } = null!;
    public Widget upArrow { get; } = Arrow(up: true);
    public Widget downArrow { get; } = Arrow(up: false);

    public Button closeButton { get; private set; } = null!;
    public Button btnAttachDeck { get; } = Button.Secondary("UI_PARTY_ATTACH_DECK").Named(nameof(btnAttachDeck));
    public Button btnDetachDeck { get; } = Button.Secondary("UI_PARTY_DETACH_DECK").Named(nameof(btnDetachDeck));
    public Button btnAutoAttach { get; private set; } = null!;
    public Button btnBuffState { get; private set; } = null!;

    /// <summary>Where the screen's floating notices rise.</summary>
    public Widget NoticePivot { get; } = new Widget(nameof(NoticePivot)).At(Anchor.Center);

    private Widget Build()
    {
        // The list and the two small buttons must be made before Roster runs, since it places them
        // in the tree.
        loopVerticalScroll = new RecyclingList<CharacterIcon>(() => new CharacterIcon(ListIconSize), FillCell, ListIconSize)
        {
            Lanes = ListLanes,
            Gap = 8,
        }.Named(CharacterIcon.PartyInvenList);
        loopVerticalScroll.Scrolled += OnListScrolled;
        // Wired here because a property initializer cannot refer to an instance method. Building
        // twice would attach these handlers twice, and one press would then run them twice.
        btnAttachDeck.Clicked += OnClickAttachDeck;
        btnDetachDeck.Clicked += OnClickDetachDeck;
        btnAutoAttach = SmallButton(nameof(btnAutoAttach), "UI_PARTY_AUTO", OnClickAutoAttach);
        btnBuffState = SmallButton(nameof(btnBuffState), "UI_PARTY_BUFFS", OpenBuffState);
        btnBuffState.Add(partyBuffObj);

        // Kept in a variable because it enters the window empty and is filled only afterwards.
        var right = new Widget("StatsArea").Growing();
        var window = new Window("UI_PARTY_TITLE", PartyUIClose)
        {
            new Row(Theme.WideGap) { Roster().Sized(LeftWidth), right }.Growing(),
        };
        closeButton = window.CloseButton!.Named(nameof(closeButton));
        window.Sheet.Add(BookButton());

        // The stats panel seats the deck's buttons, as it shows them for each hero.
        BuildStatsPanel(right);

        var screen = new Widget("PartyScreen") { window, NoticePivot };
        // Added after the window, so that the popups lie over it.
        BuildPopups(screen);
        return screen;
    }

    private Widget Roster()
    {
        // Placed after the column below, so that it lies over the deck and the list. Its top at 76
        // follows the heading of 28 and the button row of 38, which leaves the buffs button free
        // to close it again.
        BuffBackground = BuffPanel();
        return new Widget
        {
            new Column(Theme.SmallGap)
            {
                new Row(Theme.Gap)
                {
                    Label.For("UI_PARTY_DECK", Theme.Heading).OnOneLine(),
                    new Widget { Fill = Theme.Tan, Height = 1.2f }.Growing(),
                    partyPowerText,
                }.Sized(height: 28),
                new Row(Theme.SmallGap) { PartyAtkText.Growing(), btnBuffState, btnAutoAttach }.Sized(height: 38),
                new Row(12, justify: 0.5f) { DeckCharIcon }
                    .Skinned(Host.Content.Get<Art>("Heroes/tray")).Padded(new Insets(12, 10)),
                (unitScrollTab = rosterTabs = new RosterTabs(withAway: false, "", SetInvenSearchType)),
                (unitScroll = new Widget(nameof(unitScroll)) { loopVerticalScroll, upArrow, downArrow }.Growing()),
                SaleRow(),
            },
            BuffBackground.At(Anchor.AlongTop, y: 76),
        };
    }

    /// <summary>The tabs follow the filter: all, or the one clan that it lets through.</summary>
    private void ShowTabs()
    {
        // With only the third clan let through this gives 2, and that clan's tab is lit. With all
        // let through it gives 0, which is why the test for all decides first.
        int union = Array.IndexOf(UnionTogle, true);
        bool all = UnionTogle.All(on => on);
        // The count passed is that of the whole roster, not of the filtered list.
        rosterTabs.Light(all ? RosterTabs.AllTab : rosterTabs.ClanTab(union), Party.CharacterInventory.Count);
    }

    private Widget BuffPanel()
    {
        // The blank 98 and the captions' 66 repeat the sizes given to BuffPartyState, so that the
        // captions stand over their columns.
        var header = new Row(0) { new Widget().Sized(98) };
        foreach (string key in (string[])["UI_PARTY_BUFF_AP", "UI_PARTY_BUFF_HP", "UI_PARTY_BUFF_OPDP", "UI_PARTY_BUFF_IPDP", "UI_PARTY_BUFF_CRD", "UI_PARTY_BUFF_CRR"])
            header.Add(Label.For(key, Theme.Caption, Anchor.Center).OnOneLine().Sized(66));

        // Starts at height 0, from which OpenBuffState grows it. Clipping hides the part of the
        // content that the height does not yet reach.
        var panel = new Widget("BuffBackground")
        {
            new Column(Theme.SmallGap)
            {
                new Heading("UI_PARTY_BUFFS"),
                new Row(Theme.SmallGap) { BuffImage }.Sized(height: 40),
                BuffListName,
                new Widget { Fill = Theme.Tan, Height = 1.2f },
                header,
                BuffPartyStateList,
            }.Padded(new Insets(16, 12)),
        }.Skinned("card").Sized(BuffPanelWidth, 0);

        // It opens downward over the list, and stops the pointer from reaching the list beneath.
        (panel.Clips, panel.CatchesPointer, panel.Active) = (true, true, false);
        return panel;
    }

    private static Button SmallButton(string name, string key, Action onClick)
    {
        // The height equals that of the roster's button row, so the two 38s belong together.
        var button = Button.Secondary(key, onClick).Named(name);
        (button.Height, button.Padding) = (38, new Insets(8, 2, 8, 5));
        return button;
    }

    // The down arrow stands below the list, in the empty left of the sale's row, so that it covers no cell.
    private static Widget Arrow(bool up) =>
        new Picture(up ? "Heroes/arrow-up" : "Heroes/arrow-down").Sized(32, 32).At(up ? Anchor.Top : Anchor.Bottom, y: up ? 4 : -(Theme.SmallGap + 35)).Hidden();
}
