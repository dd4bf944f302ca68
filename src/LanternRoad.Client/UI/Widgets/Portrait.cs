namespace LanternRoad.Client.UI;

/// <summary>A face in a gold ring.</summary>
public sealed class Portrait : Widget
{
    public Portrait(float size, Color? ground = null)
    {
        (Width, Height) = (size, size);
        var disc = new Widget { new Picture("Hud/portrait-ground") { Tint = ground ?? Theme.Teal }, Face };
        (disc.Margin, disc.Clips, disc.IsRound) = (size * 0.06f, true, true);
        Add([disc, new Picture("Hud/portrait-ring")]);
    }

    public Picture Face { get; } = new();
}
