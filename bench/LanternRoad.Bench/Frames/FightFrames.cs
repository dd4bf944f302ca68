using System.Diagnostics;
using SkiaSharp;

namespace LanternRoad.Bench;

/// <summary>
/// What a frame of the busiest fight costs: by itself, drawn as a window without a GPU draws it, and against replaying
/// the very same drawing on bare bands of pixels.
/// </summary>
internal static class FightFrames
{
    // One challenge, well inside the boss's time limit.
    private const int FramesInARound = 60 * 60;

    public static void Measure(BenchOptions options, Figures figures)
    {
        using var fight = new BusiestFight();
        using var pixels = new SKBitmap(Viewport.Width, Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var rasteriser = new BandedRasteriser();
        using var bare = new BareReplay(pixels);
        void Draw() => rasteriser.Draw(fight.Game.Host, pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);

        // The first round reads the art and lets the runtime optimise the code.
        Round(fight, Draw);
        var (update, bytes) = Round(fight, draw: null);
        var replays = new List<double>();
        var (whole, _) = Round(fight, Draw, () => replays.Add(bare.Time(fight.Game.Host)));
        fight.Game.SavePicture("busiest-fight");

        var (updateMedian, _) = Figures.Spread(update);
        double speed = 1000 * TestHost.FrameTime / update.Average();
        var (median, p99) = Figures.Spread(whole);
        var (replay, _) = Figures.Spread(replays);
        Console.WriteLine($"{Environment.ProcessorCount} cores, {FramesInARound} frames of the busiest fight");
        figures.Add("update alone", $"median {updateMedian:0.000} ms, {speed:0}× real time", "≥ 100× real time", speed >= 100);
        figures.Add("allocated by the update", $"{bytes / FramesInARound} bytes a frame", "< 1 KB a frame", bytes / FramesInARound < 1024);
        figures.Add("whole frame in memory", $"median {median:0.00} ms, p99 {p99:0.00} ms", "median ≤ 5 ms, p99 ≤ 16 ms", median <= 5 && p99 <= 16);
        figures.Add(
            "whole frame ÷ bare replay", $"{median / replay:0.00} ({median:0.00} ms ÷ {replay:0.00} ms)", "≤ 1.25", median / replay <= 1.25);
    }

    private static (double[] Milliseconds, long Bytes) Round(BusiestFight fight, Action? draw, Action? between = null)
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
            if (frame % 10 == 0)
                between?.Invoke();
        }

        return (times, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
