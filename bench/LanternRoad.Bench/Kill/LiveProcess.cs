using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace LanternRoad.Bench.Kill;

/// <summary>The game's own executable, built beside this program, in a process of its own that can be killed outright.</summary>
internal sealed class LiveProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly ConcurrentQueue<string> errors = [];
    private readonly BlockingCollection<string> output = [];

    private LiveProcess(string[] arguments, string? display, string[]? launcher = null)
    {
        string[] command = [.. launcher ?? [], "dotnet", Path.Combine(AppContext.BaseDirectory, "lanternroad.dll"), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none", ["TZ"] = RunClock.Zone,
            },
        };
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Take(line.Data, output.Add, output.CompleteAdding);
        process.ErrorDataReceived += (_, line) => Take(line.Data, errors.Enqueue, atEnd: () => { });
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Started = Stopwatch.GetTimestamp();
    }

    public long Started { get; }
    public bool HasExited => process.HasExited;

    /// <summary>What it wrote on its error stream; all of it once it has ended.</summary>
    public IEnumerable<string> Errors => errors;

    /// <summary>The server alone, on a port that the system picks.</summary>
    /// <param name="launcher">A command that runs the program in its own stead, such as one that enters a namespace.</param>
    public static LiveProcess Serve(string profile, string[]? launcher = null) =>
        new(["serve", "--profile", profile, "--port", "0"], display: null, launcher);

    /// <summary>The whole game in a window on a display.</summary>
    public static LiveProcess Play(string profile, string display, string language) =>
        new(["--profile", profile, "--lang", language], display);

    /// <summary>The port once the server listens; null if it ended first.</summary>
    public int? WaitForPort()
    {
        while (output.TryTake(out string? line, Patience))
        {
            if (line.StartsWith("listening on ", StringComparison.Ordinal))
                return IPEndPoint.Parse(line["listening on ".Length..]).Port;
        }

        return null;
    }

    /// <summary>SIGKILL: the process gets no chance to finish anything.</summary>
    public void Kill()
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended by itself.
        }
    }

    /// <summary>Kills it at a moment to come, on a thread of its own, to the microsecond as nearly as the system allows.</summary>
    public void KillAt(long timestamp)
    {
        var killer = new Thread(() =>
        {
            double wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), timestamp).TotalMilliseconds;
            if (wait > 2)
                Thread.Sleep((int)wait - 1);
            while (Stopwatch.GetTimestamp() < timestamp)
                Thread.SpinWait(20);

            Kill();
        })
        { IsBackground = true };
        killer.Start();
    }

    /// <summary>Its exit code, once every line it wrote has been read.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            Kill();

        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
        output.Dispose();
    }

    private static void Take(string? line, Action<string> into, Action atEnd)
    {
        if (line is null)
            atEnd();
        else
            into(line);
    }
}
