namespace LanternRoad.Engine;

/// <summary>Distances inward from the four sides of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and height that they take up together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Top), Vector2.Max(rect.Size - Size, Vector2.Zero));
}
