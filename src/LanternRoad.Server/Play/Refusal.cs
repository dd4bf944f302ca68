namespace LanternRoad.Server;

/// <summary>Ends a command that the rules don't allow. Nothing is saved, and the client gets ERROR with the code.</summary>
public sealed class Refusal(GT.EError code) : Exception($"Refused with {code}.")
{
    public GT.EError Code => code;

    /// <summary>
    /// What follows the ERROR in place of the command's own <see cref="CorrectionAttribute">correction</see>, for a
    /// refusal that tells the client more than a record, such as where it really is.
    /// </summary>
    public Action<Player>? Correction { get; init; }
}
