namespace LanternRoad.Server.Saves;

/// <summary>The save can't be used and has been left as it was. The message says why, in one line for the player.</summary>
public sealed class SaveException(string message) : Exception(message);
