/*
 * Builds the relic tab and fills its detail. Build makes the deck, the recycled list, the detail
 * and three popups, and attaches the handlers that the rest of the class holds; it has to run
 * before anything touches the members that start as null. InfoRefresh writes one relic at one
 * level into both the detail and the upgrade popup, so the two always agree. ShowWhetherEmpty
 * switches the list and the detail to their notes when the account owns no relic. The static
 * helpers for tiles, pips and colours also serve the list's cells and the deck's slots.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Relics;

public sealed partial class RelicUI
{
    private const float DeckWidth = 540;
    private const float SlotSize = 60;
    private const float CellSize = 80;
    /// <summary>
    /// Six cells of 80 with five gaps of 8 take 520 of the column's 540. The pale places of
    /// objRelicEmpty use the same count, size and gap, so they lie where real cells will.
    /// </summary>
    private const int ListLanes = 6;
    /// <summary>
    /// The number of lines made for the detail and for the popup, and the bound of the loops in
    /// InfoRefresh. A table row with more buffs shows only the first ones; one with fewer shows
    /// dashes.
    /// </summary>
    private const int MainBuffs = 3;
    private const int SubBuffs = 2;

    private static readonly TextStyle BuffStyle = Theme.Body with { Size = 16 };

    /// <summary>
    /// Each slot is given its position from 0, which it passes to OnClickDeckSlot when clicked.
    /// </summary>
    private readonly RelicSlot[] deckSlots = [.. Enumerable.Range(0, AccountManager.RelicSlots).Select(n => new RelicSlot(n, SlotSize))];
    // Too tall for the tab's room, they stand over the whole panel, and are placed there once the tab is in the scene.
    private Window[] popups = [];

    // What the detail shows before any relic is chosen: the casket that relics come in, faded.
    private readonly Picture detailEmpty = new Picture(TypesIcon("relic_casket")) { Opacity = 0.35f }.Sized(140, 140).At(Anchor.Center);

    /// <summary>
    /// The detail and the upgrade popup each have a tile of their own, and InfoRefresh tints the
    /// two together.
    /// </summary>
    private readonly Widget infoTile = Tile(104), upgradeTile = Tile(120);
    private readonly Label upgradeName = new Label("", Theme.Heading with { Size = 24 }).OnOneLine();
    private readonly Label ownedCount = new Label("", Theme.Strong, Anchor.Right).OnOneLine();

    /// <summary>The eight deck slots, the first first.</summary>
    public IReadOnlyList<Widget> DeckSlots => deckSlots;

    /// <summary>
    /// Made in Build, because its cells need this tab. Its length is set by Refresh, as after a
    /// sale.
    /// </summary>
    public RecyclingList<RelicItem> loopScrollView { get; private set; } = null!;
    public Widget objRelicMain { get; private set; } = null!;
    /// <summary>With no relic at all: the list's places, pale, where the first ones will lie.</summary>
    public Widget objRelicEmpty { get; } = new Column(8)
    {
        Enumerable.Range(0, 2).Select(_ => new Row(8) { Enumerable.Range(0, ListLanes).Select(_ => GhostCell()) }),
    }.Hidden();

    // With no relic at all the detail tells where relics come from, and what they are for.
    private readonly Widget detailNone = EmptyNote.Of(
        "Relics/empty-casket", 150,
        Label.For("UI_RELIC_EMPTY", EmptyNote.Line, Anchor.Center),
        Label.For("UI_RELIC_EMPTY_HINT", EmptyNote.Hint, Anchor.Center));

    public Widget objInfo { get; private set; } = null!;
    public Label txtName { get; } = new Label("", Theme.Heading with { Size = 26 }).OnOneLine();
    public Label txtType { get; } = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
    public Row objInfoGradeBadge { get; } = Pips(22);
    public Label textInfoLv { get; } = new Label("", Theme.Strong with { Size = 20 }, Anchor.Right).OnOneLine();
    public Picture ImgInfoIcon { get; } = new();
    public Label[] textMainBuff { get; } = BuffLines(MainBuffs, Theme.Strong with { Size = 16 });
    public Label[] textSubBuff { get; } = BuffLines(SubBuffs, BuffStyle);

    public Button btnAutoAttach { get; } = SmallButton("btnAutoAttach", "UI_RELIC_AUTO");
    public Button btnAttach { get; } = Button.Secondary("UI_RELIC_ATTACH").Named("btnAttach");
    public Button btnDetach { get; } = Button.Secondary("UI_RELIC_DETACH").Named("btnDetach");
    public Button btnReset { get; } = Button.Secondary("UI_RELIC_RESET").Named("btnReset");
    public Button btnSell { get; } = Button.Secondary("UI_RELIC_SELL").Named("btnSell");
    public Button openUpgradeBtn { get; private set; } = null!;
    public Button btnUpgrade { get; private set; } = null!;
    public Label txtUpgrade { get; } = new Label("", Theme.OnDark with { Size = 16 }).OnOneLine();
    public Label textRelicUpgradeCost { get; } = new Label("", Theme.Strong with { Size = 18 }, Anchor.Center).OnOneLine();

    public Window upgradePopup { get; private set; } = null!;
    public Picture ImgUpgradeIcon { get; } = new();
    public Label levelText { get; } = new Label("", Theme.Strong with { Size = 20 }).OnOneLine();
    public Label gradeText { get; } = new Label("", Theme.Strong, Anchor.Center).OnOneLine();
    public Label textCurUpgradeLv { get; } = new Label("", Theme.Heading with { Size = 30, Color = Theme.Lacquer }, Anchor.Right).OnOneLine();
    public Label[] textUpgradePopupMainBuff { get; } = BuffLines(MainBuffs, Theme.Strong with { Size = 16 });
    public Label[] textUpgradePopupSubBuff { get; } = BuffLines(SubBuffs, BuffStyle);
    /// <summary>
    /// Holds the burst of light that OnClickUpgrade adds and destroys after its fade. It lies over
    /// the icon and lets the pointer through.
    /// </summary>
    public Widget EnhanceLevelUp { get; } = new Widget("EnhanceLevelUp") { CatchesPointer = false };

    public Window relicResetPopup { get; private set; } = null!;
    public Label textRelicResetPriceNotice { get; } = new("", Theme.Body, Anchor.Center);
    public Label textRelicResetGetSoulStone { get; } = new Label("", Theme.Strong with { Size = 22 }).OnOneLine();
    public Label textRelicResetPriceButton { get; } = new Label("", Theme.OnDark).OnOneLine();

    public Button btnResetConfirm { get; private set; } = null!;

    public Window relicSellPopup { get; private set; } = null!;
    public Button btnSellConfirm { get; } = Button.Primary("UI_RELIC_SELL").Sized(180, Theme.ControlHeight).Named("btnSellConfirm");
    public Label textSellSoulStone { get; } = new Label("", Theme.Strong with { Size = 22 }).OnOneLine();

    /// <summary>Where the notices of a sale or a reset rise.</summary>
    public Widget relicSellNoticePopupPivot { get; } = new Widget("relicSellNoticePopupPivot") { CatchesPointer = false }.At(Anchor.Center, y: 60);

    /// <summary>
    /// Fills the detail and the upgrade popup for a relic at a level. A relic that the table lacks leaves them as they
    /// were.
    /// </summary>
    public void InfoRefresh(int index, bool inDeck, int level)
    {
        if (GD.Relic.Get(index) is not { } row)
            return;

        // The buttons follow the checks of their handlers: a reset needs a level above 0, as in
        // OnClickResetBtn, and a sale needs a relic outside the deck, as in OnClickSellBtn. Attach
        // and detach share one place in the row, so just one of them is shown.
        btnReset.Interactable = level > 0;
        (objInfo.Active, openUpgradeBtn.Active, detailEmpty.Active) = (true, true, false);
        (btnAttach.Active, btnDetach.Active, btnSell.Interactable) = (!inDeck, inDeck, !inDeck);
        txtName.Text = upgradeName.Text = Common.GetText(row.Relic_Name);
        // Grades of 1 and below share the plainest colour, and those of 5 and above the last one,
        // so an unexpected grade still gets a tint.
        infoTile.Tint = upgradeTile.Tint = GradeColour(row.Relic_Grade);
        txtType.Text = Common.GetText(Invariant($"UI_RELIC_TYPE_{row.Relic_Group}"));
        // The same grade stands as pips here and as a number in the popup's star.
        ShowPips(objInfoGradeBadge, row.Relic_Grade);

        // The cost is asked for the level the relic has now, to reach the next. With a maximum of
        // 10, a relic at level 9 can still be raised, and one at 10 cannot, which is the same
        // limit that OnClickUpgrade checks before it sends.
        if (level < row.Relic_Max_Level)
        {
            long cost = Global.GetRelicUpgradeCost(level);
            // Owning exactly the cost is enough, and UpgradeCostText uses the same comparison for
            // its colour: with 500 owned, a cost of 500 is green and the button works, while 501
            // is red and it does not.
            btnUpgrade.Interactable = Account.Soulstone >= cost;
            textRelicUpgradeCost.Text = UpgradeCostText(cost, Account.Soulstone, Account.SoulstoneString());
            txtUpgrade.Text = Global.ToInfiniteString(cost);
        }
        else
        {
            // At the top level there is no next price to ask for, so the button is off and carries
            // a dash.
            btnUpgrade.Interactable = false;
            txtUpgrade.Text = "-";
        }

        var icon = IconManager.Instance.GetRelicIcon(row.Relic_Icon_Path);
        textInfoLv.Text = levelText.Text = Invariant($"Lv.{level}");
        (ImgInfoIcon.Art, ImgUpgradeIcon.Art) = (icon, icon);
        gradeText.Text = Invariant($"{row.Relic_Grade}");
        textCurUpgradeLv.Text = Invariant($"+{level}");

        // A buff that the row lacks comes out as id 0, which BuffText turns into a dash, so short
        // lists need no check here. Otherwise the value grows evenly with the level: a start of 5
        // and an increase of 2 give 5 + 2 * 3 = 11 at level 3.
        for (int k = 0; k < MainBuffs; k++)
            textMainBuff[k].Text = textUpgradePopupMainBuff[k].Text = BuffText(row.Main_Buff.ElementAtOrDefault(k), level);
        for (int k = 0; k < SubBuffs; k++)
            textSubBuff[k].Text = textUpgradePopupSubBuff[k].Text = BuffText(row.Sub_Buff.ElementAtOrDefault(k), level);
    }

    /// <summary>
    /// The price of the next level before the soul stones owned: the price green when they reach it, else red. Its colours
    /// are meant for a dark ground.
    /// </summary>
    public static string UpgradeCostText(long cost, double owned, string ownedText) =>
        Invariant($"<color={(owned >= cost ? "#7ef183" : "#FD7762FF")}>{Global.ToInfiniteString(cost)}</color> <color=#f2d9a3>/ {ownedText}</color>");

    /// <summary>A buff's line at a relic's level, or a dash for none.</summary>
    public static string BuffText(int id, int level) =>
        id != 0 && Common.buff.GetBuffDataInfo(id) is { } buff
            ? Common.FormatText(buff.Description, (float)(buff.Start_Increase + buff.LvUp_Increase * level))
            : "-";

    /// <summary>The frame colour of a relic's grade, plain to splendid.</summary>
    public static Color GradeColour(int grade) => grade switch
    {
        <= 1 => Theme.FadedInk,
        2 => Theme.Teal,
        3 => Theme.Dusk,
        4 => Theme.Spirit,
        _ => Theme.Lacquer,
    };

    /// <summary>
    /// A faded tile without icon, level or click, made anew for each of the twelve places.
    /// </summary>
    private static Widget GhostCell()
    {
        var cell = Tile(CellSize);
        cell.Opacity = 0.35f;
        return cell;
    }

    // With no relic at all, the list shows where they will lie, and the detail what becomes of them: not the relic just
    // sold, whose buttons would still act on it.
    private void ShowWhetherEmpty()
    {
        // Has to run again whenever the number of owned relics may have changed, since InfoRefresh
        // does not hide detailNone. RelicSellRefreshInventory therefore calls it before it chooses
        // the first relic.
        bool none = Account.MyRelicList.Count == 0;
        (objRelicEmpty.Active, detailNone.Active) = (none, none);
        // With relics owned, the casket and the info are left as they are, because InfoRefresh
        // decides between those two.
        if (none)
            (detailEmpty.Active, objInfo.Active) = (false, false);
    }

    /// <summary>The rounded tile that a relic's icon stands on, tinted by its grade.</summary>
    internal static Widget Tile(float size) => new() { Skin = Theme.Art("icon-frame"), Width = size, Height = size, Tint = Theme.Tan };

    /// <summary>
    /// Makes five pips, all hidden until ShowPips lights some.
    /// </summary>
    internal static Row Pips(float size) => new(2) { Enumerable.Range(0, 5).Select(_ => new Picture("Relics/pip").Sized(size, size).Hidden()) };

    internal static void ShowPips(Row pips, int grade)
    {
        // Lights the first pips up to the grade: grade 3 lights positions 0, 1 and 2. A grade
        // above 5 lights all five, and 0 or less none. Each pip is set either way, so a reused row
        // keeps nothing of the relic before.
        foreach (var (k, pip) in pips.Children.OfType<Picture>().Index())
            pip.Active = k < grade;
    }

    /// <summary>
    /// The lines start with the dash that BuffText gives for no buff, so they read the same before
    /// the first relic is filled in.
    /// </summary>
    private static Label[] BuffLines(int count, TextStyle style) =>
        [.. Enumerable.Range(0, count).Select(_ => new Label("-", style).OnOneLine())];

    /// <summary>
    /// Its height of 38 is that of the deck's heading row, in which btnAutoAttach stands.
    /// </summary>
    private static Button SmallButton(string name, string key)
    {
        var button = Button.Secondary(key).Named(name);
        (button.Height, button.Padding) = (38, new Insets(12, 2, 12, 5));
        return button;
    }

    /// <summary>
    /// Gives null when the atlas or the picture in it is not found, so callers must accept a
    /// missing icon.
    /// </summary>
    private static Art? TypesIcon(string name) => Host.Current.Content.Find<Atlas>("Sheets_Icon/Sheets_Icon_Types")?.Find(name);

    private static Widget Costed(Art? icon, Label amount) =>
        new Row(Theme.SmallGap, justify: 0.5f) { new Picture(icon).Sized(28, 28), amount };

    // What a reset or a sale pays back, under its caption.
    private static Widget SoulStonesBack(string captionKey, Label amount) => new Column(Theme.SmallGap)
    {
        Label.For(captionKey, Theme.Strong with { Color = Theme.FadedInk }, Anchor.Center).OnOneLine(),
        Costed(TypesIcon("soul_stone"), amount),
    }.Skinned("field").Padded(Theme.Gap);

    /// <summary>
    /// The cancel action is the same method that the popup's window is given for closing. For the
    /// reset and the sale that matters, because the method also takes away the back key event that
    /// was added on opening.
    /// </summary>
    private static Footer CancelOr(Action cancel, Button confirm) => new()
    {
        Button.Secondary("CANCEL", cancel).Sized(180, Theme.ControlHeight),
        confirm,
    };

    /// <summary>
    /// Meant to run once: a second run would attach the click handlers again to the buttons made by
    /// initializers, and each click would then act twice.
    /// </summary>
    private Widget Build()
    {
        // The first function makes a cell, the second fills it for a position. A cell is filled
        // again for other positions as the list scrolls, so ScrollCellIndex has to reset whatever
        // an earlier relic left on it.
        loopScrollView = new RecyclingList<RelicItem>(() => new RelicItem(this, CellSize), (cell, position) => cell.ScrollCellIndex(position), CellSize)
        {
            Lanes = ListLanes,
            Gap = 8,
        }.Named("RelicInven");
        btnAutoAttach.Clicked += OnClickAutoRelicAttach;
        btnAttach.Clicked += OnClickRelicAttach;
        btnDetach.Clicked += OnClickRelicDetach;
        btnReset.Clicked += OnClickResetBtn;
        btnSell.Clicked += OnClickSellBtn;
        btnSellConfirm.Clicked += OnClickSellPopupConfirm;
        // This button and btnUpgrade are made here because they take instance methods as their
        // actions. Both must exist before Detail and BuildUpgradePopup place them.
        openUpgradeBtn = Button.Primary("UI_RELIC_UPGRADE", OnClickOpenUpgrade).Named("openUpgradeBtn");
        btnUpgrade = new Button(OnClickUpgrade)
        {
            new Row(Theme.SmallGap, justify: 0.5f)
            {
                Label.For("UI_RELIC_UPGRADE", Theme.OnDark).OnOneLine(),
                new Picture(TypesIcon("soul_stone")).Sized(22, 22),
                txtUpgrade,
            },
        }.Skinned("plaque-lacquer").Padded(new Insets(22, 4, 22, 7)).Sized(240, Theme.ControlHeight).Named("btnUpgrade");

        // The list and its pale places share the last widget of this column, one over the other,
        // and ShowWhetherEmpty turns the places on or off.
        objRelicMain = new Column(Theme.SmallGap)
        {
            new Row(Theme.Gap)
            {
                Label.For("UI_RELIC_DECK", Theme.Heading).OnOneLine(),
                new Widget { Fill = Theme.Tan, Height = 1.2f }.Growing(),
                btnAutoAttach,
            }.Sized(height: 38),
            new Row(6, justify: 0.5f) { deckSlots }.Skinned(Host.Content.Get<Art>("Heroes/tray")).Padded(new Insets(12, 9)),
            new Row(Theme.Gap)
            {
                Label.For("UI_RELIC_OWNED", Theme.Heading).OnOneLine(),
                new Widget { Fill = Theme.Tan, Height = 1.2f }.Growing(),
                ownedCount,
            }.Sized(height: 28),
            new Widget { loopScrollView, objRelicEmpty }.Growing(),
        }.Sized(DeckWidth);

        // The popups are not part of the tree returned below; they are only kept here until they
        // are placed over the panel. They are built now so that InfoRefresh and HidePopups find
        // them.
        popups = [BuildUpgradePopup(), BuildResetPopup(), BuildSellPopup()];
        return new Widget("RelicPanel")
        {
            new Row(Theme.WideGap) { objRelicMain, Detail().Growing() },
            relicSellNoticePopupPivot,
        };
    }

    /// <summary>
    /// Puts three views in one card, one over the other: the faded casket before a choice, the note
    /// when no relic is owned, and the info of the chosen relic. InfoRefresh and ShowWhetherEmpty
    /// see to it that they do not overlap.
    /// </summary>
    private Widget Detail()
    {
        var frame = new Widget
        {
            infoTile,
            ImgInfoIcon.Sized(82, 82).At(Anchor.Center),
        }.Sized(104, 104);

        var buffs = new Column(4)
        {
            textMainBuff,
            new Widget { Fill = Theme.Tan, Height = 1.2f, Margin = new Insets(0, 4) },
            textSubBuff,
        }.Skinned("field").Padded(new Insets(Theme.Gap, Theme.SmallGap));

        // Starts hidden, since its labels are blank until InfoRefresh fills them and shows it.
        objInfo = new Column(Theme.SmallGap + 2)
        {
            new Row(Theme.WideGap)
            {
                frame,
                new Column(Theme.SmallGap)
                {
                    txtName,
                    new Row(Theme.Gap)
                    {
                        new Widget { txtType }.Skinned(HudArt.Get("tag")).Padded(new Insets(14, 2)).Sized(130, 30),
                        objInfoGradeBadge,
                    },
                    new Row(Theme.Gap) { Label.For("UI_RELIC_LEVEL", Theme.Strong with { Color = Theme.FadedInk }).OnOneLine().Growing(), textInfoLv },
                }.Growing(),
            },
            new Heading("UI_RELIC_EFFECTS"),
            buffs,
            new Widget().Growing(),
            new Row(Theme.SmallGap) { btnAttach.Growing(), btnDetach.Growing(), btnReset.Growing(), btnSell.Growing(), openUpgradeBtn.Growing(1.3f) },
        }.Hidden();

        return new Widget { detailEmpty, detailNone, objInfo }.Skinned("card").Padded(new Insets(Theme.WideGap, Theme.Gap));
    }

    /// <summary>
    /// The window takes its height from its content. InfoRefresh keeps its texts current even while
    /// it is hidden, so opening it only has to make it visible.
    /// </summary>
    private Window BuildUpgradePopup() => upgradePopup = new Window("UI_RELIC_UPGRADE", OnClickUpgradeClose, width: 620, height: null)
    {
        new Row(Theme.WideGap)
        {
            // The order is the order of drawing: the tile, the icon on it, then the light. The
            // light's 150 reaches 15 beyond the 120 tile on each side.
            new Widget
            {
                upgradeTile,
                ImgUpgradeIcon.Sized(94, 94).At(Anchor.Center),
                EnhanceLevelUp.Sized(150, 150).At(Anchor.Center),
            }.Sized(120, 120),
            new Column(Theme.SmallGap)
            {
                upgradeName,
                new Row(Theme.SmallGap)
                {
                    Label.For("UI_RELIC_GRADE", Theme.Strong with { Size = 16, Color = Theme.FadedInk }).OnOneLine(),
                    new Picture("Overlay/star") { gradeText.At(Anchor.Center, y: 2) }.Sized(34, 34),
                }.Sized(height: 34),
                new Row(Theme.Gap) { levelText.Growing(), textCurUpgradeLv },
            }.Growing(),
        },
        new Column(4)
        {
            textUpgradePopupMainBuff,
            new Widget { Fill = Theme.Tan, Height = 1.2f, Margin = new Insets(0, 4) },
            textUpgradePopupSubBuff,
        }.Skinned("field").Padded(new Insets(Theme.Gap, Theme.SmallGap + 2)),
        // The price's colours are made for a dark ground.
        new Widget { Costed(TypesIcon("soul_stone"), textRelicUpgradeCost) }
            .Skinned(HudArt.Get("pill")).Padded(new Insets(18, 3, 18, 4)).Sized(height: 38).At(Anchor.Top),
        CancelOr(OnClickUpgradeClose, btnUpgrade),
    }.Named("upgradePopup").Hidden();

    private Window BuildResetPopup()
    {
        // Made before the window that places it. OnClickResetBtn writes the price into its label
        // and into the notice each time it opens the popup, as both depend on the relic's grade.
        btnResetConfirm = new Button(OnClickResetConfirm)
        {
            new Row(Theme.SmallGap, justify: 0.5f)
            {
                Label.For("UI_RELIC_RESET", Theme.OnDark).OnOneLine(),
                new Picture(TypesIcon("ruby")).Sized(22, 22),
                textRelicResetPriceButton,
            },
        }.Skinned("plaque-lacquer").Padded(new Insets(22, 4, 22, 7)).Sized(220, Theme.ControlHeight).Named("btnResetConfirm");
        return relicResetPopup = new Window("UI_RELIC_RESET", OnClickResetPopupClose, width: 560, height: null)
        {
            textRelicResetPriceNotice,
            SoulStonesBack("UI_RELIC_RESET_REFUND", textRelicResetGetSoulStone),
            CancelOr(OnClickResetPopupClose, btnResetConfirm),
        }.Named("relicResetPopup").Hidden();
    }

    /// <summary>
    /// The message is fixed, and OnClickSellBtn writes the value on opening. The confirm button
    /// carries no relic of its own: OnClickSellPopupConfirm reads SelectIndex when it is clicked,
    /// so the selection must not move while the popup is open.
    /// </summary>
    private Window BuildSellPopup() => relicSellPopup = new Window("UI_RELIC_SELL", OnClickSellPopupClose, width: 560, height: null)
    {
        Label.For("UI_RELIC_SELL_MESSAGE", align: Anchor.Center),
        SoulStonesBack("UI_RELIC_SELL_VALUE", textSellSoulStone),
        CancelOr(OnClickSellPopupClose, btnSellConfirm),
    }.Named("relicSellPopup").Hidden();
}
