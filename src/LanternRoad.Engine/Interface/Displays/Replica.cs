namespace LanternRoad.Engine.Interface;

/// <summary>
/// A living likeness of another widget: it looks the same, and pressing it presses the original. It lifts one button above
/// a veil that blocks everything else.
/// </summary>
public sealed class Replica : Widget
{
    private readonly Widget original;

    public Replica(Widget original)
    {
        this.original = original;
        original.LayOut();
        (Width, Height) = (original.Size.X, original.Size.Y);
    }

    protected internal override void Draw(Painter painter) => original.OrNull()?.DrawAll(painter);

    internal override Widget? Pick(Vector2 point) => original.OrNull()?.Pick(point);
}
