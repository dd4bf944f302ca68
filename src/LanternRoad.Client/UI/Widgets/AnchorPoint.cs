namespace LanternRoad.Client.UI;

/// <summary>Pins a node of the world to a side of a camera's view.</summary>
public sealed class AnchorPoint : Component
{
    public enum Side
    {
        BottomLeft,
        Left,
        TopLeft,
        Top,
        TopRight,
        Right,
        BottomRight,
        Bottom,
        Center,
    }

    public Camera? uiCamera { get; set; }
    public Side side { get; set; } = Side.Center;

    /// <summary>Shares of the view to the right and upward, and the node's z.</summary>
    public Vector3 relativeOffset { get; set; }

    protected override void OnFrame()
    {
        if (uiCamera is null)
            return;

        float x = side switch
        {
            Side.BottomLeft or Side.Left or Side.TopLeft => 0,
            Side.TopRight or Side.Right or Side.BottomRight => 1,
            _ => 0.5f,
        };
        float y = side switch
        {
            Side.TopLeft or Side.Top or Side.TopRight => 0,
            Side.BottomLeft or Side.Bottom or Side.BottomRight => 1,
            _ => 0.5f,
        };
        var point = Vector2.Round(new Vector2(x + relativeOffset.X, y - relativeOffset.Y) * Viewport.Size);
        Node.WorldPosition = new Vector3(uiCamera.CanvasToWorld(point), relativeOffset.Z);
    }
}
