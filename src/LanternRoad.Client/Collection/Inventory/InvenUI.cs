/*
 * Holds the screen's state, its opening and closing, and the rules that sort goods into tabs.
 * OpenUI copies the account's stacks into four lists, makes a cell for each stack and shows the
 * spend tab. A tab click goes through OnClickTab to SetInvenTab, which clears the marks for new
 * goods, selects the first stack and swaps the visible grid. CloseUI destroys the cells, so the
 * next opening starts from fresh counts. The static rules for ids and costs also serve the cells
 * and the popups.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

/// <summary>
/// The bag: the account's countable goods in four tabs, a panel that tells of the selected stack and where more of it
/// comes from, and the use and sell buttons. It only reads the mirror; counts change by the server's replies.
/// </summary>
public sealed partial class InvenUI : Canvas
{
    public const int TaleScrap = 2110001;
    public const int GildedScrap = 2110002;

    public InvenUI()
        : base(nameof(InvenUI), CanvasOrder.Screen)
    {
        Active = false;
        Add(Build());
    }

    /// <summary>
    /// The numbers index the tab strip and the cell grids. They are not the Inventory_Type of the
    /// tables: type 2 fills MaterialTab, whose number is 1.
    /// </summary>
    public enum InvenTabKind
    {
        SpendTab = 0,
        MaterialTab = 1,
        PieceTab = 2,
        SpecialTab = 3,
    }

    /// <summary>Set when the screen is first made, and kept, so that late replies still find it.</summary>
    public static InvenUI? Instance => Published<InvenUI>.Value;

    /// <summary>
    /// Equal to curTab until the first switch after opening, which CloseUI uses as a test.
    /// </summary>
    public InvenTabKind beforeTab { get; private set; }
    public InvenTabKind curTab { get; private set; }

    /// <summary>
    /// The lists hold copies, so they stay as they were built until an update method replaces them.
    /// </summary>
    public List<GoodsInfo> spendItemList { get; private set; } = [];
    public List<GoodsInfo> materialItemList { get; private set; } = [];
    public List<GoodsInfo> pieceItemList { get; private set; } = [];
    public List<GoodsInfo> specialItemList { get; private set; } = [];

    /// <summary>Every cell made since the screen opened, in the order made.</summary>
    public List<InvenItemData> allItemList { get; } = [];

    private static AccountManager Account => AccountManager.Instance;
    private static GoodsManager? Goods => GoodsManager.Instance;

    /// <summary>
    /// The same number is the hero's key in GD.Character, so a piece id can be passed wherever a
    /// hero id is expected.
    /// </summary>
    public static bool IsHeroPiece(int goods) => goods is >= 3000000 and <= 3999999;

    public static bool IsPetPiece(int goods) => goods is >= 5000000 and <= 5999999;

    public static bool IsScrap(int goods) => goods is TaleScrap or GildedScrap;

    /// <summary>The pieces that make a hero of the grade; 50 for a hero that the tables lack.</summary>
    public static int PiecesToMake(int heroId) =>
        GD.Character.Get(heroId) is { } hero ? GradeCost("Character_Consume_Piece", hero.grade) : 50;

    /// <summary>
    /// The row is checked first because PiecesToMake answers 50 even for a hero that does not
    /// exist.
    /// </summary>
    public static bool CanMakeHero(int heroId, int count) =>
        GD.Character.Get(heroId) is not null && count >= PiecesToMake(heroId) && !IsOwned(heroId);

    public static bool IsOwned(int heroId) => PartyManager.Instance.CharacterInventory.Any(hero => hero.characterIndex == heroId);

    /// <summary>
    /// The grade is used as a zero-based index. With costs of [10, 20, 50], grade 2 gives 50, while
    /// grade 3, a negative grade or a missing row gives 0.
    /// </summary>
    public static int GradeCost(string row, int grade) => GD.Grade_Cost.Get(row)?.Costs is { } costs && grade >= 0 && grade < costs.Length ? costs[grade] : 0;

    public void OpenUI()
    {
        Active = true;
        // MakeCells appends, so CloseUI must have emptied the old cells before this runs again.
        spendItemList = BuildList(0);
        MakeCells(spendItemList, spendScrollContent);
        pieceItemList = BuildPieceList();
        MakeCells(pieceItemList, pieceScrollContent);
        materialItemList = BuildList(2);
        MakeCells(materialItemList, materialScrollContent);
        specialItemList = BuildList(3);
        MakeCells(specialItemList, specialScrollContent);
        SceneChanger.Instance.AddBackKeyEvent(CloseUI);
        beforeTab = InvenTabKind.SpendTab;
        SetInvenTab(InvenTabKind.SpendTab, initial: true);
    }

    /// <summary>Also the close button's and the back key's while no popup is open.</summary>
    public void CloseUI()
    {
        // The two are equal only if no tab was switched, so the spend tab is the one the player
        // has seen. After a switch, SetInvenTab has cleared this mark already.
        if (beforeTab == curTab && Goods is { } goods)
            goods.isNewSpendItem = false;

        foreach (var cell in allItemList)
            cell.Destroy();
        allItemList.Clear();
        Goods?.CheckNewInvenItem();
        SceneChanger.Instance.RemoveBackKeyEvent(CloseUI);
        Active = false;
    }

    public void OnClickSpendTab() => OnClickTab(InvenTabKind.SpendTab);

    public void OnClickMaterialTab() => OnClickTab(InvenTabKind.MaterialTab);

    public void OnClickPieceTab() => OnClickTab(InvenTabKind.PieceTab);

    public void OnClickSpecialTab() => OnClickTab(InvenTabKind.SpecialTab);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The first screen made stays the published one; a later one does not replace it.
        Published<InvenUI>.Value ??= this;
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(CloseUI);

    private void OnClickTab(InvenTabKind tab)
    {
        // Besides saving work, this keeps beforeTab different from curTab once a switch has been
        // made, as CloseUI expects.
        if (tab == curTab)
            return;

        beforeTab = curTab;
        SetInvenTab(tab, initial: false);
    }

    private void SetInvenTab(InvenTabKind tab, bool initial)
    {
        curTab = tab;
        // On opening the marks are left alone, so the dot on the spend tab can still be seen. It
        // is cleared on leaving that tab or closing the screen.
        if (!initial && Goods is { } goods)
        {
            if (beforeTab == InvenTabKind.SpendTab)
                goods.isNewSpendItem = false;

            switch (tab)
            {
                case InvenTabKind.SpendTab:
                    goods.isNewSpendItem = false;
                    break;
                case InvenTabKind.MaterialTab:
                    goods.isNewMaterialItem = false;
                    break;
                case InvenTabKind.PieceTab:
                    goods.isNewPieceItem = false;
                    break;
                default:
                    goods.isNewSpecialItem = false;
                    break;
            }
        }

        // Blanking the panel first hides the sell button, which SetSelectItemInfo leaves as it is
        // for goods of types 0, 2 and 3. Without this, the button could carry over from the piece
        // tab.
        SetSelectItemInfo(null);
        if (ListOf(tab) is [var first, ..])
            SetSelectItemInfo(first);

        for (int i = 0; i < scrollContentList.Length; i++)
            scrollContentList[i].Active = i == (int)tab;

        tabs.Selected = (int)tab;
        emptyText.Active = ListOf(tab).Count == 0;
        ShowSlots(tab);
        // The dots are read after the marks are cleared above, so the tab just opened loses its
        // dot at once.
        newSpendNotice.Active = Goods?.isNewSpendItem ?? false;
        newMaterialNotice.Active = Goods?.isNewMaterialItem ?? false;
        newPieceNotice.Active = Goods?.isNewPieceItem ?? false;
        newSpecialNotice.Active = Goods?.isNewSpecialItem ?? false;
    }

    private List<GoodsInfo> ListOf(InvenTabKind tab) => tab switch
    {
        InvenTabKind.SpendTab => spendItemList,
        InvenTabKind.MaterialTab => materialItemList,
        InvenTabKind.PieceTab => pieceItemList,
        _ => specialItemList,
    };

    private static List<GoodsInfo> BuildList(int inventoryType) =>
    [
        .. Account.goodsInventory.Values
            .Where(stack => stack.count > 0 && GD.Types.Get(stack.goods_idx)?.Inventory_Type == inventoryType)
            .Select(Copy),
    ];

    // Boxes first, then the pieces that can make a hero, then the other pieces. Pet pieces belong to the pet book.
    private static List<GoodsInfo> BuildPieceList()
    {
        var list = Scraps();
        var pieces = Account.goodsInventory.Values.Where(stack => stack.count > 0 && IsHeroPiece(stack.goods_idx)).ToList();
        // The two opposite filters split the pieces without losing or repeating a stack, and each
        // group keeps the inventory's order.
        list.AddRange(pieces.Where(stack => CanMakeHero(stack.goods_idx, stack.count)).Select(Copy));
        list.AddRange(pieces.Where(stack => !CanMakeHero(stack.goods_idx, stack.count)).Select(Copy));
        return list;
    }

    private static List<GoodsInfo> Scraps() =>
        [.. ((int[])[TaleScrap, GildedScrap]).Where(box => Account.CountOf(box) > 0).Select(box => new GoodsInfo(box, Account.CountOf(box)))];

    /// <summary>
    /// A new object keeps later changes to the account's stack from altering what a cell or the
    /// panel holds.
    /// </summary>
    private static GoodsInfo Copy(GoodsInfo stack) => new(stack.goods_idx, stack.count);

    private void MakeCells(List<GoodsInfo> list, Widget parent)
    {
        foreach (var goods in list)
        {
            var cell = parent.Add(new InvenItemData());
            cell.SetItem(goods);
            // Selection, refills and closing find cells through this list, so a cell left out
            // would not be marked, updated or destroyed.
            allItemList.Add(cell);
        }
    }
}
