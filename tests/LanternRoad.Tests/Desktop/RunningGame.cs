/*
 * Runs lanternroad.dll under dotnet as a child process, so that a test can read what it prints,
 * signal it and collect its exit code. The constructor launches it and begins to drain its errors
 * at once. WaitForPort takes the first line of the output, so a later WaitForExit returns just
 * what followed that line. Dispose kills the process without warning, which tests also use to
 * stage a sudden death.
 */
using System.Diagnostics;
using System.Net;

namespace LanternRoad.Tests.Desktop;

/// <summary>The real executable in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="soundFile">Where the sound goes. Without it there is no audio device.</param>
    public RunningGame(string[] arguments, VirtualDisplay? display = null, string? soundFile = null)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "lanternroad.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = soundFile is null ? "none" : "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
            },
        })!;
        // Read from the start, since a child that fills the error pipe would block while the test
        // waits for its output or its end.
        errors = process.StandardError.ReadToEndAsync();
    }

    public static void AssertRefuses(string[] arguments, string reason)
    {
        using var game = new RunningGame(arguments);
        var (code, _, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // TrimEnd drops the closing newline, so a one-line complaint splits into a single element
        // and a stack trace fails.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    public static void Terminate(Process target) => Process.Start("sh", ["-c", $"kill {target.Id}"]).Dispose();

    /// <summary>Waits until a server says that it is ready, and returns its port.</summary>
    public int WaitForPort()
    {
        // The line is null if the output ended without one; the errors then stand in for it, and
        // the failed match shows them.
        string line = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? errors.Result;
        Assert.Matches(@"^listening on 127\.0\.0\.1:\d+$", line);
        return IPEndPoint.Parse(line.Split(' ')[^1]).Port;
    }

    public RunningGame Terminate()
    {
        Terminate(process);
        return this;
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
