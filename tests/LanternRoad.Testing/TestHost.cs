using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;

namespace LanternRoad.Testing;

/// <summary>
/// A host with no window, a fake clock and a seeded random generator. Time passes only when the test says so, and an
/// exception that the host catches in the game's code is thrown again here.
/// </summary>
public partial class TestHost : IDisposable
{
    public const double FrameTime = 1 / 60.0;

    private static readonly Lazy<Content> Shipped = new(() => new Content(Content.ShippedFolder));

    private readonly Queue<Exception> faults = [];
    private readonly HostOptions options;

    public TestHost(int seed = 1, Settings? settings = null, Content? content = null)
        : this(NewClock(), new TestLog(), seed, settings, content)
    {
    }

    /// <param name="preparesArt">As in the window: art is read on other threads ahead of need, and scenes wait for it.</param>
    protected TestHost(
        FakeTimeProvider clock, TestLog log, int seed, Settings? settings = null, Content? content = null, bool preparesArt = false)
    {
        (Clock, Log) = (clock, log);
        Host = new Host(options = new HostOptions
        {
            Content = content ?? ShippedContent,
            Settings = settings ?? new Settings(),
            Device = Device,
            Logger = Log,
            Clock = Clock,
            Random = new Random(seed),
            PreparesArt = preparesArt,
            OnFault = faults.Enqueue,
        });
    }

    /// <summary>Shared by all tests, so that each picture and sound is made only once.</summary>
    public static Content ShippedContent => Shipped.Value;

    public Host Host { get; private set; }
    public FakeTimeProvider Clock { get; }
    public TestLog Log { get; }
    public TestDevice Device { get; } = new();

    /// <summary>Shows each frame, as a window would; without it frames are not drawn.</summary>
    public Action? Present { get; set; }

    /// <summary>How long each frame took, drawing included, while a list is given. The wait for the server is left out.</summary>
    public List<TimeSpan>? FrameTimes { get; set; }

    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Puts a node, or a component on a node of its own, at the top level of the scene.</summary>
    public T Add<T>(T item)
        where T : SceneObject
    {
        Host.Scene.Add(item as Node ?? new Node(typeof(T).Name) { item });
        ThrowFaults();
        return item;
    }

    public TestHost Step(int frames = 1, double frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            CatchUp();
            while (options.PreparesArt && Host.Scenes.IsPreparing)
                Thread.Sleep(1);

            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            Host.RunFrame(frameTime, Present);
            FrameTimes?.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start));
            ThrowFaults();
            CatchUp();
        }

        return this;
    }

    /// <summary>Runs the frames of some real time.</summary>
    public TestHost Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, and fails when it doesn't within the time given.</summary>
    public TestHost Until(Func<bool> condition, double seconds = 30)
    {
        double deadline = Host.Time.RealNow + seconds;
        while (!condition())
        {
            if (Host.Time.RealNow >= deadline)
                throw new TimeoutException($"The condition did not come true in {seconds} s of play.");

            Step();
        }

        return this;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        ThrowFaults();
    }

    /// <summary>Waits, before and after each frame, for whatever runs on real time.</summary>
    protected virtual void CatchUp()
    {
    }

    /// <summary>Ends the run and begins another on the same device, with the same settings.</summary>
    protected void ReplaceHost()
    {
        Host.Dispose();
        ThrowFaults();
        Host = new Host(options);
    }

    private void ThrowFaults()
    {
        if (!faults.TryDequeue(out var first))
            return;

        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
