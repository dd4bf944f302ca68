using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    private const int LoginAgain = 2;
    private const int LoginFailed = 4;
    private const int ComeBackByYourself = 6;

    private readonly List<(SceneObject Owner, string Command, Action Release)> latches = [];

    /// <summary>
    /// For a screen that waits for the reply to a command: for as long as the screen exists, it is told whenever that reply
    /// will not come, because the server has refused the command or the link has been replaced.
    /// </summary>
    public static void WhenUnanswered(SceneObject owner, string command, Action release)
    {
        Instance.latches.RemoveAll(latch => latch.Owner.IsDestroyed);
        Instance.latches.Add((owner, command, release));
    }

    private static void EndCouponRequest(string textKey)
    {
        GameManager.Instance?.SetLoading(false);
        MailMessagePopUpUI.Say(textKey);
    }

    private void ReleaseLatches(Predicate<string> ofCommand)
    {
        foreach (var latch in latches.FindAll(latch => latch.Owner.Exists() && ofCommand(latch.Command)))
            latch.Release();
    }

    private void OnError(Fields message)
    {
        // Only a number is logged as the code: a server might echo anything there, a login id too.
        string command = message[1];
        Log.Debug($"ERROR {command} {message.TryInt(2)}");
        GameManager.Instance?.SetLoading(false);
        ReleaseLatches(awaited => awaited == command);

        bool hasCode = message.Count > 2;
        switch (command)
        {
            case "PRODUCT" or "TIMERWD":
                ReleaseCurrencyBar();
                break;
            case "SAVHERO":
                PartyUI.Instance?.OnSaveRefused();
                break;
            case "STORE_BUY":
                StoreUI.Instance?.OnBuyRefused();
                break;
            case "ACCOUNTBAN" or "QUIT":
                Host.Quit();
                break;
            case "REDIRECT" when hasCode:
                OnRedirectRefused(Code());
                break;
            case "ACCOUNT" when hasCode:
                OnLoginRefused(Code());
                break;
            case "COUPON":
                EndCouponRequest(hasCode ? ((GT.EError)Code()).ToString() : "");
                break;
        }

        int Code() => message.TryInt(2) ?? throw new FormatException("Its code is not a number.");
    }

    private void OnRedirectRefused(int code)
    {
        isResuming = false;
        if (code < 0)
        {
            Host.Quit();
            return;
        }

        socketConnection?.Dispose();
        bRqSend |= code == ComeBackByYourself;
    }

    private void OnLoginRefused(int code)
    {
        if (code == LoginFailed)
            ShowNotice(Common.GetText("UI_LOGIN_TITLE"), Common.GetText("UI_LOGIN_ERROR"), OviManager.Instance.Retry_Login);
        else if (code == LoginAgain)
            WriteLine("LOGIN", "", Platform, LoginType);
    }
}
