using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>Draws art over a rectangle. Art with slices keeps its borders and stretches only its middle.</summary>
    /// <param name="snap">Lands on whole pixels where it can: crisper and faster, but slow motion goes in steps.</param>
    public void Draw(Art art, Rect rect, Color tint, bool snap = true)
    {
        var pixels = rect.Transformed(state.Matrix);
        if (tint.A <= 0 || pixels.Width <= 0 || pixels.Height <= 0 || !pixels.Touches(state.Clip))
            return;

        Brush(Color.White.WithAlpha(tint.A), Look, tint);
        snap &= state.Matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
        if (art.Slices is { } slices)
        {
            DrawSliced(art, slices, rect, snap);
            return;
        }

        var stretch = rect.Size / art.Size;
        var image = art.Raster(RasterScale() * MathF.Max(stretch.X, stretch.Y));
        if (snap && MathF.Abs(pixels.Width - image.Width) <= 1 && MathF.Abs(pixels.Height - image.Height) <= 1)
            Place(Matrix3x2.Identity).DrawImage(image, MathF.Round(pixels.Min.X), MathF.Round(pixels.Min.Y), Skia.Exact, paint);
        else
            Place(state.Matrix).DrawImage(image, rect.ToSkia(), Skia.Smooth, paint);
    }

    /// <summary>Repeats art to the left and right of a rectangle as far as can be seen, with no seam between the copies.</summary>
    public void DrawStrip(Art art, Rect rect, Color tint)
    {
        var pixels = rect.Transformed(state.Matrix);
        if (tint.A <= 0 || pixels.Width < 1)
            return;

        var image = art.Raster(RasterScale() * rect.Width / art.Size.X);
        var size = Vector2.Round(pixels.Size);
        var sampling = size == new Vector2(image.Width, image.Height) ? Skia.Exact : Skia.Smooth;
        float phase = (state.Clip.Min.X - pixels.Min.X) / pixels.Width;
        float x = MathF.Round(state.Clip.Min.X - (phase - MathF.Floor(phase)) * size.X);

        Brush(Color.White.WithAlpha(tint.A), Look, tint);
        for (; x < state.Clip.Max.X; x += size.X)
        {
            Place(Matrix3x2.Identity).DrawImage(
                image, SKRect.Create(x, MathF.Round(pixels.Min.Y), size.X, size.Y), sampling, paint);
        }
    }

    private void DrawSliced(Art art, Insets slices, Rect rect, bool snap)
    {
        var image = art.Raster(RasterScale());
        var scale = new Vector2(image.Width, image.Height) / art.Size;
        var middle = slices.Inside(new Rect(Vector2.Zero, art.Size));
        var center = SKRectI.Round(Rect.Between(middle.Min * scale, middle.Max * scale).ToSkia());

        if (snap && MathF.Abs(state.Matrix.M11 / scale.X - 1) < 0.04f)
        {
            var pixels = SKRectI.Round(rect.Transformed(state.Matrix).ToSkia());
            Place(Matrix3x2.Identity).DrawImageNinePatch(image, center, pixels, SKFilterMode.Nearest, paint);
        }
        else
        {
            Place(Matrix3x2.CreateScale(Vector2.One / scale) * state.Matrix)
                .DrawImageNinePatch(
                    image, center, new Rect(rect.Min * scale, rect.Size * scale).ToSkia(), SKFilterMode.Linear, paint);
        }
    }

    /// <summary>
    /// Pixels to a unit for a raster here. Art blown up or shrunk a lot gets another raster, in a few coarse steps.
    /// </summary>
    private float RasterScale()
    {
        var m = state.Matrix;
        float zoom = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / ArtScale;
        return ArtScale * zoom switch
        {
            < 0.3f => 0.3f,
            < 0.55f => 0.55f,
            < 1.15f => 1,
            < 1.6f => 1.5f,
            _ => 2.25f,
        };
    }
}
