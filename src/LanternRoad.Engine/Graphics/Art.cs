using System.Diagnostics;
using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>
/// A picture from an SVG file, measured in art units with y pointing down. Drawing vector shapes every frame is far too
/// slow, so it is rasterised once for each size at which it is shown.
/// </summary>
public sealed class Art : IAsset<Art>
{
    /// <summary>Art units to a world unit. In the interface an art unit is a canvas unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private const int LargestSide = 4096;
    private const int SpareRasters = 16;
    private const int SparePixels = 1 << 20;

    private readonly SKPicture picture;

    // Skia keeps what its filters made in a cache of tens of megabytes, in case the same picture is drawn again at the same
    // size. Here that never happens: the raster is kept instead. Emptying it after every raster slowed the reading of
    // many at once, so it is emptied at most this often while they are made.
    private static readonly long FilterCachePeriod = Stopwatch.Frequency / 4;
    private static long filterCacheEmptied;

    private readonly bool isFiltered;

    // NaN until it is known; infinite where the picture has no opaque middle.
    private float opaqueInset = float.NaN;

    // The most recently used comes last.
    private readonly List<SKImage> rasters = [];

    internal Art(string name, SKPicture picture, Rect bounds, Insets? slices = null, bool isFiltered = false)
    {
        Name = name;
        this.picture = picture;
        this.isFiltered = isFiltered;
        Bounds = bounds;
        Slices = slices;
    }

    public string Name { get; }

    /// <summary>The file's <c>viewBox</c>. A sprite stands on the point (0, 0).</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The borders that keep their size when the picture is stretched, from the file's <c>data-slices</c>.</summary>
    public Insets? Slices { get; }

    public static Art? Load(Content content, string path) => SvgFile.Find(content, path)?.Whole();

    public override string ToString() => Name;

    /// <summary>The picture at some pixels to the art unit. The image stays the art's own.</summary>
    public SKImage Raster(float scale)
    {
        var (width, height) = PixelSize(scale);
        lock (rasters)
        {
            int index = IndexOf(width, height);
            var image = index >= 0 ? rasters[index] : Rasterise(width, height);
            if (index >= 0)
                rasters.RemoveAt(index);
            else
                ForgetOldRasters();

            rasters.Add(image);
            return image;
        }
    }

    /// <summary>Whether the picture at some pixels to the art unit is at hand, and drawing it costs no rasterising.</summary>
    public bool IsRasterised(float scale)
    {
        var (width, height) = PixelSize(scale);
        lock (rasters)
            return IndexOf(width, height) >= 0;
    }

    /// <summary>
    /// How far in from its edges, in art units, the picture is opaque all over; infinite if it isn't, and null until it
    /// has been rasterised. It is read from the last raster drawn, once.
    /// </summary>
    internal float? OpaqueInset()
    {
        if (!float.IsNaN(opaqueInset))
            return opaqueInset;

        SKImage image;
        lock (rasters)
        {
            if (rasters.Count == 0)
                return null;

            image = rasters[^1];
        }

        using var pixels = image.PeekPixels();
        if (pixels is null)
            return null;

        // The deepest pixel that isn't opaque sets the depth of the opaque middle.
        var (width, height) = (pixels.Width, pixels.Height);
        int depth = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.GetPixelSpan<uint>()[(y * pixels.RowBytes / 4)..][..width];
            int fromTop = Math.Min(y, height - 1 - y);
            for (int x = 0; x < width; x++)
            {
                if (row[x] >> 24 != 0xFF)
                    depth = Math.Max(depth, Math.Min(fromTop, Math.Min(x, width - 1 - x)) + 1);
            }
        }

        float unitsPerPixel = MathF.Max(Size.X / width, Size.Y / height);
        return opaqueInset = 2 * depth >= Math.Min(width, height) ? float.PositiveInfinity : depth * unitsPerPixel;
    }

    private (int Width, int Height) PixelSize(float scale)
    {
        scale = MathF.Min(scale, LargestSide / MathF.Max(Size.X, Size.Y));
        return (Math.Max((int)MathF.Round(Size.X * scale), 1), Math.Max((int)MathF.Round(Size.Y * scale), 1));
    }

    private int IndexOf(int width, int height)
    {
        int index = rasters.Count - 1;
        while (index >= 0 && (rasters[index].Width != width || rasters[index].Height != height))
            index--;

        return index;
    }

    private SKImage Rasterise(int width, int height)
    {
        using var surface = Skia.NewSurface(width, height);
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
        surface.Canvas.DrawPicture(picture);
        if (isFiltered)
            EmptyFilterCache(soon: true);

        return surface.Snapshot();
    }

    /// <summary>Lets go of what Skia's filters kept; with <paramref name="soon"/>, only if that wasn't done just now.</summary>
    public static void EmptyFilterCache(bool soon = false)
    {
        long now = Stopwatch.GetTimestamp(), last = Interlocked.Read(ref filterCacheEmptied);
        if (soon && now - last < FilterCachePeriod || Interlocked.CompareExchange(ref filterCacheEmptied, now, last) != last)
            return;

        SKGraphics.PurgeAllCaches();
    }

    // They are left to the collector rather than disposed: another host may be drawing one right now.
    private void ForgetOldRasters()
    {
        while (rasters.Count > SpareRasters || (rasters.Count > 1 && PixelsKept() > SparePixels))
            rasters.RemoveAt(0);

        int PixelsKept() => rasters.Sum(image => image.Width * image.Height);
    }
}
