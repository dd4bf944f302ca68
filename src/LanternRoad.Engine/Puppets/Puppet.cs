namespace LanternRoad.Engine.Puppets;

/// <summary>A paper figure in the world that plays one animation at a time.</summary>
public partial class Puppet : WorldGraphic
{
    private int nextEvent;

    // Lets the playhead notice that a handler has started another animation under it.
    private int plays;

    public Puppet(string path)
        : this(Host.Current.Content.Get<Figure>(path))
    {
    }

    public Puppet(Figure figure)
    {
        Figure = figure;
        poses = new Pose[figure.Joints.Count];
        placements = new (Matrix3x2, float)[figure.Joints.Count];
        if (figure.Opening is var (name, loops))
            Play(name, loops);
    }

    public event Action<Animation>? Started;

    /// <summary>The playhead has passed the named event of the current animation.</summary>
    public event Action<string>? EventFired;

    /// <summary>The animation has reached its end; a looping one does so on every pass.</summary>
    public event Action<Animation>? Completed;

    public Figure Figure { get; }

    /// <summary>Shows the parts drawn for this skin, besides those that every skin has.</summary>
    public string? Skin { get; set; }

    public float TimeScale { get; set; } = 1;
    public bool UsesRealTime { get; set; }

    /// <summary>It stays current, holding its last pose, after it has played to its end.</summary>
    public Animation? Current { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }

    private bool HasEnded => !Loops && Time == Current?.Duration;

    /// <summary>Plays an animation from its start. One that the figure lacks is logged, and changes nothing.</summary>
    public void Play(string name, bool loop = false)
    {
        if (!Figure.Animations.TryGetValue(name, out var animation))
        {
            Log.Warning($"{Figure.Name} has no animation \"{name}\".");
            return;
        }

        BlendInto(animation);
        Cue(animation, loop);
        Started?.Invoke(animation);
    }

    /// <summary>Drops the current animation and returns to the drawn pose.</summary>
    public void Stop()
    {
        blendLeft = 0;
        Cue(null, loop: false);
    }

    protected override void OnFrame() => Advance(TimeScale * (UsesRealTime ? Host.Time.RealDelta : Host.Time.Delta));

    private void Cue(Animation? animation, bool loop)
    {
        (Current, Loops, Time, nextEvent) = (animation, loop, 0, 0);
        plays++;
        isPosed = false;
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        blendLeft = MathF.Max(blendLeft - seconds, 0);
        isPosed = false;
        int play = plays;
        while (Current is { } animation && !HasEnded && seconds > 0)
        {
            float overshoot = Time + seconds - animation.Duration;
            Time = MathF.Min(Time + seconds, animation.Duration);
            seconds = overshoot;
            isPosed = false;

            while (nextEvent < animation.Events.Count && animation.Events[nextEvent].Time <= Time)
            {
                string name = animation.Events[nextEvent++].Name;
                EventFired?.Invoke(name);
                if (play != plays || !IsRunning)
                    return;
            }

            if (overshoot < 0)
                return;
            if (Loops)
                (Time, nextEvent) = (0, 0);

            Completed?.Invoke(animation);
            if (play != plays || !IsRunning)
                return;
        }
    }
}
