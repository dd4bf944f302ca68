/*
 * Builds the screen's widget tree once, from the constructor, and keeps the empty places behind
 * the cells in step with the open tab. Build joins the tab strip and scrolling well on the left,
 * the selection panel on the right, and the popups and cards on top. The four cell grids share one
 * scroll view, and SetInvenTab shows one of them at a time. ShowSlots has to run after cells are
 * added, hidden or removed, because it counts the active ones.
 */
using LanternRoad.Client.Battle;

namespace LanternRoad.Client.Collection;

public sealed partial class InvenUI
{
    private const float PanelWidth = 400;
    private const int Columns = 6;

    // Four rows fill the well.
    private const int SlotsInView = 4 * Columns;

    // The tabs in the order of InvenTabKind.
    private static readonly string[] TabKeys = ["UI_INVENTORY_TAB_SPEND", "UI_INVENTORY_TAB_MATERIAL", "UI_INVENTORY_TAB_PIECE", "UI_INVENTORY_TAB_SPECIAL"];

    /// <summary>
    /// Columns and gap must equal those in Cells, or the empty places would not lie exactly under
    /// the goods.
    /// </summary>
    private readonly Grid slots = new(Columns, gap: 10);

    private Tabs tabs = null!;
    private Account.GoodsInfo? selected;

    public Widget spendScrollContent { get; } = Cells();
    public Widget materialScrollContent { get; } = Cells();
    public Widget pieceScrollContent { get; } = Cells();
    public Widget specialScrollContent { get; } = Cells();
    /// <summary>
    /// The order must follow InvenTabKind, since SetInvenTab and ShowSlots index this array with
    /// the tab's number.
    /// </summary>
    public Widget[] scrollContentList => [spendScrollContent, materialScrollContent, pieceScrollContent, specialScrollContent];

    public Widget newSpendNotice { get; } = HudArt.Dot();
    public Widget newMaterialNotice { get; } = HudArt.Dot();
    public Widget newPieceNotice { get; } = HudArt.Dot();
    public Widget newSpecialNotice { get; } = HudArt.Dot();

    /// <summary>
    /// This cell is not in allItemList, so the loops that mark, refill or destroy cells pass it by.
    /// </summary>
    public InvenItemData selectItemData { get; } = new();
    public Label selectItemName { get; } = new Label("", Theme.Heading).OnOneLine();
    public Label selectItemCount { get; } = new Label("", Theme.Strong).OnOneLine();
    public Label selectItemDesc { get; } = new("", Theme.Body);
    public Label selectItemGetPosition { get; } = new("", Theme.Body);
    public Label selectItemSellPrice { get; } = new Label("", Theme.Strong with { Color = Theme.Lacquer }).OnOneLine();

    public Button sellButtonObj { get; } = Button.Secondary("UI_INVENTORY_SELL").Named(nameof(sellButtonObj));
    public Button useButtonObj { get; } = Button.Primary("UI_INVENTORY_USE").Named(nameof(useButtonObj));

    private readonly Widget emptyText = new Column(Theme.Gap)
    {
        new Picture("Hud/bag") { Opacity = 0.45f }.Sized(110, 110).At(Anchor.Center),
        Label.For("UI_INVENTORY_EMPTY", Theme.OnDark with { Color = Theme.Mist }, Anchor.Center).OnOneLine(),
    }.At(Anchor.Center).Hidden();

    // The panel's face while nothing is chosen, in place of a column of blanks.
    private readonly Widget nothingChosen = new Column(Theme.Gap)
    {
        new Widget
        {
            new Picture("Overlay/glow") { Opacity = 0.6f }.Sized(170, 170).At(Anchor.Center),
            new Picture("Shop/magnifier").Sized(84, 84).At(Anchor.Center),
        }.Sized(height: 170),
        Label.For("UI_INVENTORY_CHOOSE", Theme.Body with { Color = Theme.FadedInk }, Anchor.Center),
    }.Padded(new Insets(30, 0)).At(Anchor.Center).Hidden();

    private Widget details = null!;

