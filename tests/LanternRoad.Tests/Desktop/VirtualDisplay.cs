using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternRoad.Tests.Desktop;

/// <summary>An X server with no monitor, whose screen can be read and whose mouse and keys can be worked.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        Assert.True(tool.WaitForExit(RunningGame.Patience) && tool.ExitCode == 0, $"xdotool {commands} failed.");
    }

    public void Click(Vector2 pixel) => Do($"mousemove {(int)pixel.X} {(int)pixel.Y} click 1");

    /// <summary>Waits until the top left of the screen shows a picture, but for a few fireflies.</summary>
    public void WaitFor(Screenshot expected, string what) => WaitFor(screen => expected.DifferenceFrom(screen) < 0.02, what);

    public void WaitFor(Func<Screenshot, bool> shows, string what)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(30))
        {
            using var screen = Shoot();
            if (shows(screen))
                return;
            if (waited.Elapsed < RunningGame.Patience)
                continue;

            screen.Save("window-instead-of-" + what);
            Assert.Fail($"The window never showed the {what}; what it did show is in artifacts/pictures.");
        }
    }

    public void Dispose()
    {
        // Asked politely, the server takes its lock and socket with it.
        RunningGame.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    // The screen is an XWD file: a big-endian header, a colour table, and then the BGRX pixels to its end.
    private Screenshot Shoot()
    {
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var bitmap = new SKBitmap(Field(4), Field(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        Marshal.Copy(dump, dump.Length - bitmap.ByteCount, bitmap.GetPixels(), bitmap.ByteCount);
        return new Screenshot(bitmap);
    }
}
