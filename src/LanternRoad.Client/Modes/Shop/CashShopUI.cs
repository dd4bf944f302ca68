using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Shop;

/// <summary>
/// The cash shop: the products of the table in four tabs, each listed only if the server knows it for this account.
/// Nothing in it is sold for money; the server reports every product as not on sale, and each says where in play its
/// goods are earned. Many screens send a player who is short of rubies here, to the ruby tab.
/// </summary>
public sealed partial class CashShopUI : Canvas
{
    public const int RubyTab = (int)e_CashShopType.eCST_Ruby;

    private static readonly HostLocal<CashShopUI?> Shown = new(() => null);

    public CashShopUI()
        : base(nameof(CashShopUI), CanvasOrder.Shop)
        => Active = false;

    /// <summary>The scene's shop, open or not.</summary>
    public static CashShopUI? Screen => Published<CashShopUI>.Value;

    /// <summary>The open shop, or null while it is closed.</summary>
    public static CashShopUI? Instance
    {
        get => Shown.Value.OrNull();
        private set => Shown.Value = value;
    }

    /// <summary>The rows listed now.</summary>
    public List<CashShopItem> views { get; } = [];

    public e_CashShopType CashShoptype { get; private set; } = e_CashShopType.eCST_TimeSpecial;

    /// <summary>The ids of the selected tab's products.</summary>
    public List<string> CashShopTypeTableIndexs { get; private set; } = [];

    /// <summary>The way from every shortage of rubies: the shop, on its ruby tab. The caller closes what it must first.</summary>
    public static void OpenRubyTab()
    {
        if (GameManager.Instance?.cashShopUI is not { } shop)
            return;

        shop.CashShopUIOpen();
        shop.OnClickTabType(RubyTab);
    }

    public void CashShopUIOpen()
    {
        SceneChanger.Instance.AddBackKeyEvent(CashShopUIClose);
        Active = true;
        Instance = this;
        OnClickTabType((int)e_CashShopType.eCST_TimeSpecial);
    }

    public void CashShopUIClose()
    {
        CloseCashItemInfoPopup();
        SceneChanger.Instance.RemoveBackKeyEvent(CashShopUIClose);
        Active = false;
    }

    /// <summary>
    /// Marks the tab and lists it a frame later. The list reads the tab when it is drawn, so two choices in one frame
    /// (the opening and then the ruby tab) list the later.
    /// </summary>
    public void OnClickTabType(int _type)
    {
        if (_type < 1 || _type > TabKeys.Length)
            return;

        CashShoptype = (e_CashShopType)_type;
        tabs.Selected = _type - 1;
        leftArrow.Active = false;
        Start(ListNextFrame());
    }

    /// <summary>Lists again the products of the selected tab that the server knows and whose sale allows it now.</summary>
    public void CashShopItemRefresh()
    {
        ClearRows();
        foreach (string id in CashShopTypeTableIndexs)
        {
            if (!AccountManager.Instance.ShopServerDic.TryGetValue(id, out var info) || GD.BM_Cash.Get(id) is not { } row
                || !IsListed(row, info, out string remaining))
            {
                continue;
            }

            var item = content.Add(new CashShopItem(OpenCashItemInfoPopup));
            item.SetItem(info, row, remaining);
            views.Add(item);
        }

        No_PackageText.Active = views.Count == 0;
        scrollRect.Offset = Vector2.Zero;
        ArrowView(scrollRect.Progress);
    }

    /// <summary>The product's picture, name, description and price, over the shop.</summary>
    public void OpenCashItemInfoPopup(string tableId)
    {
        cashItemInfoPopup.Active = true;
        if (GD.BM_Cash.Get(tableId) is not { } row)
        {
            cashItemInfoPopup.Active = false;
            return;
        }

        infoPopupMessage.Active = true;
        infoPopupCostText.Text = CashShopItem.PriceText(row.price);
        infoPopupname.Text = Common.GetText(row.Index);
        infoPopupvalue.Text = Common.GetText(row.description);
        infoPopupicon.Art = IconManager.Instance.GetGoodsIcon(row.Index);
        SceneChanger.Instance.AddBackKeyEvent(CloseCashItemInfoPopup);
    }

    public void CloseCashItemInfoPopup()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(CloseCashItemInfoPopup);
        cashItemInfoPopup.Active = false;
    }

    protected override void OnCreated()
    {
        Add(Build());
        Published<CashShopUI>.Value = this;
    }

    protected override void OnFirstRun() => scrollRect.Scrolled += ArrowView;

    protected override void OnShown()
    {
        base.OnShown();
        Instance = this;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        ClearRows();
        if (Instance == this)
            Instance = null;
    }

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(CloseCashItemInfoPopup);
        SceneChanger.Instance.RemoveBackKeyEvent(CashShopUIClose);
    }

    private IEnumerable<Wait> ListNextFrame()
    {
        yield return Wait.NextFrame;
        CashShopTypeTableIndexs = GetBMDataByType((int)CashShoptype);
        CashShopItemRefresh();
    }

    private void ClearRows()
    {
        UtilFunction.RemoveChildAll(content);
        views.Clear();
    }

    private void ArrowView(Vector2 progress)
    {
        leftArrow.Active = progress.X > 0;
        rightArrow.Active = progress.X < 1 && scrollRect.Range.X > 0;
    }
}
