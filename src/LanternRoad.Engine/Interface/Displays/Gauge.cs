namespace LanternRoad.Engine.Interface;

/// <summary>A bar that is filled from the left.</summary>
public class Gauge : Widget
{
    public Gauge(float value = 0)
    {
        Value = value;
        Height = 12;
        Skin = Theme.Art("gauge-track");
        Bar = Theme.Art("gauge-bar");
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; }

    public Art Bar { get; set; }

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);

        // A bar shorter than its two round ends is cut off rather than squashed.
        float length = Size.X * Value;
        using var scope = length < Size.Y ? painter.Clip(new Rect(0, 0, length, Size.Y)) : painter.Enter(Matrix3x2.Identity);
        painter.Draw(Bar, new Rect(0, 0, MathF.Max(length, Size.Y), Size.Y), Tint);
    }
}
