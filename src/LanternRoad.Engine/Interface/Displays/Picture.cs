namespace LanternRoad.Engine.Interface;

/// <summary>How a picture that is only partly filled is cut off.</summary>
public enum Reveal
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>Art in the interface, as large as fits without changing its shape. Without a size it has the art's own.</summary>
public class Picture(Art? art = null) : Widget
{
    public Picture(string path)
        : this(Host.Current.Content.Get<Art>(path))
    {
    }

    public Art? Art { get; set => Change(ref field, value); } = art;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    public Reveal Reveal { get; set; }

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Art is null || !(Amount > 0))
            return;

        var area = Padding.Inside(Area);
        var rect = Rect.Around(area.Center, Art.Size * ScaleToFit(Art, area.Size));
        using var scope = Amount >= 1 ? painter.Enter(Matrix3x2.Identity) : Reveal switch
        {
            Reveal.FromLeft => painter.Clip(rect with { Size = rect.Size * new Vector2(Amount, 1) }),
            Reveal.FromBottom => painter.Clip(Rect.Between(rect.Min + new Vector2(0, rect.Height * (1 - Amount)), rect.Max)),
            _ => painter.ClipSweep(rect, Amount),
        };
        painter.Draw(Art, rect, Tint);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        float largest = Width is null && Height is null ? 1 : float.PositiveInfinity;
        var own = Art is null ? Vector2.Zero : Art.Size * MathF.Min(ScaleToFit(Art, room), largest);
        return Vector2.Max(own, base.MeasureContent(room));
    }

    private static float ScaleToFit(Art art, Vector2 room) => MathF.Min(room.X / art.Size.X, room.Y / art.Size.Y);
}
