using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>Conversions between the engine's small types and Skia's.</summary>
internal static class Skia
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Only this switches on the routines for newer processors, which draw turned and tinted pictures two to three times as fast.
    static Skia() => SKGraphics.Init();

    // Skia's fast blitters for the CPU want BGRA.
    public static SKImageInfo Bgra(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public static SKSurface NewSurface(int width, int height) => SKSurface.Create(Bgra(width, height));

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
