namespace LanternRoad.Engine.Scenes;

/// <summary>
/// What nodes and components share: a life in steps, and the ownership of routines, delayed calls and tweens.
/// Nothing happens to an object until its node is part of a scene.
/// </summary>
public abstract class SceneObject
{
    private bool isCreated;

    private protected SceneObject() => Steps = StepRunner.StepsOf(GetType());

    public Host Host { get; } = Host.Current;

    /// <summary>A destroyed object keeps its fields, but takes no more steps and no search finds it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnShown"/> and <see cref="OnHidden"/>: the object takes its steps.</summary>
    public bool IsRunning { get; private set; }

    internal Step Steps { get; }
    internal Step QueuedSteps { get; set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The node that this object is, or is attached to.</summary>
    internal abstract Node Place { get; }

    public abstract void Destroy();

    /// <summary>
    /// Runs a routine up to its first wait and resumes it from there. It ends early when its node is hidden or this
    /// object is destroyed.
    /// </summary>
    public Routine Start(IEnumerable<Wait> routine) => Host.Routines.Start(this, routine, endsWhenHidden: true);

    /// <summary>Calls an action after some game time, hidden or not, unless this object is destroyed first.</summary>
    public Routine After(float seconds, Action action) => Host.Routines.Start(this, Call(seconds, action), endsWhenHidden: false);

    /// <summary>Stops this object's routines and delayed calls.</summary>
    public void StopRoutines() => Host.Routines.StopAll(this);

    /// <summary>Stops this object's tweens where they are.</summary>
    public void StopTweens() => Host.Tweens.StopAll(this);

    /// <summary>Once, on entering a scene, even while hidden. Nodes added together are all created before any is shown.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the object starts running.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, before its first other step: whoever made the object has had time to fill it in.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Every <see cref="GameTime.FixedDelta"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame steps, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time the object stops running, also just before it is destroyed.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroyed() { }

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;

        isCreated = true;
        Host.Faults.Run(this, static self => self.OnCreated());
    }

    internal void SetRunning(bool running)
    {
        running &= isCreated && !IsDestroyed;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Host.Steps.Enlist(this);
            Host.Faults.Run(this, static self => self.OnShown());
        }
        else
        {
            Host.Faults.Run(this, static self => self.OnHidden());
        }
    }

    internal void Take(Step step)
    {
        switch (step)
        {
            case Step.FirstRun:
                HasStarted = true;
                OnFirstRun();
                break;
            case Step.Fixed:
                OnFixedStep();
                break;
            case Step.Frame:
                OnFrame();
                break;
            case Step.LateFrame:
                OnLateFrame();
                break;
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (isCreated)
            Host.Faults.Run(this, static self => self.OnDestroyed());
    }

    private static IEnumerable<Wait> Call(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
