using System.Diagnostics;
using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>
/// Draws a frame without a GPU: it is recorded once, and replayed into horizontal bands in parallel. The bands are cut so
/// that each costs about as much as the others, by what the rows cost in the frames before: the fight fills a few rows
/// of the screen, and a band through it would otherwise keep all the cores waiting while it is drawn.
/// </summary>
public sealed class BandedRasteriser : IDisposable
{
    // Rows are weighed, and bands cut, in strips of this many.
    private const int StripHeight = 8;

    // How much of a strip's weight the last frame gives: enough to follow the fight, and to let a stall of one band pass.
    private const double Learning = 0.2;

    // The frames between two cuttings. Cutting costs little; drawing from a cut that has just changed costs nothing more.
    private const int FramesPerCut = 30;

    private readonly SKPictureRecorder recorder = new();
    private readonly List<Band> bands = [];
    private readonly int bandCount;
    private readonly Action<int> replay;
    private (nint Pixels, int Width, int Height, int RowBytes) target;
    private double[] stripCosts = [];
    private int framesToCut;
    private SKPicture? frame;

    /// <param name="bandCount">More than there are cores, so that a core that another process holds for a moment doesn't hold up the frame.</param>
    public BandedRasteriser(int bandCount = 0)
    {
        this.bandCount = bandCount > 0 ? bandCount : Math.Clamp(2 * Environment.ProcessorCount, 4, 32);
        replay = index =>
        {
            var band = bands[index];
            long start = Stopwatch.GetTimestamp();
            band.Surface.Canvas.DrawPicture(frame);
            band.Ticks = Stopwatch.GetTimestamp() - start;
        };
    }

    /// <summary>The bands' first rows, top to bottom.</summary>
    public IEnumerable<int> BandTops => bands.Select(band => band.FirstStrip * StripHeight);

    /// <summary>Draws the host's picture into BGRA pixels.</summary>
    public void Draw(Host host, nint pixels, int width, int height, int rowBytes)
    {
        // The R-tree lets each band skip what doesn't reach it.
        host.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height);
        using var picture = recorder.EndRecording();
        Replay(picture, pixels, width, height, rowBytes);
    }

    /// <summary>Replays a picture of the whole canvas into BGRA pixels.</summary>
    public void Replay(SKPicture picture, nint pixels, int width, int height, int rowBytes)
    {
        if (target != (pixels, width, height, rowBytes))
            Start(pixels, width, height, rowBytes);
        else if (--framesToCut <= 0)
            Cut();

        frame = picture;
        Parallel.For(0, bands.Count, replay);
        frame = null;
        Weigh();
    }

    public void Dispose()
    {
        DropBands();
        recorder.Dispose();
    }

    private void Start(nint pixels, int width, int height, int rowBytes)
    {
        target = (pixels, width, height, rowBytes);
        stripCosts = new double[(height + StripHeight - 1) / StripHeight];
        Array.Fill(stripCosts, 1);
        Cut();
    }

    // Each band ends at the first strip where the rows above it reach its share of the whole.
    private void Cut()
    {
        framesToCut = FramesPerCut;
        DropBands();
        double total = stripCosts.Sum(), above = 0;
        int first = 0, count = Math.Min(bandCount, stripCosts.Length);
        for (int strip = 0; strip < stripCosts.Length; strip++)
        {
            above += stripCosts[strip];
            int stripsLeft = stripCosts.Length - strip - 1, bandsLeft = count - bands.Count - 1;
            if (stripsLeft == bandsLeft || (bandsLeft > 0 && above >= total * (bands.Count + 1) / count) || stripsLeft == 0)
            {
                AddBand(first, strip + 1 - first);
                first = strip + 1;
            }
        }
    }

    private void AddBand(int firstStrip, int strips)
    {
        var (pixels, width, height, rowBytes) = target;
        int top = firstStrip * StripHeight, rows = Math.Min(strips * StripHeight, height - top);
        var surface = SKSurface.Create(Skia.Bgra(width, rows), pixels + top * rowBytes, rowBytes);
        surface.Canvas.Translate(0, -top);
        bands.Add(new Band(surface, firstStrip, strips));
    }

    // A band's time is shared evenly among its strips.
    private void Weigh()
    {
        foreach (var band in bands)
        {
            double each = (double)band.Ticks / band.Strips;
            for (int strip = band.FirstStrip; strip < band.FirstStrip + band.Strips; strip++)
                stripCosts[strip] += Learning * (each - stripCosts[strip]);
        }
    }

    private void DropBands()
    {
        bands.ForEach(band => band.Surface.Dispose());
        bands.Clear();
    }

    private sealed class Band(SKSurface surface, int firstStrip, int strips)
    {
        public SKSurface Surface { get; } = surface;
        public int FirstStrip { get; } = firstStrip;
        public int Strips { get; } = strips;
        public long Ticks { get; set; }
    }
}
