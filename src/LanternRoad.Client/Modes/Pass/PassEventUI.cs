using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Pass;

/// <summary>
/// The growth passes: a tab for each pass, and its goals, a stage to get past or a level to reach, each with a gift that
/// is claimed once the goal is met. The server pays the claim and names the rows that are claimed.
/// </summary>
public sealed partial class PassEventUI : Canvas
{
    /// <summary>What a claim asks for: the reward, which is the only state a row can be claimed into.</summary>
    public const int RewardState = 2;

    // Every row made so far, the shown ones first. They are filled again at each opening rather than made anew, which
    // cost the opening a frame of its own.
    private readonly List<Slot_PassEvent_RightReward> madeRows = [];

    public PassEventUI()
        : base(nameof(PassEventUI), CanvasOrder.Screen)
        => Active = false;

    public enum GoalType
    {
        Stage = 1,
        AcountLevel = 2,
    }

    /// <summary>The open window, or null while it is closed.</summary>
    public static PassEventUI? Instance => Showing<PassEventUI>.Value;

    /// <summary>The scene's window, open or not.</summary>
    public static PassEventUI? Screen => Published<PassEventUI>.Value;

    /// <summary>The rows of each pass, in table order.</summary>
    public Dictionary<int, List<int>> PassEventDataDic { get; } = [];

    public Dictionary<int, Slot_PassEvent_LeftBtn> LeftBtnDic { get; } = [];

    /// <summary>The pass that shows, or -1 before the first.</summary>
    public int CurPassTypeIndex { get; private set; } = -1;

    /// <summary>The first row of the shown pass, which names its product and texts.</summary>
    public GD.Pass? FirstPassDate { get; private set; }

    // The pass product's state, as the server last told it.
    public string ProductId { get; private set; } = "";
    public List<DateTime> TimeList { get; private set; } = [];
    public bool IsBuyServerState { get; private set; }
    public bool IsBuyTimeCheck { get; private set; }

    /// <summary>The goal rows of the shown pass, in order.</summary>
    public List<Slot_PassEvent_RightReward> Rows { get; } = [];

    private static AccountManager Account => AccountManager.Instance;

