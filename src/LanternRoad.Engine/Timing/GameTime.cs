namespace LanternRoad.Engine.Timing;

/// <summary>
/// The two times of a run, in seconds: game time, which follows <see cref="Scale"/>, and real time, which doesn't.
/// </summary>
public sealed class GameTime
{
    public const float FixedDelta = 0.02f;

    // After a stall the game goes on from where it was, instead of leaping. Real time keeps every second.
    private const double LongestFrame = 0.25;

    private double fixedNow;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(double seconds)
    {
        seconds = Math.Max(seconds, 0);
        double scaled = Math.Min(seconds, LongestFrame) * Scale;
        Frame++;
        RealDelta = (float)seconds;
        RealNow += seconds;
        Delta = (float)scaled;
        Now += scaled;
    }

    internal bool TakeFixedStep()
    {
        if (fixedNow + FixedDelta > Now)
            return false;

        fixedNow += FixedDelta;
        return true;
    }
}
