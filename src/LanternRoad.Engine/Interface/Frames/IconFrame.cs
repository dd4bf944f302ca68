namespace LanternRoad.Engine.Interface;

/// <summary>An icon on a rounded tile. The <see cref="Graphic.Tint"/> colours the tile and its border.</summary>
public class IconFrame : Widget
{
    public IconFrame(Art? icon = null, float size = 72)
    {
        (Skin, Width, Height, Tint) = (Theme.Art("icon-frame"), size, size, Theme.Teal);
        Icon = Add(new Picture(icon) { Margin = MathF.Round(size * 0.14f) });
    }

    public Picture Icon { get; }
}
