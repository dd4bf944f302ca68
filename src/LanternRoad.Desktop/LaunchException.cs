namespace LanternRoad.Desktop;

/// <summary>The game can't start, for a reason that fits on one line and that the player can do something about.</summary>
internal sealed class LaunchException(string message) : Exception(message);
