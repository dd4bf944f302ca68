using LanternRoad.Client.App;

namespace LanternRoad.Desktop.StandIns;

/// <summary>Stands in for the remote configuration, with the values of the deployment file.</summary>
internal sealed record LocalConfig(string ServerList = "", string ServerState = "") : IRemoteConfig
{
    public void Fetch(string userId, Action<ConfigAnswer> onAnswer) =>
        onAnswer(new ConfigAnswer(ConfigOrigin.Remote, ServerList, ServerState));
}
