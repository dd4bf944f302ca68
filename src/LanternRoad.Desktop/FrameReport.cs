using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <summary>
/// With debug lines on, tells the log when the first frame is shown and, every ten seconds, what the frames cost: how long
/// a whole frame took, how much of a core the process used, its memory and how far game time went. The benchmark reads it.
/// </summary>
internal sealed class FrameReport(Host host, ILogger log)
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(10);

    // Ten seconds at the fastest pace that the loop allows.
    private readonly double[] frames = new double[2400];
    private readonly bool isOn = log.IsEnabled(LogLevel.Debug);
    private int count;
    private bool hasShownOne;
    private long periodStart = Stopwatch.GetTimestamp();
    private TimeSpan cpuAtStart = CpuTime();
    private double gameTimeAtStart;

    public void Add(long frameStart, bool wasDrawn)
    {
        if (!isOn)
            return;

        if (wasDrawn && !hasShownOne)
        {
            hasShownOne = true;
            log.LogDebug("The first frame is shown");
        }

        if (count < frames.Length)
            frames[count++] = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        if (Stopwatch.GetElapsedTime(periodStart) >= Period)
            Write();
    }

    private void Write()
    {
        using var process = Process.GetCurrentProcess();
        var (wall, cpu) = (Stopwatch.GetElapsedTime(periodStart), process.TotalProcessorTime);
        Array.Sort(frames, 0, count);
        log.LogDebug(
            "Frames: {Count} in {Wall:0.00} s, median {Median:0.000} ms, p99 {Slow:0.000} ms, {Core:0.0}% of a core, {Memory} MB, game time {Game:0.00} s",
            count, wall.TotalSeconds, frames[count / 2], frames[count * 99 / 100], 100 * (cpu - cpuAtStart) / wall,
            process.WorkingSet64 >> 20, host.Time.Now - gameTimeAtStart);

        (count, periodStart, cpuAtStart, gameTimeAtStart) = (0, Stopwatch.GetTimestamp(), cpu, host.Time.Now);
    }

    private static TimeSpan CpuTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
