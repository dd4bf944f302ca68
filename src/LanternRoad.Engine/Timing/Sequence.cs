namespace LanternRoad.Engine.Timing;

/// <summary>Tweens, pauses and calls one after another, played as one tween.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float reached;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    public Sequence Then(Action action) => Then(Owner.Tween(0, 0, 0, _ => { }).OnComplete(action));

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence With(Tween tween) => Insert(entries.Count == 0 ? 0 : entries[^1].Start, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void FinishPass(bool backwards, bool turnsRound)
    {
        Apply(backwards ? 0 : 1);
        if (!turnsRound)
            RewindEntries();
    }

    private protected override void Apply(float progress)
    {
        // Only entries that the playhead has touched are moved, so that a later one never overwrites an earlier one's value.
        float time = progress * Duration;
        bool backwards = time < reached;
        for (int i = 0; i < entries.Count && !IsStopped; i++)
        {
            var (start, tween) = entries[backwards ? entries.Count - 1 - i : i];
            if (start <= MathF.Max(time, reached))
                tween.Seek(progress == 1 ? tween.Length : time - start);
        }

        reached = time;
    }

    private void RewindEntries()
    {
        reached = 0;
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("A sequence can't hold an endless tween; loop the sequence instead.", nameof(tween));

        Owner.Host.Tweens.Remove(tween);
        entries.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.Length);
        return this;
    }
}
