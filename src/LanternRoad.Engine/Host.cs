using Microsoft.Extensions.Logging;

namespace LanternRoad.Engine;

/// <summary>
/// One run of a game: its scenes, time, input and services. A host belongs to the thread that made it, and
/// everything that lives for a run ends with it.
/// </summary>
public sealed partial class Host : IDisposable
{
    [ThreadStatic]
    private static Host? current;

    public Host(HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a host.");

        current = this;
        Content = options.Content;
        Settings = options.Settings;
        Logger = options.Logger;
        Clock = options.Clock;
        Random = options.Random;
        Device = options.Device;
        Faults = new FaultGuard(options.Logger, options.OnFault);
        Steps = new StepRunner(Faults);
        Routines = new RoutineRunner(Time, Faults);
        Tweens = new TweenRunner(Time, Faults);
        Scenes = new SceneDirector(this, options.PreparesArt);
        Interface = new InterfaceLayer(Faults);
        Renderer = new Renderer(this);
    }

    /// <summary>The host of the calling thread.</summary>
    public static Host Current => current ?? throw new InvalidOperationException("This thread runs no host.");

    public Content Content { get; }
    public Settings Settings { get; }
    public IDevice Device { get; }

    /// <summary>The log, for other threads. The host's own thread writes through <see cref="Log"/>.</summary>
    public ILogger Logger { get; }

    /// <summary>The wall clock. Frame time is <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; }

    public Random Random { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public Mixer Audio { get; } = new();
    public Templates Templates { get; } = new();
    public SceneDirector Scenes { get; }
    public TweenRunner Tweens { get; }
    public InterfaceLayer Interface { get; }
    public FaultGuard Faults { get; }

    /// <summary>The root of the current scene.</summary>
    public Node Scene => Scenes.Current;

    /// <summary>Turns a text key into the player's language. Until the game sets it, a key stands for itself.</summary>
    public Func<string, string> Translate { get; set; } = key => key;

    public bool IsQuitting { get; private set; }

    internal StepRunner Steps { get; }
    internal RoutineRunner Routines { get; }
    internal Renderer Renderer { get; }
    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>Asks whoever drives the frames to stop after this one.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Destroys every node and writes the settings.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Scenes.DestroyAll();
            Settings.Save();
        }
        finally
        {
            current = null;
        }
    }
}
