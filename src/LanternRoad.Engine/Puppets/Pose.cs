/*
 * Holds one bone's pose as offsets that build up through Change, can be mixed by Blend and become
 * a matrix in About.
 */
namespace LanternRoad.Engine.Puppets;

/// <summary>
/// How far one bone has left its place in the drawing, in the drawing's terms: art units, y down, degrees clockwise.
/// </summary>
internal record struct Pose(Vector2 Shift, float Turn, Vector2 Scale, float Opacity)
{
    /// <summary>
    /// A default Pose has zero scale and opacity, so posing must start from this one.
    /// </summary>
    public static readonly Pose AsDrawn = new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>
    /// The turn takes the shorter way round: from 350 to 10 the remainder is -20, so halfway gives
    /// 0.
    /// </summary>
    public static Pose Blend(Pose from, Pose to, float t) => new(
        Vector2.Lerp(from.Shift, to.Shift, t),
        to.Turn + MathF.IEEERemainder(from.Turn - to.Turn, 360) * (1 - t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Opacity, to.Opacity, t));

    public void Change(Channel channel, float value) => this = channel switch
    {
        Channel.X => this with { Shift = Shift + new Vector2(value, 0) },
        Channel.Y => this with { Shift = Shift + new Vector2(0, value) },
        Channel.Rotate => this with { Turn = Turn + value },
        Channel.Scale => this with { Scale = Scale * value },
        Channel.ScaleX => this with { Scale = Scale * new Vector2(value, 1) },
        Channel.ScaleY => this with { Scale = Scale * new Vector2(1, value) },
        _ => this with { Opacity = Opacity * value },
    };

    /// <summary>
    /// Scales along the drawn axes first, then turns, so neither affects this bone's own shift.
    /// </summary>
    public readonly Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
        * Matrix3x2.CreateTranslation(Shift);
}
