using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>What a node draws with. Its coordinates are the node's own, in art units with y pointing down.</summary>
public sealed partial class Painter
{
    private const float WedgeRadius = 100;

    private readonly SKPaint paint = new();
    private readonly SKPath?[] wedges = new SKPath?[361];
    private readonly SKRoundRect oval = new();
    private readonly ColorFilters filters = new();
    private SKCanvas canvas = null!;
    private State state;

    internal Painter() { }

    /// <summary>The treatment of whatever is drawn until the end of the current scope.</summary>
    public Look Look
    {
        get => state.Look;
        set => state.Look = value;
    }

    /// <summary>The area that drawing can still reach.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(state.Matrix, out var inverse) ? state.Clip.Transformed(inverse) : default;

    /// <summary>
    /// Pixels to a unit for rasterising. It leaves out the nodes' own scale, so that art keeps its raster while it pulses
    /// or pops up.
    /// </summary>
    internal float ArtScale
    {
        get => state.ArtScale;
        set => state.ArtScale = value;
    }

    /// <summary>Moves into a child's coordinates until the scope is disposed.</summary>
    public Scope Enter(Matrix3x2 matrix, float opacity = 1)
    {
        var scope = new Scope(this, state, canvas.SaveCount);
        state.Matrix = matrix * state.Matrix;
        state.Opacity *= Math.Clamp(opacity, 0, 1);
        return scope;
    }

    /// <summary>Confines drawing to a rectangle until the scope is disposed.</summary>
    public Scope Clip(Rect rect)
    {
        var scope = Enter(Matrix3x2.Identity);
        canvas.Save();
        Place(state.Matrix).ClipRect(rect.ToSkia());
        var pixels = rect.Transformed(state.Matrix);
        var min = Vector2.Max(state.Clip.Min, pixels.Min);
        state.Clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(state.Clip.Max, pixels.Max)));
        return scope;
    }

    /// <summary>Keeps drawing out of a rectangle until the scope is disposed.</summary>
    public Scope ClipOut(Rect rect)
    {
        var scope = Enter(Matrix3x2.Identity);
        canvas.Save();
        Place(state.Matrix).ClipRect(rect.ToSkia(), SKClipOperation.Difference);
        return scope;
    }

    /// <summary>Confines drawing to the oval in a rectangle until the scope is disposed.</summary>
    public Scope ClipOval(Rect rect)
    {
        var scope = Enter(Matrix3x2.Identity);
        canvas.Save();
        oval.SetOval(rect.ToSkia());
        Place(state.Matrix).ClipRoundRect(oval, antialias: true);
        return scope;
    }

    /// <summary>Confines drawing to what a clock hand sweeps from twelve o'clock in some part of a turn.</summary>
    public Scope ClipSweep(Rect rect, float turn)
    {
        var scope = Enter(Matrix3x2.Identity);
        float reach = rect.Size.Length() / 2;
        canvas.Save();
        Place(Matrix3x2.CreateScale(reach / WedgeRadius) * Matrix3x2.CreateTranslation(rect.Center) * state.Matrix)
            .ClipPath(Wedge((int)MathF.Round(Math.Clamp(turn, 0, 1) * 360)), antialias: true);
        return scope;
    }

    /// <summary>Fades what is drawn in the scope as one piece, so that its parts don't show through each other.</summary>
    public Scope Merge(Rect bounds, float opacity)
    {
        var scope = Enter(Matrix3x2.Identity, opacity);
        if (state.Opacity < 1)
        {
            Place(state.Matrix).SaveLayer(bounds.ToSkia(), Brush(Color.White, Look.Plain));
            state.Opacity = 1;
        }

        return scope;
    }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (color.A <= 0)
            return;

        Brush(color, Look).IsAntialias = cornerRadius > 0;
        Place(state.Matrix).DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, paint);
    }

    internal void Begin(SKCanvas target, Rect pixels)
    {
        canvas = target;
        state = new State { Matrix = Matrix3x2.Identity, Opacity = 1, ArtScale = 1, Clip = pixels };
    }

    /// <summary>Draws with big pixels: into a smaller picture first, which is then blown up.</summary>
    internal void Pixelate<T>(float pixelSize, T subject, Action<T, Painter> draw)
    {
        var (outerCanvas, outer) = (canvas, state);
        var size = Vector2.Max(Vector2.Round(outer.Clip.Size / pixelSize), Vector2.One);
        using var surface = Skia.NewSurface((int)size.X, (int)size.Y);
        try
        {
            canvas = surface.Canvas;
            state.Matrix *= Matrix3x2.CreateTranslation(-outer.Clip.Min) * Matrix3x2.CreateScale(size / outer.Clip.Size);
            state.Clip = new Rect(Vector2.Zero, size);
            draw(subject, this);
        }
        finally
        {
            (canvas, state) = (outerCanvas, outer);
        }

        using var image = surface.Snapshot();
        Place(Matrix3x2.Identity).DrawImage(image, outer.Clip.ToSkia(), Skia.Exact);
    }

    internal void DrawText(SKTextBlob text, Vector2 at, Color color, float outlineWidth = 0)
    {
        Brush(color, Look).IsAntialias = true;
        paint.Style = outlineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = outlineWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        Place(state.Matrix).DrawText(text, at.X, at.Y, paint);
    }

    private SKPath Wedge(int degrees)
    {
        if (wedges[degrees] is { } known)
            return known;

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(0, 0);
        wedge.ArcTo(
            new SKRect(-WedgeRadius, -WedgeRadius, WedgeRadius, WedgeRadius), -90, MathF.Min(degrees, 359.99f), forceMoveTo: false);
        return wedges[degrees] = wedge.Detach();
    }

    private SKCanvas Place(Matrix3x2 matrix)
    {
        canvas.SetMatrix(matrix.ToSkia());
        return canvas;
    }

    private SKPaint Brush(Color color, Look look, Color? tint = null)
    {
        paint.Color = color.WithAlpha(color.A * state.Opacity).ToSkia();
        paint.ColorFilter = filters.For(tint ?? Color.White, look);
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = false;
        return paint;
    }

    internal record struct State(Matrix3x2 Matrix, float Opacity, float ArtScale, Look Look, Rect Clip);

    /// <summary>Puts the painter back as it was.</summary>
    public readonly ref struct Scope
    {
        private readonly Painter painter;
        private readonly State outer;
        private readonly int saveCount;

        internal Scope(Painter painter, State outer, int saveCount) =>
            (this.painter, this.outer, this.saveCount) = (painter, outer, saveCount);

        public void Dispose()
        {
            painter.state = outer;
            painter.canvas.RestoreToCount(saveCount);
        }
    }
}
