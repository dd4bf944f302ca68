namespace LanternRoad.Client.UI;

/// <summary>A layer of scenery, and the share of the camera's speed at which it passes.</summary>
public sealed record ScrollBack(ParallaxLayer target, float speed);

/// <summary>Scenery in layers, from back to front.</summary>
public sealed class Scroller : Node
{
    public Scroller(params ScrollBack[] Background)
    {
        foreach (var (layer, speed) in Background)
            Add(layer).Speed = speed;
    }
}
