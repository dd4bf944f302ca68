using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Net;

namespace LanternRoad.Client.UI;

/// <summary>Asks for a coupon's code. It stays open, so that a mistyped one can be put right.</summary>
public sealed class CouponPopup : Node
{
    private readonly TextField couponInput = new("UI_OPTION_COUPON_HINT");

    public CouponPopup()
    {
        Active = false;
        var window = new Window("UI_OPTION_COUPON", UIClose, width: 560, height: null)
        {
            Label.For("UI_OPTION_COUPON_GUIDE", align: Anchor.Center).Padded(new Insets(0, Theme.SmallGap)),
            couponInput,
            new Footer { Button.Primary("COMFIRM", OnOkBtn).Sized(200, Theme.ControlHeight) },
        };
        window.Sheet.Add(AnimUI.PopIn());
        Add(new Canvas(order: CanvasOrder.Popup) { window });
    }

    public void UIOpen()
    {
        Active = true;
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
    }

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        Active = false;
    }

    // No reply would ever take down the overlay of a request that was dropped.
    private void OnOkBtn()
    {
        string code = couponInput.Text;
        if (code.Length > 0 && ConnectServer.Write("COUPON", GT.GlobalType.GetTypePlatform().ToString("D"), code))
            GameManager.Instance?.SetLoading(true);
    }
}
