namespace LanternRoad.Engine.Graphics;

/// <summary>A picture in the world, standing on the origin of its art.</summary>
public class Sprite(Art? art = null) : WorldGraphic
{
    public Sprite(string path)
        : this(Host.Current.Content.Get<Art>(path))
    {
    }

    public Art? Art { get; set; } = art;

    /// <summary>The drawn size in world units, when it isn't the art's own.</summary>
    public Vector2? Size { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Art is null)
            return;

        var stretch = Size * Art.UnitsPerWorldUnit / Art.Size ?? Vector2.One;
        painter.Draw(Art, new Rect(Art.Bounds.Min * stretch, Art.Size * stretch), Tint, snap: false);
    }
}
