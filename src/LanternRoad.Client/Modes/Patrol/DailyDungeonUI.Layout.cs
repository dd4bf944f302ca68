/*
 * Builds the patrol screen: a window with the list of slots on the left and the selected patrol on
 * the right, and the hero picker beside it in the tree. Build makes the buttons and reward slots
 * first, then SlotList and Detail place them, and Detail calls Panels for the strip of actions at
 * the bottom. Several properties and array entries stay null until Build has run, so nothing may
 * read them earlier. RewardSlot also serves the popup that shows a collected patrol's rewards.
 */
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

public sealed partial class DailyDungeonUI
{
    public const int RewardSlots = 4;

    private const float ListWidth = 440;
    private const float DockIconSize = 92;
    private const float MarkSize = 30;
    private const string RubyIcon = "Sheets_Icon/Sheets_Icon_Types/ruby";

    /// <summary>
    /// The outer widget of each dock place. It holds both icons of the place, so hiding it hides
    /// the two together.
    /// </summary>
    private readonly Widget[] deckSeats = new Widget[DeckPlaces];
    /// <summary>
    /// Null until rewardPopup is first read. To learn whether a popup exists, look here, as reading
    /// the property makes one.
    /// </summary>
    private DailyDungeonPopup? popup;

    public Column Dungeoncontent { get; } = new(gap: 8);
    public Label textName { get; } = new Label("", Theme.Heading with { Size = 24 }).OnOneLine();
    public Label textLv { get; } = new Label("", Theme.Strong with { Color = Theme.FadedInk }).OnOneLine();
    public Label textLimitsName { get; } = new Label("", Theme.Strong).OnOneLine();

    /// <summary>How long the selected patrol takes.</summary>
    public Label textTime { get; } = new Label("", Theme.Body).OnOneLine();

    /// <summary>Over the marks of Pine, Ember, Tide and Stone: a shown cover bars that clan.</summary>
    public Widget[] ImgLimitsDisabledIcon { get; } = [.. Enumerable.Range(0, Clans.Count).Select(_ => new Picture("Patrol/barred").Hidden())];

    /// <summary>
    /// The array exists at once, but Build fills it, together with ImgRewardIcon; the labels in
    /// rewardText are ready from the start.
    /// </summary>
    public Widget[] rewardSlotObj { get; } = new Widget[RewardSlots];
    public Picture[] ImgRewardIcon { get; } = new Picture[RewardSlots];
    public Label[] rewardText { get; } = [.. Enumerable.Range(0, RewardSlots).Select(_ => new Label("", Theme.Strong, Anchor.Center).OnOneLine())];

    /// <summary>
    /// Filled by Detail, unlike characterIconDecks, whose icons are made with the screen.
    /// </summary>
    public CharIconDefaultUI[] imgDecks { get; } = new CharIconDefaultUI[DeckPlaces];
    public CharacterIcon[] characterIconDecks { get; } = [.. Enumerable.Range(0, DeckPlaces).Select(_ => new CharacterIcon(DockIconSize))];

    /// <summary>The panels of a free, a running and a finished slot.</summary>
    public Widget objnoneState { get; private set; } = null!;
    public Widget objIsSearch { get; private set; } = null!;
    public Widget objResultDungeon { get; private set; } = null!;

    /// <summary>The errand and its rewards, then the dock and the panel: hidden while no slot is listed.</summary>
    public Widget deAciveObj1 { get; private set; } = null!;
    public Widget deAciveObj2 { get; private set; } = null!;
    /// <summary>The selected patrol's picture, in the frame of its grade.</summary>
    public Picture detailIcon { get; } = new();
    public Picture detailFrame { get; } = new();

    public Label nullText { get; } = Label.For("UI_PATROL_EMPTY", Theme.Body with { Color = Theme.FadedInk }, Anchor.Center).Hidden();

    /// <summary>Made with the first collection, so that only a screen in use holds a popup.</summary>
    public DailyDungeonPopup rewardPopup => popup ??= Add(new DailyDungeonPopup());

