using System.Runtime.InteropServices;

namespace LanternRoad.Desktop;

/// <summary>
/// Keeps the C library's heap small. It gives each thread that allocates while another does an arena of its own, up to
/// eight a core, and the threads that read art at the start leave them full of holes that it never hands back. Only the
/// GNU C library has these knobs; elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMax = -8, MmapThreshold = -3;

    // Rasters above this size get pages of their own, which go back to the system as soon as a raster is let go.
    private const int OwnPages = 256 * 1024;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Two arenas at most, and large blocks apart. Called before the first threads that read art start.</summary>
    public static void Limit()
    {
        Try(() =>
        {
            SetOption(ArenaMax, 2);
            SetOption(MmapThreshold, OwnPages);
        });
    }

    /// <summary>Hands the free pages of every arena back to the system.</summary>
    public static void Trim() => Try(() => TrimHeap(0));

    private static void Try(Action call)
    {
        if (isMissing)
            return;

        try
        {
            call();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint pad);
}
