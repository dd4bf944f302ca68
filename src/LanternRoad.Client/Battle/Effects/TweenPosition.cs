namespace LanternRoad.Client.Battle;

public enum LoopType
{
    Restart,
    BackAndForth,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>Moves its node by an offset in real time, once or for ever.</summary>
public sealed class TweenPosition : Component
{
    public bool IsLoop { get; init; }
    public LoopType LoopType { get; init; }
    public Ease EaseType { get; init; }
    public float Duration { get; init; }
    public Vector3 AddPosition { get; init; }

    protected override void OnFirstRun() => Move();

    private void Move()
    {
        var pass = Node.MoveTo(Node.Position + AddPosition, Duration).Eased(EaseType).InRealTime();
        if (IsLoop && LoopType == LoopType.Incremental)
            pass.OnComplete(Move);
        else if (IsLoop)
            pass.Looped(backAndForth: LoopType == LoopType.BackAndForth);
    }
}
