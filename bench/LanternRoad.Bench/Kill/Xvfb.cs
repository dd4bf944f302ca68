/*
 * Starts Xvfb as a child process, learns its display number from its standard output and keeps the
 * process until Dispose ends it.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace LanternRoad.Bench.Kill;

/// <summary>An X server with no monitor, on a display number that it picks itself.</summary>
internal sealed class Xvfb : IDisposable
{
    private readonly Process server;

    private Xvfb(Process server, string name) => (this.server, Name) = (server, name);

    public string Name { get; }

    /// <summary>Null where there is no Xvfb.</summary>
    public static Xvfb? TryStart()
    {
        try
        {
            // With -displayfd 1 the server chooses a free display and writes its number to
            // standard output.
            var server = Process.Start(new ProcessStartInfo(
                "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Viewport.Width}x{Viewport.Height}x24", "-noreset", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            server.ErrorDataReceived += (_, _) => { };
            // Standard error is read and thrown away, as a full pipe would block the server.
            server.BeginErrorReadLine();
            // Waits for the line with the number: "99" becomes ":99". If the output ends without
            // one, the result is null.
            return server.StandardOutput.ReadLine() is { Length: > 0 } number ? new Xvfb(server, ":" + number) : null;
        }
        catch (Win32Exception)
        {
            // Thrown when the program can't be started, for instance because it is not installed.
            return null;
        }
    }

    public void Dispose()
    {
        // Disposing a Process only lets go of its handle, so the server is killed and waited for
        // first.
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
