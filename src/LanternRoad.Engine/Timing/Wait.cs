namespace LanternRoad.Engine.Timing;

/// <summary>
/// What a routine yields to say when it wants to go on. Except for <see cref="EndOfFrame"/>, that is never in the same
/// frame.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    /// <summary>After the frame is drawn; from there, after the next one is.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.GameTime, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
}
