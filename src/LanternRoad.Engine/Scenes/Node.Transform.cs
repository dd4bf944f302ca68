namespace LanternRoad.Engine.Scenes;

public partial class Node
{
    /// <summary>
    /// The position in the parent. In the world y points up and a smaller z is nearer; in the interface y points down.
    /// </summary>
    public Vector3 Position { get; set; }

    /// <summary>The turn in degrees, from the x axis toward the y axis.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>From 0 to 1; it fades the node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The position in world units, or for a widget the place of its pivot on the canvas.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            UpdateRest();
            return new Vector3(Vector2.Transform(Rest + Position.AsVector2(), ParentMatrix), Position.Z + ParentDepth);
        }

        set
        {
            UpdateRest();

            // Under a parent scaled to nothing every position is the same one.
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
                Position = new Vector3(Vector2.Transform(value.AsVector2(), inverse) - Rest, value.Z - ParentDepth);
        }
    }

    /// <summary>From this node's coordinates to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(-Origin) * Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

            matrix.Translation += Rest + Position.AsVector2();
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    /// <summary>The local point that the node turns and scales about.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    /// <summary>Where in the parent the origin lies while <see cref="Position"/> is zero.</summary>
    private protected virtual Vector2 Rest => Vector2.Zero;

    private Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? Matrix3x2.Identity;
    private Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    private float ParentDepth => Parent is null ? 0 : Parent.Position.Z + Parent.ParentDepth;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's coordinates; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    /// <summary>Changes the parent (the scene itself for null) without moving or resizing the node in the world.</summary>
    public void MoveUnder(Node? parent)
    {
        parent ??= Host.Scene;
        var position = WorldPosition;
        var oldScale = Parent?.WorldScale ?? Vector2.One;
        var newScale = parent.WorldScale;
        if (newScale.X != 0 && newScale.Y != 0)
            Scale *= oldScale / newScale;

        parent.Add(this);
        WorldPosition = position;
    }

    private protected virtual void UpdateRest() { }
}
