namespace LanternRoad.Engine.Interface;

/// <summary>The root of a tree of widgets, as large as the game's picture and drawn over the world.</summary>
public class Canvas : Widget
{
    /// <param name="order">Canvases of a higher order lie in front; of equal ones, the one shown later.</param>
    public Canvas(string? name = null, int order = 0)
        : base(name)
    {
        Order = order;
        (Width, Height, Anchor) = (Viewport.Width, Viewport.Height, Anchor.TopLeft);
    }

    public int Order { get; }

    protected override void OnShown() => Host.Interface.Add(this);

    protected override void OnHidden() => Host.Interface.Remove(this);
}
