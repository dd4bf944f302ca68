/*
 * Layers a tinted ground and Face in a disc, then the ring over both.
 */
namespace LanternRoad.Client.UI;

/// <summary>A face in a gold ring.</summary>
public sealed class Portrait : Widget
{
    public Portrait(float size, Color? ground = null)
    {
        (Width, Height) = (size, size);
        var disc = new Disc { new Picture("Hud/portrait-ground") { Tint = ground ?? Theme.Teal }, Face };
        // At size 100 the disc is inset by 6.
        disc.Margin = size * 0.06f;
        Add([disc, new Picture("Hud/ring")]);
    }

    public Picture Face { get; } = new();
}
