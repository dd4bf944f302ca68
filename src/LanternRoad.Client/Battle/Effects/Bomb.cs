namespace LanternRoad.Client.Battle;

/// <summary>Explodes after a delay, or on touching something in its lane. Its node's parent stands on the ground.</summary>
public sealed class Bomb : Component
{
    private const float LaneReach = 0.5f;

    public float DelayTime { get; init; }

    private Node Carrier => Node.Topmost == Node ? Node : Node.Parent!;

    public void Explode() => Explode(Node.WorldPosition);

    /// <summary>The bomb is spent even when there is no explosion left to show.</summary>
    public void Explode(Vector3 pos)
    {
        EffectManager.InstantiatePool(EffectManager.BombExplosion, pos, rotation: 0, loop: false)
            ?.Get<Explosion>()?.GroundY = Carrier.WorldPosition.Y - 0.01f;
        Carrier.Destroy();
    }

    protected override void OnFirstRun()
    {
        After(DelayTime, Explode);
        Node.Get<BoxCollider>()?.Touching += OnTouch;
    }

    private void OnTouch(BoxCollider other)
    {
        float lane = other.Node.WorldPosition.Y;
        if (MathF.Abs(Carrier.WorldPosition.Y - lane) < LaneReach)
            Explode(Node.WorldPosition with { Y = lane });
    }
}
