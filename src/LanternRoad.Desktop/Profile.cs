using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <summary>The folder that holds one player's settings, log and saves. Only one copy of the game can have it open.</summary>
internal sealed class Profile : IDisposable
{
    private readonly FileStream claim;

    private Profile(string folder, FileStream claim, LogLevel level)
    {
        this.claim = claim;
        SettingsPath = Path.Combine(folder, "settings.json");
        Log = new FileLog(Path.Combine(folder, "lanternroad.log"), level);
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LanternRoad");

    public string SettingsPath { get; }
    public FileLog Log { get; }

    public static Profile Open(string folder, LogLevel level)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            return new Profile(folder, Claim(folder), level);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The profile \"{folder}\" can't be written: {problem.Message}");
        }
    }

    public void Dispose()
    {
        Log.Dispose();
        claim.Dispose();
    }

    // The system drops the lock when the process ends, however it ends, so a crash leaves no stale claim.
    private static FileStream Claim(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (IsLockedOut(problem))
        {
            throw new LaunchException($"The profile \"{folder}\" is in use by another copy of the game.");
        }
    }

    // A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsLockedOut(IOException problem) =>
        problem.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
