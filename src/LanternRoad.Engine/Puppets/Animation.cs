namespace LanternRoad.Engine.Puppets;

/// <summary>A named motion of a figure: how its bones depart from the drawn pose over time, and what happens when.</summary>
public sealed class Animation
{
    internal Animation(string name, float duration) => (Name, Duration) = (name, duration);

    public string Name { get; }
    public float Duration { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<(float Time, string Name)> Events => EventList;

    internal List<(float Time, string Name)> EventList { get; } = [];
    internal List<Track> Tracks { get; } = [];

    internal Animation CopyAs(string name)
    {
        var copy = new Animation(name, Duration);
        copy.EventList.AddRange(EventList);
        copy.Tracks.AddRange(Tracks);
        return copy;
    }

    internal void Sample(float time, Span<Pose> poses)
    {
        foreach (var track in Tracks)
            poses[track.Joint].Change(track.Channel, track.ValueAt(time));
    }
}

internal enum Channel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Opacity,
}

/// <summary>One channel of one bone over time. Several tracks of the same channel add up.</summary>
internal abstract record Track(int Joint, Channel Channel)
{
    public abstract float ValueAt(float time);
}

/// <param name="Ease">The curve that leads up to this key.</param>
internal readonly record struct Keyframe(float Time, float Value, Ease Ease);

internal sealed record KeyedTrack(int Joint, Channel Channel, Keyframe[] Keys) : Track(Joint, Channel)
{
    public override float ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <param name="Lag">The part of a period by which it trails, as a scarf trails a shoulder.</param>
internal sealed record SwingTrack(int Joint, Channel Channel, float From, float To, float Period, float Lag) : Track(Joint, Channel)
{
    public override float ValueAt(float time) => float.Lerp(From, To, 0.5f - 0.5f * MathF.Cos((time / Period - Lag) * MathF.Tau));
}
