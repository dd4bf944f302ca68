namespace LanternRoad.Client.Battle;

/// <summary>What is drawn over what on the battlefield. Units are on layer 0.</summary>
public static class Layers
{
    public const int Scenery = -2;
    public const int Shadows = -1;
    public const int Effects = 1;
    public const int Bubbles = 2;
    public const int Numbers = 3;
}
