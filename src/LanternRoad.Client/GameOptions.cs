using System.Text.Json.Serialization;
using LanternRoad.Client.App;

namespace LanternRoad.Client;

/// <summary>What the game is told about the place where it is deployed.</summary>
public sealed record GameOptions
{
    /// <summary>The host, or base URL, of a service that answers "/ip" with the caller's address. Empty asks nobody.</summary>
    public string IpEchoAddress { get; set; } = "";

    /// <summary>The live server's host name. Against any other the options tab marks its version line as a test build.</summary>
    public string LiveHost { get; set; } = "";

    /// <summary>Where players write for help: a plain e-mail address. Empty, or not such an address, hides the button.</summary>
    public string SupportAddress { get; set; } = "";

    /// <summary>The players' community page: an https address. Empty, or any other kind, hides the button.</summary>
    public string CommunityAddress { get; set; } = "";

    /// <summary>Without one nobody is logged in, and the game stays on its title screen.</summary>
    [JsonIgnore]
    public IPublisherKit? Publisher { get; set; }

    /// <summary>Without one the title screen lists no servers.</summary>
    [JsonIgnore]
    public IRemoteConfig? RemoteConfig { get; set; }

    /// <summary>Unless it is empty, it replaces the address of whichever server the player picks.</summary>
    [JsonIgnore]
    public string Edit_IP { get; set; } = "";

    /// <summary>Unless it is 0, it replaces the port of whichever server the player picks.</summary>
    [JsonIgnore]
    public int EditPort { get; set; }

    /// <summary>The text key of what the title screen must tell the player about a damaged save.</summary>
    [JsonIgnore]
    public string? SaveNotice { get; set; }
}
