namespace LanternRoad.Engine.Interface;

/// <summary>Lets one piece of layout code serve both directions.</summary>
/// <remarks>Don't use <c>Vector2.WithElement</c> for this: with a variable index, .NET 10's optimiser miscompiled it here.</remarks>
internal readonly record struct Axis(bool IsVertical)
{
    public static readonly Axis X = new(IsVertical: false);
    public static readonly Axis Y = new(IsVertical: true);

    public float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    public float Across(Vector2 vector) => IsVertical ? vector.X : vector.Y;

    public Vector2 Make(float along, float across = 0) => IsVertical ? new Vector2(across, along) : new Vector2(along, across);

    public Vector2 Replace(Vector2 vector, float along) => Make(along, Across(vector));
}
