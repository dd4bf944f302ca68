using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.UI;

/// <summary>
/// The game scene's one reward popup. Each opening replaces what it showed. An action given to a button runs instead of
/// closing it; the background and the back key close it without running any.
/// </summary>
public sealed partial class PopupV2 : Canvas
{
    private const float StageJumpSeconds = 3;

    private Action? onOk;
    private Action? onNo;
    private Routine? closeStageJumpPopupCor;

    public static PopupV2? Instance => Published<PopupV2>.Value;

    /// <summary>A notice, with a box for each of the goods. A notice alone has its message in the middle of the panel.</summary>
    public void BigSizePopup(
        string Title, string Msg, string OkText, Action? okCallback = null, params IEnumerable<GoodsInfo> goods)
    {
        Widget[] boxes = [.. goods.Select(BoxFor).OfType<Widget>()];
        BigPopupOpenBase(Title, Msg, OkText, okCallback, boxes);
        if (!goods.Any())
            Big_MsgText.Align = Anchor.Center;
    }

    /// <summary>Rewards: the message stands at the top, over their boxes.</summary>
    public void BigSizePopup(
        string Title, string Msg, int mSize, IEnumerable<GoodsInfo> goods, string OkText, Action? okCallback = null) =>
        BigPopupOpenBase(Title, Msg, OkText, okCallback, [.. goods.Take(mSize).Select(BoxFor).OfType<Widget>()]);

    /// <summary>A question, with a box for each of the goods.</summary>
    public void BigSizePopup(
        string Title, string Msg, string YesText, Action? yesCallback, string NoText, Action? noCallback,
        params IEnumerable<GoodsInfo> goods)
    {
        BigPopupOpenBase(Title, Msg, YesText, yesCallback, [.. goods.Select(BoxFor).OfType<Widget>()]);
        (onNo, noButton.Active, noButton.Label!.Text) = (noCallback, true, NoText);
    }

    public void SmallSizePopup(string Title, string Msg, Art? mData)
    {
        Open(Small_Popup);
        (Small_Popup.Title.Text, Small_MsgText.Text) = (Title, Msg);
        Small_GetItemGroup.DestroyChildren();
        Small_GetItemGroup.Active = mData is not null;
        if (mData is not null)
            Small_GetItemGroup.Add(new PopupV2ItemBox(mData, caption: null));
    }

    /// <summary>Celebrates the goods of one mail.</summary>
    /// <param name="_value">Their amount, as it is to be shown.</param>
    public void MailPopupCall(int Code, string _value)
    {
        var goods = new GoodsInfo(Code, 0);
        if (goods.GetType() == GT.EType.Monster)
        {
            Log.Debug("메일로 몬스터를 주면 어떻함!!");
            return;
        }

        string message = "";
        if (goods.GetName() is { Length: > 0 } name)
        {
            if (goods.GetType() is GT.EType.Character or GT.EType.Pet)
                name += $"({Common.GetText("PIECE")})";

            message = Common.FormatText("UI_MAIL_GET_MESSAGE_COUNT", name, _value);
        }

        SmallSizePopup(Common.GetText("TREASURE_CHEST_REWARD"), message, goods.GetIconSprite());
        StartEffect();
    }

    public void StageJumpPopup(int curStage)
    {
        Open(StageJump_Popup);
        StageJump_StageText.Text = Common.FormatText("UI_POPUP_STAGE_JUMP_TITLE", curStage);
        closeStageJumpPopupCor = After(StageJumpSeconds, ClosePopup);
    }

    /// <summary>The celebration plays whether or not the popup is open.</summary>
    public void StartEffect() => Parent?.Add(new Celebration());

    public void ClosePopup()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(ClosePopup);
        Active = false;
    }

    protected override void OnCreated() => Published<PopupV2>.Value = this;

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(ClosePopup);

    private void BigPopupOpenBase(string title, string message, string okText, Action? okCallback, Widget[] boxes)
    {
        Open(Big_Popup);
        (Big_Popup.Title.Text, Big_MsgText.Text, Big_MsgText.Align, okButton.Label!.Text) = (title, message, Anchor.Top, okText);
        (onOk, noButton.Active) = (okCallback, false);
        ShowBoxes(boxes);
    }

    private static Widget? BoxFor(GoodsInfo goods) =>
        goods.GetType() != GT.EType.Character ? new PopupV2ItemBox(goods)
        : GD.Character.Get(goods.goods_idx) is { } hero ? new PopupV2PieceItemBox(goods, hero)
        : null;

    private void Open(Widget panel)
    {
        // A stage jump's timer must not close whatever has taken its place.
        closeStageJumpPopupCor?.Stop();

        // Mails that are opened in a row change the content of a panel that stays where it is.
        if (!panel.IsShown)
            SlideIn(panel);

        foreach (var each in (Widget[])[Big_Popup, Small_Popup, StageJump_Popup])
            each.Active = each == panel;

        Active = true;
        SceneChanger.Instance.AddBackKeyEvent(ClosePopup);
    }
}
