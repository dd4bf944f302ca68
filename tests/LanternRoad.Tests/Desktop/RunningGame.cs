using System.Diagnostics;

namespace LanternRoad.Tests.Desktop;

/// <summary>The real executable in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> output;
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
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public static void Terminate(Process target) => Process.Start("sh", ["-c", $"kill {target.Id}"]).Dispose();

    public RunningGame Terminate()
    {
        Terminate(process);
        return this;
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
