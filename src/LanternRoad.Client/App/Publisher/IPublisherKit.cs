namespace LanternRoad.Client.App;

/// <summary>The publisher's login and reporting kit. It answers on the game's thread, at once or later.</summary>
public interface IPublisherKit
{
    /// <param name="onSuccess">Takes a JSON object of the texts "uid", "token", "username", "platformname" and "url".</param>
    void Login(Action<string> onSuccess);

    void CreateOrLoginRole(string serverName, string serverId, string roleId, string roleName);

    void UpdateRole(string serverName, string serverId, string roleId, string roleName);

    void UpdateLevel(int level, string roleName);

    void ShowBannerView();

    void SendAdjustStageTwo();

    void SendCoupon(string index, Action<string> onSuccess, Action<string> onError);
}
