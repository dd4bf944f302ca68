namespace LanternRoad.Server.Saves;

/// <summary>How the server went on after it found its save damaged or gone.</summary>
public enum SaveRecovery
{
    /// <summary>With the last good copy.</summary>
    Restored,

    /// <summary>With an empty save, since there was no good copy.</summary>
    StartedOver,
}
