using System.Diagnostics;
using SkiaSharp;

namespace LanternRoad.Bench;

/// <summary>
/// Records a host's frame as a picture, and times only its replay into bands of pixels as the window's rasteriser cuts
/// them: the cost of the drawing itself, without the game's work of deciding what to draw.
/// </summary>
internal sealed class BareReplay : IDisposable
{
    private readonly SKPictureRecorder recorder = new();
    private readonly BandedRasteriser rasteriser = new();
    private readonly SKBitmap pixels;

    public BareReplay(SKBitmap like) => pixels = new SKBitmap(like.Info);

    /// <summary>Milliseconds to replay the frame as it stands.</summary>
    public double Time(Host host)
    {
        host.Draw(recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height), useRTree: true), pixels.Width, pixels.Height);
        using var picture = recorder.EndRecording();
        long start = Stopwatch.GetTimestamp();
        rasteriser.Replay(picture, pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        rasteriser.Dispose();
        recorder.Dispose();
        pixels.Dispose();
    }
}
