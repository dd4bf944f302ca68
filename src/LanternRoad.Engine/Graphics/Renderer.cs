using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>Draws a host's frame: the world, the interface over it, and bars where the window has another shape.</summary>
internal sealed class Renderer(Host host)
{
    private const double SettleTime = 0.2;

    private readonly Painter painter = new();
    private float windowScale;
    private double resizedAt = double.NegativeInfinity;

    /// <summary>The scale at which art is rasterised: the window's, once the player has stopped dragging its border.</summary>
    public float ArtScale { get; private set; } = 1;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        var viewport = Viewport.Fit(width, height);
        Follow(viewport.Scale);

        int saved = canvas.Save();
        canvas.Clear(Theme.Night.ToSkia());
        painter.Begin(canvas, new Rect(0, 0, width, height));
        painter.ArtScale = ArtScale;
        using (painter.Enter(Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Offset)))
        using (painter.Clip(new Rect(Vector2.Zero, Viewport.Size)))
        {
            // What an opaque window hides still moves, but it needn't be drawn.
            var cover = host.Interface.OpaqueCover();
            using (cover.Width > 0 ? painter.ClipOut(cover) : painter.Enter(Matrix3x2.Identity))
                Camera.Main?.Render(painter);

            host.Interface.Draw(painter);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>The single pictures and puppets that a need stands for.</summary>
    public IEnumerable<ArtNeed> Itemise(ArtNeed need) =>
        from file in host.Content.List(need.Path).Append(need.Path + SvgFile.Extension)
        where file.EndsWith(SvgFile.Extension, StringComparison.Ordinal) && host.Content.Has(file)
        select need with { Path = file[..^SvgFile.Extension.Length] };

    /// <summary>Reads and rasterises one of them ahead of its first use (a scale of 0 only reads). Any thread may call this.</summary>
    public void Prepare(ArtNeed item)
    {
        try
        {
            if (host.Content.Find<Figure>(item.Path) is { } figure)
                figure.Prepare(ArtScale * item.Scale);
            else if (host.Content.Get<Art>(item.Path) is var art && item.Fit > 0)
                art.Raster(ArtScale * item.Fit / MathF.Max(art.Size.X, art.Size.Y));
            else if (item.Scale > 0)
                art.Raster(ArtScale * item.Scale);
        }
        catch (Exception problem)
        {
            host.Logger.LogError(problem, "{Path} can't be prepared", item.Path);
        }
    }

    // A single resize counts at once. While one follows another, the last rasters are stretched.
    private void Follow(float scale)
    {
        if (host.Time.RealNow - resizedAt >= SettleTime)
            ArtScale = scale;
        if (scale != windowScale)
            (windowScale, resizedAt) = (scale, host.Time.RealNow);
    }
}
