namespace LanternRoad.Engine.Physics;

/// <summary>An upright box around its node. Nothing bounces off it: it only answers what touches what, while it runs.</summary>
/// <param name="size">In the node's own units.</param>
/// <param name="offset">From the node to the centre of the box.</param>
public sealed class BoxCollider(Vector2 size, Vector2 offset = default) : Component
{
    private static readonly HostLocal<List<BoxCollider>> Running = new(() => []);

    /// <summary>Raised on every fixed step for each other collider that touches this one.</summary>
    public event Action<BoxCollider>? Touching;

    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; } = offset;

    /// <summary>Lets a point test ask for one kind of collider.</summary>
    public int Layer { get; init; }

    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Node.WorldMatrix);

    /// <summary>The first collider of a layer that holds a world point.</summary>
    public static BoxCollider? At(Vector2 point, int layer = 0)
    {
        foreach (var collider in Running.Value)
        {
            if (collider.Layer == layer && collider.Bounds.Contains(point))
                return collider;
        }

        return null;
    }

    public bool Touches(BoxCollider? other) =>
        IsRunning && other is { IsRunning: true } && other != this && Bounds.Touches(other.Bounds);

    protected override void OnShown() => Running.Value.Add(this);

    protected override void OnHidden() => Running.Value.Remove(this);

    protected override void OnFixedStep()
    {
        if (Touching is null)
            return;

        using var others = new Snapshot<BoxCollider>(Running.Value);
        foreach (var other in others.Items)
        {
            if (Touches(other))
                Touching?.Invoke(other);
        }
    }
}
