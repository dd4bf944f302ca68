using System.Diagnostics;
using LanternRoad.Desktop.Display;

namespace LanternRoad.Desktop;

/// <summary>Runs a host's frames until the game quits, the window closes or the process is told to end.</summary>
internal sealed class GameLoop(Host host, GameWindow window)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    // Where the display sets the pace, this only catches a driver that promised to wait for it and doesn't.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 240.0);

    // Out of sight nothing is drawn, and the game keeps pace with the clock as well in fewer, longer frames.
    private static readonly TimeSpan UnseenFrame = TimeSpan.FromSeconds(1 / 20.0);

    // Art is read on other threads now and then (a scene, a stage, the screens ahead of need), and what they freed goes back:
    // Skia's filter cache and the managed heap soon after, though not while a scene waits for its art.
    private static readonly TimeSpan CompactPeriod = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(20);

    public void Run()
    {
        using var signals = new EndSignals();
        var events = new EventPump(host, window);
        var report = new FrameReport(host, host.Logger);
        Action present = () => window.Present(host);
        var clock = Stopwatch.StartNew();
        var (lastFrame, due, trimmed, compacted) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
        while (!host.IsQuitting && !signals.IsReceived)
        {
            long start = Stopwatch.GetTimestamp();
            events.Pump();
            var now = clock.Elapsed;
            bool isSeen = window.IsSeen;
            host.RunFrame((now - lastFrame).TotalSeconds, isSeen ? present : null);
            lastFrame = now;
            report.Add(start, isSeen);
            if (now - compacted >= CompactPeriod && !host.Scenes.IsPreparing)
            {
                compacted = now;
                ThreadPool.UnsafeQueueUserWorkItem(
                    _ =>
                    {
                        Art.EmptyFilterCache();
                        ManagedHeap.CompactIfGrown();
                    },
                    null);
            }

            if (now - trimmed >= TrimPeriod)
            {
                trimmed = now;
                ThreadPool.UnsafeQueueUserWorkItem(_ => NativeHeap.Trim(), null);
            }

            due += !isSeen ? UnseenFrame : window.WaitsForDisplay ? ShortestFrame : FrameTime;
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                due = clock.Elapsed;
        }
    }
}
