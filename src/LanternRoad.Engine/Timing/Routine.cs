namespace LanternRoad.Engine.Timing;

/// <summary>A method that waits between its steps, started with <see cref="SceneObject.Start"/>.</summary>
public sealed class Routine
{
    // Frame times that add up to a wait on paper may miss it by a rounding error.
    private const double Slack = 1e-6;

    private readonly IEnumerator<Wait> steps;
    private readonly int? timesHiddenAtStart;
    private bool stopped;
    private Wait wait;
    private long waitingSinceFrame;
    private double due;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps, bool endsWhenHidden)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        timesHiddenAtStart = endsWhenHidden ? owner.Place.TimesHidden : null;
    }

    public bool IsRunning =>
        !stopped && !Owner.IsDestroyed && (timesHiddenAtStart ?? Owner.Place.TimesHidden) == Owner.Place.TimesHidden;

    internal SceneObject Owner { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => stopped = true;

    internal bool IsDue(GameTime time) =>
        !WaitsForEndOfFrame && time.Frame > waitingSinceFrame && Now(time) + Slack >= due && (wait.Condition?.Invoke() ?? true);

    internal void Resume(GameTime time)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitingSinceFrame = time.Frame;
        due = Now(time) + wait.Duration;
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was cut short.</summary>
    internal void Close() => steps.Dispose();

    private double Now(GameTime time) => wait.Kind == WaitKind.RealTime ? time.RealNow : time.Now;
}
