namespace LanternRoad.Client.App;

/// <summary>The service that says which servers are open. It answers on the game's thread, at once or later.</summary>
public interface IRemoteConfig
{
    void Fetch(string userId, Action<ConfigAnswer> onAnswer);
}

public enum ConfigOrigin
{
    Default,
    Cached,
    Remote,
}

/// <param name="ServerList">Keys of <see cref="GD.Server_List"/> joined by commas, in the order of their buttons.</param>
/// <param name="ServerState">A number for each of those servers, joined by commas; 0 closes it.</param>
public sealed record ConfigAnswer(ConfigOrigin Origin, string ServerList = "", string ServerState = "");
