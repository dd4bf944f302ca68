namespace LanternRoad.Engine.Timing;

/// <summary>
/// A change spread over time. It starts by itself, runs on while its owner is hidden, and ends with its owner.
/// <see cref="Tweening"/> makes them.
/// </summary>
public abstract class Tween
{
    private const double Slack = 1e-6;

    private Ease ease;
    private float delay;
    private int passes = 1;
    private bool backAndForth;
    private Action? onComplete;
    private bool hasBegun;
    private long pass;

    private protected Tween(SceneObject owner, float duration, Ease ease)
    {
        Owner = owner;
        Duration = MathF.Max(duration, 0);
        this.ease = ease;
        owner.Host.Tweens.Add(this);
    }

    public bool IsRunning => !IsStopped && !IsComplete;

    internal SceneObject Owner { get; }
    internal bool UsesRealTime { get; private set; }
    internal double Elapsed { get; set; }

    /// <summary>From the start to the end of the last pass, the delay included.</summary>
    internal float Length => delay + (passes == int.MaxValue ? float.PositiveInfinity : Duration * passes);

    private protected float Duration { get; set; }
    private protected bool IsStopped { get => field || Owner.IsDestroyed; private set; }
    private bool IsComplete { get; set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays several passes, or without a number for ever.</summary>
    /// <param name="backAndForth">Every second pass runs backwards.</param>
    public Tween Looped(int passes = int.MaxValue, bool backAndForth = false)
    {
        this.passes = Math.Max(passes, 1);
        this.backAndForth = backAndForth;
        return this;
    }

    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Calls an action after the last pass, but not when the tween is stopped.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Shows the tween as it is some seconds after its start.</summary>
    internal void Seek(double time)
    {
        if (IsStopped)
            return;

        bool isOver = time + Slack >= Length || (Duration == 0 && time >= delay);
        if ((isOver && IsComplete) || (time < delay && !isOver && !hasBegun))
            return;

        if (!hasBegun)
            Begin();
        hasBegun = true;

        double played = isOver ? passes : Duration == 0 ? 0 : Math.Max(time - delay, 0) / Duration;
        long now = Math.Min((long)played, passes - 1);
        if (now > pass)
            FinishPass(IsBackwards(pass), turnsRound: backAndForth);
        pass = now;

        float t = (float)(played - now);
        Apply(ease.At(IsBackwards(now) ? 1 - t : t));

        IsComplete = isOver;
        if (isOver && !IsStopped)
            onComplete?.Invoke();
    }

    /// <summary>Readies the tween to be played again by a looping sequence, from the same start value.</summary>
    internal virtual void Rewind()
    {
        IsComplete = false;
        pass = 0;
    }

    private protected virtual void Begin() { }

    private protected virtual void FinishPass(bool backwards, bool turnsRound) { }

    private protected abstract void Apply(float progress);

    private bool IsBackwards(long index) => backAndForth && index % 2 == 1;
}

internal sealed class ValueTween<T>(
    SceneObject owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
    : Tween(owner, seconds, Ease.OutQuad)
{
    private T from = default!;

    private protected override void Begin() => from = read();

    private protected override void Apply(float progress) => write(progress == 1 ? to : blend(from, to, progress));
}