    public Button btnSetDeck { get; } = Button.Primary("UI_PATROL_CHOOSE").Named(nameof(btnSetDeck));

    /// <summary>A start that costs; no patrol asks for one.</summary>
    public Button btnCostSetDeck { get; } = Button.Primary("UI_PATROL_START").Named(nameof(btnCostSetDeck)).Hidden();
    public Label costSetDeckText { get; } = new Label("", Theme.OnDark).OnOneLine();
    public Button quickBtn { get; private set; } = null!;
    /// <summary>
    /// Kept as a member because the price changes: while the selected patrol runs, its row hands
    /// SetQuickCostText a new one every frame.
    /// </summary>
    public Label quickCostText { get; } = new Label("", Theme.OnDark, Anchor.Left).OnOneLine();
    public Button cancelBtn { get; } = Button.Secondary("UI_PATROL_CANCEL").Named(nameof(cancelBtn));
    public Button btnGetReward { get; } = Button.Primary("UI_PATROL_COLLECT").Named(nameof(btnGetReward));
    public Button seachingStartBtn { get; private set; } = null!;

    /// <summary>Where a patrol's reward stands: its icon in a frame, and the count beneath.</summary>
    public static Widget RewardSlot(out Picture icon, Label count, float size)
    {
        // The picture handed out is the frame's own, so art set on it later shows inside the
        // frame. The column is 16 wider than the icon to give the count room: 64 makes 80 here,
        // and the popup's 84 makes 100.
        var frame = new IconFrame(size: size) { Tint = Theme.Tan };
        icon = frame.Icon;
        return new Column(2) { frame.At(Anchor.Center), count.Sized(height: 24) }.Sized(size + 16);
    }

    /// <summary>
    /// Meant to run once per screen: btnSetDeck exists beforehand, and a second run would subscribe
    /// its click again.
    /// </summary>
    private Widget Build()
    {
        btnSetDeck.Clicked += OnClick_EmptySlot;
        seachingStartBtn = RubyButton("UI_PATROL_REROLL", new Label($"{RerollPrice}", Theme.OnDark).OnOneLine(), OnClickInitButton)
            .Named(nameof(seachingStartBtn));
        quickBtn = RubyButton("UI_PATROL_QUICK", quickCostText, onClick: null).Named(nameof(quickBtn));
        // Has to come before Detail, which adds the whole rewardSlotObj array to its row and would
        // otherwise find only nulls.
        for (int slot = 0; slot < RewardSlots; slot++)
            rewardSlotObj[slot] = RewardSlot(out ImgRewardIcon[slot], rewardText[slot], 64);

        var window = new Window("UI_PATROL_TITLE", DailyDungeonUIClose)
        {
            new Row(Theme.WideGap) { SlotList().Sized(ListWidth), Detail().Growing() }.Growing(),
        };
        window.Sheet.Add(AnimUI.PopIn());
        // The picker comes after the window so that it lies over it. BuildPicker also sets
        // objPopUpPartyDeck, which OnClick_EmptySlot needs.
        return new Widget("PatrolScreen") { window, BuildPicker() };
    }

    private Widget SlotList() => new Column(Theme.SmallGap)
    {
        new Row(Theme.Gap)
        {
            Label.For("UI_PATROL_LIST", Theme.Heading).OnOneLine().At(Anchor.Center),
            new Widget { Fill = Theme.Tan, Height = 1.2f }.At(Anchor.Center).Growing(),
            seachingStartBtn.Sized(height: 42),
        },
        new Widget { new ScrollView { Dungeoncontent }, nullText }.Skinned("well").Padded(8).Growing(),
    };