    public void UIOpen()
    {
        Active = true;
        Showing<PassEventUI>.Shown(this);
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
        OnClickLeftButton(CurPassTypeIndex);
    }

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        Active = false;
    }

    public void OnClickLeftButton(int type)
    {
        if (!PassEventDataDic.TryGetValue(type, out var rows))
            return;

        CurPassTypeIndex = type;
        foreach (var (key, tab) in LeftBtnDic)
            tab.ActiveButton(key == type);

        FirstPassDate = GD.Pass.Get(rows[0]);
        SetRightInfo();
        SetRightBuyButton();
        SetRightScroll();
    }

    /// <summary>The pass product's state: whether it may still be bought, which holds the gifts back, and its price.</summary>
    public void SetRightBuyButton()
    {
        if (FirstPassDate is null)
            return;

        if (Account.ShopServerDic.TryGetValue(FirstPassDate.Bm_Index, out var product))
            (ProductId, TimeList, IsBuyServerState) = (product.prd_id, product.dates, product.result == 0);

        // Before the server has named the product there is no limit to judge it by, and the pass shows as on sale.
        if (GD.BM_Cash.Get(ProductId) is not { } row)
        {
            (IsBuyTimeCheck, Right_BuyBtn.Interactable, Right_BuyCost.Text) = (true, false, Common.GetText("UI_CASHSHOP_NOT_FOR_SALE"));
            return;
        }

        IsBuyTimeCheck = Account.IsBuyTimeCheck((e_BuyType)row.buy_type, TimeList);
        Right_BuyCost.Text = IsBuyTimeCheck ? Modes.Shop.CashShopItem.PriceText(row.price) : Common.GetText("UI_PASS_OWNED");
        Right_BuyBtn.Interactable = IsBuyServerState && IsBuyTimeCheck;
    }

    /// <summary>The goal rows of the shown pass; none can be claimed while the pass may still be bought.</summary>
    public void SetRightScroll()
    {
        Rows.Clear();
        if (PassEventDataDic.TryGetValue(CurPassTypeIndex, out var indexes))
            FillRows(indexes);

        foreach (var spare in madeRows.Skip(Rows.Count))
            spare.Active = false;
    }

    private void FillRows(List<int> indexes)
    {
        foreach (var (position, index) in indexes.Index())
        {
            if (GD.Pass.Get(index) is not { } step)
                continue;

            if (Rows.Count == madeRows.Count)
                madeRows.Add(Right_Content.Add(new Slot_PassEvent_RightReward()));
            var row = madeRows[Rows.Count];
            row.Active = true;
            Rows.Add(row);
            string title = GetTitle(step.Goal_Type, step.Goal_Count);
            bool isNext = position < indexes.Count - 1;
            if (IsBuyTimeCheck)
            {
                row.SetSlot(title, step.Reward_Index, step.Reward_Amount, isGet: false, isOn: false, isNext, getAction: null);
                continue;
            }

            bool isGet = Account.PassServerDic.ContainsKey(step.Index);
            bool isOn = CheckGoalType(step.Goal_Type, step.Goal_Count);
            row.SetSlot(title, step.Reward_Index, step.Reward_Amount, isGet, isOn, isNext, () => OnClickPassReward(step.Index, RewardState));
        }
    }

    /// <summary>Asks for a row's gift. The reply marks it claimed and shows what it paid.</summary>
    public void OnClickPassReward(int index, int rewardState) =>
        ConnectServer.Write("PASS_CHECK", index.ToString(CultureInfo.InvariantCulture), rewardState.ToString(CultureInfo.InvariantCulture));

    public static string GetTitle(int goalType, int count) => (GoalType)goalType switch
    {
        GoalType.Stage when GD.Stage.Get(count) is { } stage =>
            Common.FormatText("UI_PASS_GLOWUP_INFO", $"{stage.Group_Number}-{stage.Stage_Number}"),
        GoalType.AcountLevel => Common.FormatText("UI_PASS_LEVEL_INFO", count),
        _ => "",
    };

    /// <summary>A stage goal is met once the road is past it, not on it; a level goal once the level is reached.</summary>
    public static bool CheckGoalType(int goalType, int count) => (GoalType)goalType switch
    {
        GoalType.AcountLevel => Account.AccountLv >= count,
        GoalType.Stage => GameManager.Instance?.GetCurStage() > count,
        _ => false,
    };

    protected override void OnCreated()
    {
        Published<PassEventUI>.Value = this;
        foreach (var step in GD.Pass.data.Values)
        {
            if (!PassEventDataDic.TryGetValue(step.Pass_Type, out var rows))
                PassEventDataDic[step.Pass_Type] = rows = [];
            if (!rows.Contains(step.Index))
                rows.Add(step.Index);
        }

        Add(Build());
        InitLeftButton();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Showing<PassEventUI>.Shown(this);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Showing<PassEventUI>.Hidden(this);
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);

    private void InitLeftButton()
    {
        foreach (var (type, rows) in PassEventDataDic)
        {
            if (CurPassTypeIndex == -1)
                CurPassTypeIndex = type;

            var tab = new Slot_PassEvent_LeftBtn().Sized(TabbedPage.TabWidth, TabHeight);
            tab.SetButton(Common.GetText(GD.Pass.Get(rows[0])?.Name ?? ""), () => OnClickLeftButton(type));
            LeftBtnDic[type] = Left_BtnParent.Add(tab);
        }
    }

    private void SetRightInfo()
    {
        Right_Title.Text = Common.GetText(FirstPassDate!.Name);
        Right_Decs.Text = Common.GetText(FirstPassDate.Pass_Guide);
        Right_BackGround.Art = UIEventAtlas?.Find(FirstPassDate.Background_Path);
    }
}
