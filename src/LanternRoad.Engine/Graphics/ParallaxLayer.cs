namespace LanternRoad.Engine.Graphics;

/// <summary>Scenery that repeats sideways for ever and seems far away by lagging behind the view.</summary>
/// <param name="speed">How fast it passes as the view moves: 0 for the sky, 1 for the ground.</param>
public sealed class ParallaxLayer(Art? art, float speed = 1) : WorldGraphic
{
    public Art? Art { get; set; } = art;
    public float Speed { get; set; } = speed;

    protected internal override void Draw(Painter painter)
    {
        if (Art is null)
            return;

        var lag = new Vector2(painter.VisibleArea.Center.X * (1 - Speed), 0);
        painter.DrawStrip(Art, new Rect(Art.Bounds.Min + lag, Art.Size), Tint);
    }
}
