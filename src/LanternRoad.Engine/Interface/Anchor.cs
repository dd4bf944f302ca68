namespace LanternRoad.Engine.Interface;

/// <summary>
/// Where something stands in the room it is given: 0 at the left or top, 1 at the right or bottom, null to stretch.
/// </summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static readonly Anchor Fill = new(null, null);
    public static readonly Anchor TopLeft = new(0, 0);
    public static readonly Anchor Top = new(0.5f, 0);
    public static readonly Anchor TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1);
    public static readonly Anchor Bottom = new(0.5f, 1);
    public static readonly Anchor BottomRight = new(1, 1);
    public static readonly Anchor AlongTop = new(null, 0);
    public static readonly Anchor AlongMiddle = new(null, 0.5f);
    public static readonly Anchor AlongBottom = new(null, 1);
    public static readonly Anchor AlongLeft = new(0, null);
    public static readonly Anchor AlongRight = new(1, null);

    /// <summary>What can't stretch stands in the middle.</summary>
    internal Vector2 Point => new(X ?? 0.5f, Y ?? 0.5f);
}
