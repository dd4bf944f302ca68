using System.Diagnostics;
using SkiaSharp;

namespace LanternRoad.Bench;

/// <summary>What a frame of the busiest fight costs, by itself and drawn as a window without a GPU draws it.</summary>
internal static class Frames
{
    // One challenge, well inside the boss's time limit.
    private const int FramesInARound = 60 * 60;

    public static void Measure()
    {
        using var fight = new BusiestFight();
        using var pixels = new SKBitmap(Viewport.Width, Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var rasteriser = new BandedRasteriser();
        void Draw() => rasteriser.Draw(fight.Game.Host, pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);

        // The first round reads the art and lets the runtime optimise the code.
        Round(fight, Draw);
        var (update, bytes) = Round(fight, draw: null);
        var (whole, _) = Round(fight, Draw);
        fight.Game.SavePicture("busiest-fight");

        Console.WriteLine($"{Environment.ProcessorCount} cores, {FramesInARound} frames");
        Console.WriteLine($"update alone  {Summary(update)}, {1000 * TestHost.FrameTime / update.Average():0}× real time");
        Console.WriteLine($"allocation    {bytes / FramesInARound} bytes a frame");
        Console.WriteLine($"whole frame   {Summary(whole)}");
    }

    private static (double[] Milliseconds, long Bytes) Round(BusiestFight fight, Action? draw)
    {
        fight.Begin();
        double[] times = new double[FramesInARound];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < times.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            fight.Game.Host.RunFrame(TestHost.FrameTime, draw);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            BusiestFight.Heal();
        }

        return (times, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static string Summary(double[] times)
    {
        double[] sorted = [.. times.Order()];
        return $"median {sorted[sorted.Length / 2]:0.000} ms, p99 {sorted[sorted.Length * 99 / 100]:0.000} ms";
    }
}
