using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    public const int ClientVersion = 201;

    private const string LoginType = "GUEST";

    private bool isMissVersion;
    private Task<string>? ownAddress;

    // Null until the first login. Whoever has it can take over the session, so it never reaches the log.
    private string? LoginGuid;

    /// <summary>The server needs a newer client.</summary>
    public static bool IsMissVersion => Instance.isMissVersion;

    public static bool LoginSuccess => Instance.LoginGuid is not null;

    public static string Platform => OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "iPhone" : "Unknown";

    /// <returns>Whether the link is up.</returns>
    public static bool Call_Login(string memberId) => Write(
        "LOGINAUTH",
        memberId,
        GT.GlobalType.GetInfoPlatform(),
        GT.GlobalType.GetInfo_DeviceLanguage(),
        Instance.ownAddress is { IsCompletedSuccessfully: true } found ? found.Result : "");

    /// <summary>Starts the search for the address that a login carries. A login never waits for it, but goes without.</summary>
    public void FindOwnAddress() => ownAddress ??= GT.GlobalType.GetIP();

    public void LogOut()
    {
        Account.UserID = Host.Settings.GetString(LoginType);
        SceneChanger.Instance.SceneChange(SceneNames.Login);
    }

    // The whole state follows a login. Laid over what an earlier one left, it would double heroes, pets and items.
    private static void ForgetAccount()
    {
        AccountManager.Forget();
        PartyManager.Forget();
        BuffManager.Forget();
        LabDataManager.Forget();
        CaveManager.Forget();
        PvPManager.Forget();
    }

    private void OnConnected(Fields message)
    {
        isMissVersion = ClientVersion < message.Int(1);
        if (isMissVersion)
        {
            OnVersionMisMatched();
            EndConnect();
            return;
        }

        statusText = Common.GetText("UI_INTRO_SEVER_SUCCESS");
        if (LoginGuid is not null)
            isResuming = WriteLine("REDIRECT", LoginGuid);
    }

    private void OnVersionMisMatched()
    {
        // The server may have been replaced under a running game, whose overlays would then cover the popup.
        HideReconnectPopups();
        GameManager.Instance?.SetLoading(false);
        statusText = Common.GetText("UI_VERSION_ERROR");
        ShowNotice("Update", statusText, Host.Quit);
    }

    private void ShowNotice(string title, string message, Action onConfirm) => PopupManager.ShowCommonPopup(
        Host.Scene, PopupManager.CommonPopupType.SMAL_SIZEL, title, message, Common.GetText("COMFIRM"), onConfirm);

    private void SetLogin(Fields message)
    {
        statusText = Common.GetText("UI_INTRO_LOGIN_SUCCESS");
        LoginGuid = message[1];
        ForgetAccount();
        (Account.UserID, Account.nickName, Account.createDateTick) = (message[2], message[3], message[4]);
    }

    private void SetStartInfo(Fields message)
    {
        Account.StageIndex = message.Int(1);
        Account.StageComplete = message.Int(2);
        Account.AccountLv = message.Int(3);
        Account.AccountVipLv = message.Int(4);
        Account.LastRewardTime = message.Time(5);
        Account.SetServerTime(message.Long(6));
        Party.Kel_UnionCheck();
        OviManager.Instance.CreateOrLoginRole(ServerName, ServerId, Account.UserID, Account.nickName ?? "");
        SceneChanger.Instance.SceneChange(SceneNames.Game);
    }

    private void OnRedirected(Fields message)
    {
        LoginGuid = message[1];
        isResuming = false;
        GameManager.Instance?.SetLoading(false);

        // Whatever was asked over the old connection will never be answered.
        ReleaseLatches(_ => true);
    }
}
