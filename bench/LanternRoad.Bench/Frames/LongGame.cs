/*
 * Plays a returning game frame by frame for the requested number of game hours and takes one
 * memory sample at the end of each. The drawing surface, rasteriser and game live through the
 * whole run, so what they accumulate shows in later samples. The last sample is then compared with
 * the first, and the peak working set and growth go to the shared figures.
 */
using System.Diagnostics;
using LanternRoad.Server.Features;
using SkiaSharp;

namespace LanternRoad.Bench;

/// <summary>
/// Hours of the road on the fake clock, as fast as they run, with a frame drawn every game second. Memory is sampled on
/// the hour, after a full collection.
/// </summary>
internal static class LongGame
{
    private const int FramesAnHour = 60 * 60 * 60;

    public static void Measure(BenchOptions options, Figures figures)
    {
        int hours = (int)options["hours", 8];
        using var pixels = new SKBitmap(Viewport.Width, Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var rasteriser = new BandedRasteriser();
        using var game = TestGame.Returning(
            stage: 120, party: [.. BusiestFight.Party.Select(id => new Hero(id, 160))]);
        game.Tap("AUTO");
        void Draw() => rasteriser.Draw(game.Host, pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);

        var samples = new List<(long Managed, long WorkingSet)>();
        var clock = Stopwatch.StartNew();
        for (int hour = 1; hour <= hours; hour++)
        {
            for (int frame = 0; frame < FramesAnHour; frame++)
            {
                // Set before each step, so 59 of every 60 frames run without drawing: 3,600
                // drawings in 216,000 frames.
                game.Present = frame % 60 == 0 ? Draw : null;
                game.Step();
            }

            // Objects with finalizers survive the first collection; the second frees them once
            // their finalizers have run.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            samples.Add((GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64));
            Console.WriteLine(
                $"  hour {hour}: stage {game.Account.StageIndex}, managed {samples[^1].Managed >> 20} MB, " +
                $"working set {samples[^1].WorkingSet >> 20} MB, {clock.Elapsed.TotalMinutes:0.0} min");
        }

        // Max throws on an empty list, so hours must be at least 1.
        long most = samples.Max(sample => sample.WorkingSet);
        // With one sample growth is NaN, which fails every comparison, so a one-hour run reports
        // "missed". Going from 40 MB to 41 MB gives 2.5.
        double growth = samples.Count < 2 ? double.NaN : 100.0 * (samples[^1].Managed - samples[0].Managed) / samples[0].Managed;
        double setGrowth = samples.Count < 2 ? double.NaN : 100.0 * (samples[^1].WorkingSet - samples[0].WorkingSet) / samples[0].WorkingSet;
        figures.Add(
            $"memory over {hours} h of game time",
            $"working set at most {most >> 20} MB; from hour 1 to {hours}: managed {growth:+0.0;-0.0}%, working set {setGrowth:+0.0;-0.0}%",
            "≤ 250 MB; under 5% growth",
            most <= 250L << 20 && growth < 5 && setGrowth < 5);
    }
}
