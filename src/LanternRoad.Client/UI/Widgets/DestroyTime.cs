namespace LanternRoad.Client.UI;

/// <summary>Destroys its node when it has been shown for some time.</summary>
public sealed class DestroyTime : Component
{
    private float DelayTime;

    /// <summary>Despite its name, set means game time.</summary>
    public bool IsRealTime { get; init; } = true;

    public float DeleteTime { get; init; } = 1;

    protected override void OnFrame()
    {
        DelayTime += IsRealTime ? Host.Time.Delta : Host.Time.RealDelta;
        if (DelayTime > DeleteTime)
            Node.Destroy();
    }
}
