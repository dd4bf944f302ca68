namespace LanternRoad.Client;

/// <summary>What the game is told about the place where it is deployed.</summary>
public sealed record GameOptions
{
    /// <summary>The host, or base URL, of a service that answers "/ip" with the caller's address. Empty asks nobody.</summary>
    public string IpEchoAddress { get; set; } = "";
}
