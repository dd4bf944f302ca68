using System.Diagnostics;
using SkiaSharp;

namespace LanternRoad.Bench;

/// <summary>
/// Records a host's frame as a picture, and times only its replay into bands of pixels as the window's rasteriser cuts
/// them: the cost of the drawing itself, without the game's work of deciding what to draw.
/// </summary>
internal sealed class BareReplay : IDisposable
{
    private const int BandCount = 16;

    private readonly SKPictureRecorder recorder = new();
    private readonly List<SKSurface> bands = [];
    private readonly SKBitmap pixels;

    public BareReplay(SKBitmap like)
    {
        pixels = new SKBitmap(like.Info);
        int bandHeight = (pixels.Height + BandCount - 1) / BandCount;
        for (int top = 0; top < pixels.Height; top += bandHeight)
        {
            var info = new SKImageInfo(pixels.Width, Math.Min(bandHeight, pixels.Height - top), SKColorType.Bgra8888, SKAlphaType.Premul);
            var band = SKSurface.Create(info, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
            band.Canvas.Translate(0, -top);
            bands.Add(band);
        }
    }

    /// <summary>Milliseconds to replay the frame as it stands.</summary>
    public double Time(Host host)
    {
        host.Draw(recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height), useRTree: true), pixels.Width, pixels.Height);
        using var picture = recorder.EndRecording();
        long start = Stopwatch.GetTimestamp();
        Parallel.For(0, bands.Count, band => bands[band].Canvas.DrawPicture(picture));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        bands.ForEach(band => band.Dispose());
        recorder.Dispose();
        pixels.Dispose();
    }
}
