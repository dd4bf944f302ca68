using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternRoad.Bench;

/// <summary>An X server with no monitor and no GPU, whose mouse and keys xdotool works and whose screen can be saved.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualScreen(int width, int height)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-noreset", "-nolisten", "tcp"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    public void Click(Vector2 point) => Do($"mousemove {(int)point.X} {(int)point.Y} click 1");

    /// <summary>Leaves the screen as it is now in <c>artifacts/pictures</c>.</summary>
    public void Save(string name)
    {
        // An XWD file: a big-endian header, a colour table, and then the BGRX pixels to its end.
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var bitmap = new SKBitmap(Field(4), Field(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        Marshal.Copy(dump, dump.Length - bitmap.ByteCount, bitmap.GetPixels(), bitmap.ByteCount);
        using var shot = new Screenshot(bitmap);
        shot.Save(name);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
