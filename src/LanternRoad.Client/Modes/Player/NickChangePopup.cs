/*
 * Runs the rename dialog, from opening it to sending the name. UIOpen sets the price and takes the
 * back key over from the screen beneath; UIClose hands it back, so the two must stay paired.
 * OnClickConfirmNickChange checks rubies first, then the name, and closes the popup only once the
 * request has been written. The popup never changes the nickname or the rubies in the account,
 * though it does record its tutorial step there.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// Asks for a new nickname and checks it by the server's own rules before sending it. The client charges nothing: the
/// rubies and the name come back with the server's reply.
/// </summary>
public sealed class NickChangePopup : Node
{
    /// <summary>
    /// The tutorial step of this popup. It counts as done only when a name has been sent, so a
    /// player who cancels is shown it again at the next opening.
    /// </summary>
    private const int Lesson = 146;
    /// <summary>
    /// The back-key handler of the screen beneath, out of use while the popup is open.
    /// </summary>
    private readonly Action backTo;

    public NickChangePopup(Action backTo)
    {
        this.backTo = backTo;
        Active = false;
        var window = new Window("UI_OPTION_NAME_CHANGE", UIClose, width: 600, height: null)
        {
            Label.For("UI_OPTION_NAME_GUIDE", align: Anchor.Center).Padded(new Insets(0, Theme.SmallGap)),
            nickInput,
            new Row(Theme.SmallGap, justify: 0.5f)
            {
                Label.For("UI_OPTION_NAME_PRICE", Theme.Strong).OnOneLine(),
                new Picture("Sheets_Icon/Sheets_Icon_Types/ruby").Sized(26, 26),
                nickChangePriceText,
            },
            new Footer
            {
                Button.Secondary("CANCEL", UIClose).Named("Cancel").Sized(200, Theme.ControlHeight),
                Button.Primary("COMFIRM", OnClickConfirmNickChange).Named("Confirm").Sized(200, Theme.ControlHeight),
            },
        };
        window.Sheet.Add(AnimUI.PopIn());
        Add(new Canvas(order: CanvasOrder.Popup) { window });
        // Submitting the field runs the same checks as the Confirm button.
        nickInput.Submitted += _ => OnClickConfirmNickChange();
    }

    public TextField nickInput { get; } = new("UI_OPTION_NAME_HINT", NickNames.MaxLength);
    public Label nickChangePriceText { get; } = new Label("", Theme.Strong).OnOneLine();

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>
    /// An account still without a name pays nothing: this sets the shown price to 0 and skips the
    /// ruby check.
    /// </summary>
    private static bool IsFirstName => Account.nickName is null or "" or NickNames.Unset;

    public void UIOpen()
    {
        if (!Account.userTutorialStep.Contains(Lesson))
            GameManager.Instance?.tutorialNewUI.SetTutorial(Lesson);

        nickChangePriceText.Text = IsFirstName ? "0" : $"{Global.define_Nick_Change_Cost}";
        Active = true;
        // The screen's handler goes before the popup's comes, so that the back key closes the
        // popup and not the screen under it.
        SceneChanger.Instance.RemoveBackKeyEvent(backTo);
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
        nickInput.Focus();
    }

    // The panel closes with the popup, and its options tab with it.
    private void ShopJump()
    {
        // The popup goes first because its closing puts backTo on the back key again; the panel's
        // own closing then takes that handler off.
        UIClose();
        PlayerUI.Instance?.UIClose();
        CashShopUI.OpenRubyTab();
    }

    public void UIClose()
    {
        // PlayerUI closes this popup whenever it closes itself, open or not. Without the test, a
        // popup that was never open would register backTo once more.
        if (!Active)
            return;

        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        SceneChanger.Instance.AddBackKeyEvent(backTo);
        Active = false;
    }

    /// <summary>The first check that fails says why in a toast, and the name stays in the field to be put right.</summary>
    public void OnClickConfirmNickChange()
    {
        string name = nickInput.Text;
        // Rubies equal to the cost are enough.
        if (!IsFirstName && Account.Ruby < Global.define_Nick_Change_Cost)
        {
            PopupManager.ShowPopupNotEnough(this, ShopJump);
            return;
        }

        // The unchanged name is caught before the naming rules are tried, so it gets its own
        // message; a null problem lets the name through.
        string? problem = name == Account.GetUserNickName() ? "UI_OPTION_NAME_CHENGE_SAME" : NickNames.Check(name) switch
        {
            NickNames.Problem.Length => "UI_OPTION_NAME_CHENGE_MINMAX",
            NickNames.Problem.Forbidden => "UI_OPTION_NAME_CHENGE_ERROR_MESSAGE",
            _ => null,
        };
        if (problem is not null)
        {
            MailMessagePopUpUI.Instance?.PopUpItemMessage(0, Common.GetText(problem));
            return;
        }

        // If the write fails, the popup stays open with the name in it, and the tutorial step is
        // not recorded.
        if (!ConnectServer.Write("SETNAME", name))
            return;

        if (Account.userTutorialStep is var steps && !steps.Contains(Lesson))
        {
            // Added locally as well as sent, so the next opening already finds the step done
            // without waiting for a reply.
            steps.Add(Lesson);
            ConnectServer.Write("TUTO_SET", $"{Lesson}");
        }

        UIClose();
    }

    /// <summary>
    /// Covers destruction while the popup is open, when UIClose has not run; the handler would
    /// otherwise outlive the popup.
    /// </summary>
    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
}
