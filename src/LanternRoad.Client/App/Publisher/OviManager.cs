using System.Text.Json;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.App;

/// <summary>The game's side of the publisher's kit: its calls go out from here, and its answers come back here.</summary>
public sealed class OviManager : Singleton<OviManager>
{
    private const float RetryPause = 1;

    // The kit's id of the player is as good as a password, and never reaches the log.
    private string? memberId;
    private Routine? rutine_Login;

    private static IPublisherKit? Client => Game.Options.Publisher;

    public void Login() => Client?.Login(OnLoginSuccess);

    public void CreateOrLoginRole(string serverName, string serverId, string roleId, string roleName) =>
        Client?.CreateOrLoginRole(serverName, serverId, roleId, roleName);

    public void UpdateRole(string serverName, string serverId, string roleId, string roleName) =>
        Client?.UpdateRole(serverName, serverId, roleId, roleName);

    public void UpdateLevel(int level, string roleName) => Client?.UpdateLevel(level, roleName);

    public void ShowBannerView() => Client?.ShowBannerView();

    public void SendAdjustStageTwo() => Client?.SendAdjustStageTwo();

    public void SendCoupon(string index) => Client?.SendCoupon(index, onCouponSuccess, onCouponError);

    /// <summary>Asks the server again to log the player in; or first the kit, if that has never answered.</summary>
    public void Retry_Login()
    {
        if (rutine_Login is not { IsRunning: true })
            rutine_Login = Start(ReLogin());
    }

    private static void onCouponSuccess(string message)
    {
        Log.Debug($"onCouponSuccess: {message}");
        MailMessagePopUpUI.Say("UI_OPTION_COUPON_GET_REWARD");
    }

    private static void onCouponError(string error)
    {
        Log.Debug($"onCouponError: {error}");
        MailMessagePopUpUI.Say("UI_OPTION_COUPON_ERROR");
    }

    private void OnLoginSuccess(string userRecord)
    {
        Log.Debug("OnLoginSuccess");
        using var user = JsonDocument.Parse(userRecord);
        memberId = user.RootElement.GetProperty("uid").ToString();
        IntroManager.Instance?.SetLoginSuccess(memberId);
    }

    private IEnumerable<Wait> ReLogin()
    {
        yield return Wait.Seconds(RetryPause);
        if (memberId is null)
        {
            Login();
            yield break;
        }

        yield return Wait.NextFrame;
        while (!ConnectServer.Call_Login(memberId))
            yield return Wait.Seconds(RetryPause);
    }
}
