using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>Draws a frame without a GPU: it is recorded once, and replayed into horizontal bands in parallel.</summary>
public sealed class BandedRasteriser : IDisposable
{
    // More than there are cores, because the bands where the fight is take the longest.
    private const int BandCount = 16;

    private readonly SKPictureRecorder recorder = new();
    private readonly List<SKSurface> bands = [];
    private readonly Action<int> replay;
    private (nint Pixels, int Width, int Height, int RowBytes) target;
    private SKPicture? frame;

    public BandedRasteriser() => replay = band => bands[band].Canvas.DrawPicture(frame);

    /// <summary>Draws the host's picture into BGRA pixels.</summary>
    public void Draw(Host host, nint pixels, int width, int height, int rowBytes)
    {
        if (target != (pixels, width, height, rowBytes))
            CutBands(pixels, width, height, rowBytes);

        // The R-tree lets each band skip what doesn't reach it.
        host.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height);
        using (frame = recorder.EndRecording())
            Parallel.For(0, bands.Count, replay);
    }

    public void Dispose()
    {
        DropBands();
        recorder.Dispose();
    }

    private void CutBands(nint pixels, int width, int height, int rowBytes)
    {
        DropBands();
        target = (pixels, width, height, rowBytes);
        int bandHeight = (height + BandCount - 1) / BandCount;
        for (int top = 0; top < height; top += bandHeight)
        {
            var band = SKSurface.Create(Skia.Bgra(width, Math.Min(bandHeight, height - top)), pixels + top * rowBytes, rowBytes);
            band.Canvas.Translate(0, -top);
            bands.Add(band);
        }
    }

    private void DropBands()
    {
        bands.ForEach(band => band.Dispose());
        bands.Clear();
    }
}
