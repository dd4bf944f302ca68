using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Treasure;

/// <summary>
/// The popup of an opened treasure box. Its offer asks the server for the box's reward however it is left: by its button,
/// by its close button or by the back key, and only once. There are no advertisements, so looking inside claims it
/// straight away. It can also show a reward that has come.
/// </summary>
public sealed partial class TreasureChestPopUp : Canvas
{
    /// <summary>The pictures of the kinds of reward, by their type: rubies, gold (three ways) and ginseng.</summary>
    public static readonly int[] IconGoods =
        [(int)GT.EGoods.GOODS_RUBY, (int)GT.EGoods.GOODS_GOLD, (int)GT.EGoods.GOODS_GOLD, (int)GT.EGoods.GOODS_GOLD, GT.Items.Ginseng];

    public TreasureChestPopUp()
        : base(nameof(TreasureChestPopUp), CanvasOrder.Popup)
    {
        Add(Build());
        PopupObj.Active = false;
    }

    public static TreasureChestPopUp? Instance => Published<TreasureChestPopUp>.Value;

    /// <summary>The action on the back-key stack while the popup is shown.</summary>
    public Action? backkeyAction { get; private set; }

    /// <summary>The kind of reward whose picture is shown.</summary>
    public int ShownIcon { get; private set; }

    /// <summary>Whether the shown offer has asked for its reward already.</summary>
    public bool IsAsked { get; private set; }

    /// <summary>Offers the reward of an opened box.</summary>
    /// <param name="isRuby">A ruby box, which holds a known number of rubies.</param>
    /// <param name="look">The kind of box, whose picture the offer shows; a ruby box always shows rubies.</param>
    public void SetADPopUp(bool isRuby, int look = 2)
    {
        Desc.Text = Common.GetText("TREASURE_CHEST_AD");
        Value.Text = isRuby ? $"+{Global.TreasureChestRubies}" : "";
        Value.Active = isRuby;
        ShowIcon(isRuby ? 0 : look is > 0 and < 5 ? look : 2);
        (btnCancle.Active, btnView.Active, btnComfirm.Active) = (true, true, false);
        IsAsked = false;
        Show(OnClickAdCancle);
    }

    /// <summary>Shows a reward that has come.</summary>
    /// <param name="type">0 for rubies, 2 for gold, 4 for ginseng.</param>
    public void RewardPopUp(string amount, int type)
    {
        Desc.Text = Common.GetText("TREASURE_CHEST_REWARD");
        Value.Text = "+" + amount;
        Value.Active = true;
        ShowIcon(type);
        (btnCancle.Active, btnView.Active, btnComfirm.Active) = (false, false, true);
        Show(PopupClose);
    }

    /// <summary>Leaves the offer, which asks for the reward all the same.</summary>
    public void OnClickAdCancle()
    {
        Ask();
        PopupClose();
    }

    /// <summary>Looks inside: the reward is asked for at once, and a box of gold sends its coins to the gold on the bar.</summary>
    public void OnClickView()
    {
        bool isGold = btnView.Active && IconGoods[ShownIcon] == (int)GT.EGoods.GOODS_GOLD;
        Ask();
        if (isGold)
            FlyCoins();

        PopupClose();
    }

    public void PopupClose()
    {
        if (backkeyAction is not null)
            SceneChanger.Instance.RemoveBackKeyEvent(backkeyAction);

        backkeyAction = null;
        PopupObj.Active = false;
    }

    protected override void OnCreated() => Published<TreasureChestPopUp>.Value = this;

    private void Ask()
    {
        if (IsAsked || !btnView.Active)
            return;

        IsAsked = true;
        ConnectServer.Write("TREASURE_REPLY", "0");
    }

    private void ShowIcon(int type)
    {
        ShownIcon = type;
        for (int i = 0; i < Icons.Count; i++)
        {
            Icons[i].Active = i == type;
            Icons[i].Icon.Art ??= new GoodsInfo(IconGoods[i], 0).GetIconSprite();
        }
    }

    private void Show(Action back)
    {
        if (backkeyAction is not null)
            SceneChanger.Instance.RemoveBackKeyEvent(backkeyAction);

        backkeyAction = back;
        SceneChanger.Instance.AddBackKeyEvent(back);
        PopupObj.Active = true;
    }
}
