/*
 * Holds a bitmap, which it disposes of with itself, and lets tests read its pixels, measure its
 * difference from another picture and write it as a PNG under the checkout.
 */
using SkiaSharp;

namespace LanternRoad.Testing;

public sealed class Screenshot(SKBitmap bitmap) : IDisposable
{
    public SKBitmap Bitmap => bitmap;

    /// <summary>A pixel as <c>0xRRGGBB</c>.</summary>
    public uint this[int x, int y] => (uint)bitmap.GetPixel(x, y) & 0xFFFFFF;

    /// <summary>The share of the pixels in an area that differ visibly from those of another picture.</summary>
    public double DifferenceFrom(Screenshot other, Rect? area = null)
    {
        var rect = area ?? new Rect(0, 0, bitmap.Width, bitmap.Height);
        // Pixels builds a new array at each call, so it is read once, ahead of the loops.
        var (mine, theirs) = (bitmap.Pixels, other.Bitmap.Pixels);
        int differing = 0;
        for (int y = (int)rect.Min.Y; y < (int)rect.Max.Y; y++)
        {
            for (int x = (int)rect.Min.X; x < (int)rect.Max.X; x++)
            {
                // Rows lie one after another, so each picture is indexed by its own width; the
                // area must lie within both.
                var (a, b) = (mine[y * bitmap.Width + x], theirs[y * other.Bitmap.Width + x]);
                // The three channels' differences are summed: 6 in each gives 18 and still counts
                // as equal, 7 in each gives 21 and differs.
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 18)
                    differing++;
            }
        }

        return differing / (rect.Width * rect.Height);
    }

    public void Save(string name)
    {
        string path = Repository.PathOf($"artifacts/pictures/{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => bitmap.Dispose();
}
