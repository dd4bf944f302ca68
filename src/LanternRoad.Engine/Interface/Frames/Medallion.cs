namespace LanternRoad.Engine.Interface;

/// <summary>An icon on a night-blue disc in a gold ring.</summary>
public class Medallion : Widget
{
    public const float UsualSize = 52;

    public Medallion(Art? icon = null, float size = UsualSize)
    {
        (Skin, Width, Height, Padding) = (Theme.Art("medallion"), size, size, MathF.Round(size * 0.2f));
        Icon = Add(new Picture(icon) { Active = icon is not null });
    }

    public Picture Icon { get; }
}
