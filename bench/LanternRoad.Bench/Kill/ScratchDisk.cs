using System.ComponentModel;
using System.Diagnostics;

namespace LanternRoad.Bench.Kill;

/// <summary>
/// A tiny file system in memory, mounted on a folder in a namespace of its own, so that no privilege is needed and the
/// rest of the machine never sees it. A small process keeps it. A server runs in that namespace; this program reaches
/// the files through the keeper's view of them. Being read-only, it stops root too, whom a folder's permissions would not.
/// </summary>
internal sealed class ScratchDisk : IDisposable
{
    private const string Keeper = """
        mount -t tmpfs -o size="$2" tmpfs "$1" || exit 1
        echo mounted
        read line
        mount -o remount,ro "$1" && echo read-only
        exec sleep infinity
        """;

    private readonly Process keeper;

    private ScratchDisk(Process keeper, string folder)
    {
        this.keeper = keeper;
        Folder = folder;
        View = $"/proc/{keeper.Id}/root{folder}";
    }

    /// <summary>The folder, as the processes in the namespace name it.</summary>
    public string Folder { get; }

    /// <summary>The mounted folder, for plain reads and writes from outside. SQLite resolves the link, so it can't use this.</summary>
    public string View { get; }

    /// <summary>Runs a program in the namespace, in the same process.</summary>
    public string[] Launcher => ["nsenter", "--target", $"{keeper.Id}", "--user", "--mount", "--preserve-credentials", "--"];

    /// <summary>Null where the system lets no namespace be made.</summary>
    public static ScratchDisk? TryMount(string folder, int kilobytes)
    {
        Directory.CreateDirectory(folder);
        try
        {
            var keeper = Process.Start(new ProcessStartInfo(
                "unshare", ["--user", "--map-root-user", "--mount", "sh", "-c", Keeper, "sh", folder, $"{kilobytes}k"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            keeper.ErrorDataReceived += (_, _) => { };
            keeper.BeginErrorReadLine();
            if (keeper.StandardOutput.ReadLine() == "mounted")
                return new ScratchDisk(keeper, folder);

            keeper.WaitForExit();
            keeper.Dispose();
            return null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Whether this system lets one be mounted.</summary>
    public static bool CanMount()
    {
        using var folder = new TempFolder();
        using var disk = TryMount(folder.PathOf("disk"), 64);
        return disk is not null;
    }

    /// <summary>Remounts it read-only; nothing may have a file of it open for writing.</summary>
    public bool MakeReadOnly()
    {
        keeper.StandardInput.WriteLine();
        return keeper.StandardOutput.ReadLine() == "read-only";
    }

    /// <summary>Fills it to the last byte.</summary>
    public void Fill()
    {
        byte[] block = new byte[4096];
        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }

        // What is left is less than a block, and a page of the save is as big as one.
        try
        {
            while (true)
                filler.Write(block, 0, 1);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(FillerPath);

    public void Dispose()
    {
        keeper.Kill();
        keeper.WaitForExit();
        keeper.Dispose();
    }

    private string FillerPath => Path.Combine(View, "filler");
}
