namespace LanternRoad.Engine.Graphics;

/// <summary>A node that draws something, in the world or in the interface.</summary>
public abstract class Graphic(string? name = null) : Node(name)
{
    /// <summary>Multiplies the colours of what this node itself draws. Its children keep theirs.</summary>
    public Color Tint { get; set; } = Color.White;

    public Tween TintTo(Color tint, float seconds) => this.Tween(() => Tint, tint, seconds, value => Tint = value);

    protected internal abstract void Draw(Painter painter);
}

/// <summary>
/// A graphic in the world. Those of a higher layer are drawn in front, and within a layer those with a smaller z.
/// </summary>
public abstract class WorldGraphic : Graphic
{
    public int Layer { get; set; }
}
