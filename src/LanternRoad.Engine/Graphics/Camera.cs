namespace LanternRoad.Engine.Graphics;

/// <summary>The flat view of the world that fills the canvas, centred on this node. Without a camera no world is drawn.</summary>
/// <param name="size">The usual <see cref="Size"/>, for which the world's art is rasterised.</param>
public class Camera(float size = Camera.LifeSize) : Node
{
    /// <summary>The size at which an art unit in the world is as long as a canvas unit.</summary>
    public const float LifeSize = Viewport.Height / 2 / Art.UnitsPerWorldUnit;

    private readonly WorldPass pass = new();
    private readonly float usualSize = size;

    /// <summary>The camera that was shown last, while it is shown.</summary>
    public static Camera? Main => Published<Camera>.Value is { IsShown: true } camera ? camera : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = size;

    /// <summary>The view's width to its height. One that isn't the canvas's stretches the picture.</summary>
    public float Aspect { get; set; } = (float)Viewport.Width / Viewport.Height;

    public bool IsGrayscale { get; set; }

    /// <summary>Above 1, the world is drawn in square blocks of this many canvas units.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(WorldPosition.AsVector2(), Viewport.Size / Zoom);

    private Vector2 Zoom => Viewport.Size / 2 / new Vector2(Size * Aspect, Size);

    private Matrix3x2 ViewMatrix =>
        Matrix3x2.CreateTranslation(-WorldPosition.AsVector2()) * Matrix3x2.CreateScale(Zoom.X, -Zoom.Y)
        * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    public Vector2 WorldToCanvas(Vector3 point) => Vector2.Transform(point.AsVector2(), ViewMatrix);

    public Vector2 CanvasToWorld(Vector2 point) =>
        WorldPosition.AsVector2() + (point - Viewport.Size / 2) / new Vector2(Zoom.X, -Zoom.Y);

    protected override void OnShown() => Published<Camera>.Value = this;

    internal void Render(Painter painter)
    {
        if (PixelSize > 1)
            painter.Pixelate(PixelSize * painter.ArtScale, this, static (camera, painter) => camera.DrawWorld(painter));
        else
            DrawWorld(painter);
    }

    private void DrawWorld(Painter painter)
    {
        using var scope = painter.Enter(ViewMatrix);
        painter.ArtScale *= LifeSize / usualSize;
        painter.Look = IsGrayscale ? Look.Gray : Look.Plain;
        pass.Collect(Host.Scenes.Current);
        pass.Collect(Host.Scenes.Persistent);
        pass.Draw(painter);
    }
}