    private Widget Detail()
    {
        var marks = new Row(4);
        // A cover's index is its mark's place in the row, and UnionOfMark turns that place into
        // the union whose picture is drawn. The two numbers are not interchangeable.
        for (int mark = 0; mark < Clans.Count; mark++)
            marks.Add(new Widget { new Picture(Clans.Mark(UnionOfMark(mark))), ImgLimitsDisabledIcon[mark] }.Sized(MarkSize, MarkSize));

        deAciveObj1 = new Row(Theme.WideGap)
        {
            new Widget { detailFrame, new Widget { detailIcon }.Padded(9) }.Sized(116, 116).At(Anchor.Top),
            new Column(Theme.SmallGap)
            {
            textName,
            new Row(Theme.WideGap) { textLv, textTime },
            new Row(Theme.Gap) { Label.For("UI_PATROL_CLANS", Theme.Strong).OnOneLine().At(Anchor.Center), marks, textLimitsName.At(Anchor.Center) },
            new Widget { Fill = Theme.Tan, Height = 1.2f },
            Label.For("UI_PATROL_REWARDS", Theme.Strong).OnOneLine(),
            new Row(Theme.Gap) { rewardSlotObj },
            }.Growing(),
        }.Skinned("card").Padded(new Insets(22, 14));

        var dock = new Row(Theme.Gap, justify: 0.5f);
        for (int place = 0; place < DeckPlaces; place++)
        {
            // The plain icon keeps the seat's data and action; the hero icon over it is what shows and takes the taps.
            imgDecks[place] = new CharIconDefaultUI(DockIconSize);
            // The hiding is done on a wrapper, not on imgDecks itself, so the plain icon stays out
            // of sight even if its own Active is switched on.
            dock.Add(deckSeats[place] = new Widget { new Widget { imgDecks[place] }.Hidden(), characterIconDecks[place] }.Sized(DockIconSize, DockIconSize));
        }

        // Panels runs inside this initialiser, so the three state panels are set by the time
        // Detail returns.
        deAciveObj2 = new Column(Theme.Gap)
        {
            Label.For("UI_PATROL_HEROES", Theme.Strong).OnOneLine(),
            dock.Skinned(Host.Content.Get<Art>("Heroes/tray")).Padded(new Insets(12, 10)),
            Panels(),
        }.Growing();

        // Two separate blocks, so hiding the details takes both flags; the list beside them is not
        // touched.
        return new Column(Theme.Gap) { deAciveObj1, deAciveObj2 };
    }

    private Widget Panels()
    {
        objnoneState = new Row(Theme.WideGap)
        {
            Label.For("UI_PATROL_FREE_TIP", Theme.Body with { Color = Theme.FadedInk }).Growing().At(Anchor.Center),
            btnSetDeck.Sized(220),
            btnCostSetDeck.Sized(220),
        };
        objIsSearch = new Row(Theme.WideGap)
        {
            Label.For("UI_PATROL_AWAY", Theme.Body with { Color = Theme.FadedInk }).Growing().At(Anchor.Center),
            cancelBtn.Sized(170),
            quickBtn.Sized(260),
        }.Hidden();
        objResultDungeon = new Row(Theme.WideGap)
        {
            Label.For("UI_PATROL_BACK", Theme.Body with { Color = Theme.FadedInk }).Growing().At(Anchor.Center),
            btnGetReward.Sized(220),
        }.Hidden();
        // The three panels lie in the same place and only the free one starts shown. Whoever shows
        // another has to hide the rest, or they overlap.
        return new Widget { objnoneState, objIsSearch, objResultDungeon }.Skinned("field").Padded(new Insets(18, 10)).Sized(height: 72);
    }

    /// <summary>
    /// The caller makes the cost label and may keep it to change the price later, as with
    /// quickCostText; the reroll's label is not kept, so its text is written once. A null onClick
    /// gives a button with no action from here.
    /// </summary>
    private static Button RubyButton(string key, Label cost, Action? onClick) => new Button(onClick)
    {
        new Row(Theme.SmallGap, justify: 0.5f)
        {
            Label.For(key, Theme.OnDark).OnOneLine(),
            new Picture(Host.Current.Content.Find<Art>(RubyIcon)).Sized(22, 22),
            cost,
        },
    }.Skinned("plaque-lacquer").Padded(new Insets(22, 4, 22, 7)).Sized(height: Theme.ControlHeight);
}
