namespace LanternRoad.Server;

/// <summary>Ends a command that the rules don't allow. Nothing is saved, and the client gets ERROR with the code.</summary>
public sealed class Refusal(GT.EError code) : Exception($"Refused with {code}.")
{
    public GT.EError Code => code;

    /// <summary>Sends the true record after the ERROR, where the client has acted on its request already.</summary>
    public Action<Player>? Correction { get; init; }
}
