using LanternRoad.Client.App;

namespace LanternRoad.Testing;

/// <summary>A publisher and a configuration service that answer at once, with the test's member and one open server.</summary>
public sealed class TestKit : IPublisherKit, IRemoteConfig
{
    /// <summary>The calls that report to the publisher, with blanks between their arguments.</summary>
    public List<string> Reports { get; } = [];

    public void Fetch(string userId, Action<ConfigAnswer> onAnswer) => onAnswer(new ConfigAnswer(ConfigOrigin.Remote, "1", "1"));

    public void Login(Action<string> onSuccess) => onSuccess($$"""{"uid":"{{TestServer.Member}}"}""");

    public void CreateOrLoginRole(string serverName, string serverId, string roleId, string roleName) =>
        Reports.Add($"CreateOrLoginRole {serverName} {serverId} {roleId} {roleName}");

    public void UpdateRole(string serverName, string serverId, string roleId, string roleName) =>
        Reports.Add($"UpdateRole {serverName} {serverId} {roleId} {roleName}");

    public void UpdateLevel(int level, string roleName) => Reports.Add($"UpdateLevel {level} {roleName}");

    public void ShowBannerView() => Reports.Add("ShowBannerView");

    public void SendAdjustStageTwo() => Reports.Add("SendAdjustStageTwo");

    public void SendCoupon(string index, Action<string> onSuccess, Action<string> onError) => onSuccess(index);
}
