using System.Diagnostics;
using System.Globalization;
using System.Reflection.PortableExecutable;

namespace LanternRoad.Bench;

/// <summary>
/// The game as <c>dotnet publish</c> makes it, run as a player runs it with debug lines on. What it did and when is read
/// back from its log.
/// </summary>
internal sealed class PublishedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly string log;
    private int linesRead;

    public PublishedGame(string program, string profile, VirtualScreen screen)
    {
        log = Path.Combine(profile, "lanternroad.log");
        File.Delete(log);
        Launched = DateTime.Now;
        process = Process.Start(new ProcessStartInfo(program, ["--profile", profile, "--lang", "en", "--renderer", "cpu", "--verbose"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        Window = WaitForWindow(screen);
    }

    public DateTime Launched { get; }

    /// <summary>The X window's id.</summary>
    public string Window { get; }

    /// <summary>Publishes the game, and returns the program's path and whether its code was compiled ahead of time.</summary>
    public static (string Program, bool IsReadyToRun) Publish(string folder)
    {
        string project = Repository.PathOf("src/LanternRoad.Desktop");
        using (var publish = Process.Start("dotnet", ["publish", project, "-c", "Release", "-o", folder, "-v", "quiet", "-nologo"]))
        {
            publish.WaitForExit();
            if (publish.ExitCode != 0)
                throw new InvalidOperationException("The game could not be published.");
        }

        bool isReadyToRun = new[] { "lanternroad.dll", "LanternRoad.Client.dll", "LanternRoad.Engine.dll" }.All(file =>
        {
            using var reader = new PEReader(File.OpenRead(Path.Combine(folder, file)));
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        });
        return (Path.Combine(folder, "lanternroad"), isReadyToRun);
    }

    /// <summary>Waits for the next line of the log that begins so, and returns when it was written and the rest of it.</summary>
    public (DateTime At, string Text) WaitFor(string beginning)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(10))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended: {process.StandardError.ReadToEnd()}");

            string[] lines = ReadLog();
            for (; linesRead < lines.Length; linesRead++)
            {
                // 2027-03-10 12:00:00.000 Debug       message
                string line = lines[linesRead];
                if (line.Length > 36 && line[36..].StartsWith(beginning, StringComparison.Ordinal))
                {
                    linesRead++;
                    var at = DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                    return (at, line[(36 + beginning.Length)..]);
                }
            }
        }

        throw new TimeoutException($"The log never said \"{beginning}\".");
    }

    /// <summary>The process's own CPU time so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }

    private string[] ReadLog()
    {
        if (!File.Exists(log))
            return [];

        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);

        // A line that is still being written waits for the next look.
        string text = reader.ReadToEnd();
        return text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private string WaitForWindow(VirtualScreen screen)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(20))
        {
            if (screen.Do($"search --onlyvisible --pid {process.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var id, ..])
                return id;
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended: {process.StandardError.ReadToEnd()}");
        }

        throw new TimeoutException("The game opened no window.");
    }
}
