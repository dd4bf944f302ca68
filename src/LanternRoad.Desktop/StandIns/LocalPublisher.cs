/*
 * Answers the client's publisher calls inside the process. Login and SendCoupon call back before
 * they return, so a caller must be ready for the answer by then; the other calls only write a
 * debug line through Report.
 */
using System.Text.Json.Nodes;
using LanternRoad.Client.App;

namespace LanternRoad.Desktop.StandIns;

/// <summary>Stands in for the publisher's kit: it logs the profile's member in, and reports to the debug log alone.</summary>
internal sealed class LocalPublisher(string memberId) : IPublisherKit
{
    /// <summary>
    /// The answer is one JSON object as text. Only uid varies, and it is the id given to the
    /// constructor.
    /// </summary>
    public void Login(Action<string> onSuccess) => onSuccess(new JsonObject
    {
        ["uid"] = memberId,
        ["token"] = "",
        ["username"] = "",
        ["platformname"] = "local",
        ["url"] = "",
    }.ToJsonString());

    public void CreateOrLoginRole(string serverName, string serverId, string roleId, string roleName) =>
        Report($"role {roleId} ({roleName}) entered {serverName} ({serverId})");

    public void UpdateRole(string serverName, string serverId, string roleId, string roleName) =>
        Report($"role {roleId} on {serverName} ({serverId}) is now {roleName}");

    public void UpdateLevel(int level, string roleName) => Report($"{roleName} reached level {level}");

    public void ShowBannerView() => Report("a banner was asked for");

    public void SendAdjustStageTwo() => Report("the stage milestone was reached");

    /// <summary>
    /// Refuses whatever the index, so onSuccess is never called.
    /// </summary>
    public void SendCoupon(string index, Action<string> onSuccess, Action<string> onError) =>
        onError("This publisher issues no coupons.");

    private static void Report(string text) => Log.Debug($"Publisher: {text}");
}