    private Widget Build()
    {
        // The strip reports a plain index, and the cast works because TabKeys lists its names in
        // enum order. The dots below are hung on the tabs by the same order.
        tabs = new Tabs(TabKeys, tab => OnClickTab((InvenTabKind)tab));
        foreach (var (i, dot) in ((Widget[])[newSpendNotice, newMaterialNotice, newPieceNotice, newSpecialNotice]).Index())
            tabs[i].Add(dot.At(Anchor.TopRight, -4, -4));
        sellButtonObj.Clicked += OnClickItemSell;
        useButtonObj.Clicked += OnClickItemUse;

        var window = new Window("UI_INVENTORY_TITLE", CloseUI)
        {
            new Row(Theme.WideGap) { Stacks().Growing(), Selection().Sized(PanelWidth) }.Growing(),
        };
        window.CloseButton!.Named("invenCloseBtn");
        // BuildPopups and BuildCards also assign the popup and card properties, which are null
        // until this line has run.
        return new Widget("InventoryScreen") { window, BuildPopups(), BuildCards() };
    }

    private Widget Stacks() => new Column(0)
    {
        tabs,
        new Widget
        {
            new ScrollView { new Widget { slots, scrollContentList }.Padded(new Insets(10, 12, 14, 12)) }.At(Anchor.Fill),
            emptyText,
        }.Skinned("tray").Growing(),
    };

    private Widget Selection()
    {
        // SetSelectItemInfo shows either this column or nothingChosen, which share the card.
        details = new Column(Theme.SmallGap)
        {
            new Row(Theme.Gap)
            {
                selectItemData,
                new Column(Theme.SmallGap) { selectItemName.Sized(height: 32), selectItemCount.Sized(height: 24), selectItemSellPrice.Sized(height: 24) }.Growing(),
            },
            selectItemDesc,
            new Row(Theme.Gap) { Label.For("UI_INVENTORY_WHERE", Theme.Heading with { Size = 18 }).OnOneLine(), new Widget { Fill = Theme.Tan, Height = 1.2f }.Growing() }.Sized(height: 26),
            selectItemGetPosition,
            new Widget().Growing(),
            new Row(Theme.Gap, justify: 1) { sellButtonObj.Sized(150, Theme.ControlHeight), useButtonObj.Sized(150, Theme.ControlHeight) }.Sized(height: Theme.ControlHeight),
        }.Padded(new Insets(18, 14));
        return new Widget { nothingChosen, details }.Skinned("card");
    }

    private static Widget Cells() => new Grid(Columns, gap: 10).Hidden();

    // Empty places under the cells, laid out as they are: whole rows, and never fewer than the well shows at once.
    private void ShowSlots(InvenTabKind tab)
    {
        // Cells of emptied stacks are hidden rather than removed, so inactive children are left
        // out of the count.
        int cells = scrollContentList[(int)tab].Children.Count(cell => cell is Widget { Active: true });
        // The integer division rounds up to whole rows. With 25 cells, (25 + 5) / 6 * 6 gives 30
        // places; with 24 it gives 24; with none, the minimum of 24 applies.
        int wanted = Math.Max(SlotsInView, (cells + Columns - 1) / Columns * Columns);
        // Places are added but not removed. After a long tab, the loop below hides the surplus,
        // ready for reuse.
        while (slots.Children.Count < wanted)
            slots.Add(Slot());
        for (int i = 0; i < slots.Children.Count; i++)
            ((Widget)slots.Children[i]).Active = i < wanted;
    }

    /// <summary>
    /// The outer size repeats that of InvenItemData, 104 by 114, so that rows of both grids have
    /// the same height.
    /// </summary>
    private static Widget Slot() => new Widget
    {
        new Widget { Skin = Theme.Art("icon-frame"), Tint = Theme.Night, Opacity = 0.45f }
            .Sized(InvenItemData.CellSize, InvenItemData.CellSize).At(Anchor.Top),
    }.Sized(InvenItemData.CellSize + 8, InvenItemData.CellSize + 18);
}
