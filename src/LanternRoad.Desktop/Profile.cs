using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <summary>
/// The folder that holds one player's settings, logs and saves. One game and one server can have it open, in one process
/// or in two.
/// </summary>
internal sealed class Profile : IDisposable
{
    private readonly string folder;
    private readonly List<FileStream> claims = [];

    private Profile(string folder, string program, LogLevel level)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        Claim($"{program}.lock");
        Log = new FileLog(Path.Combine(this.folder, $"{program}.log"), level);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Log.LogCritical(crash.ExceptionObject as Exception, "The game crashed");
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LanternRoad");

    public string SettingsPath => Path.Combine(folder, "settings.json");
    public string MemberIdPath => Path.Combine(folder, "member-id");
    public FileLog Log { get; }

    /// <param name="program">Names the log, and the claim that keeps a second program of the same name out.</param>
    public static Profile Open(string folder, string program, LogLevel level)
    {
        try
        {
            return new Profile(folder, program, level);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, problem);
        }
    }

    /// <summary>The folder of the saves, which no other server gets until this profile is closed.</summary>
    public string ClaimSaves()
    {
        Claim("saves.lock");
        return Path.Combine(folder, "saves");
    }

    public void Dispose()
    {
        Log.Dispose();
        claims.ForEach(claim => claim.Dispose());
    }

    // The system drops the lock when the process ends, however it ends, so a crash leaves no stale claim.
    private void Claim(string file)
    {
        try
        {
            claims.Add(new FileStream(Path.Combine(folder, file), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw IsLockedOut(problem)
                ? new LaunchException($"The profile \"{folder}\" is in use by another copy of the game.")
                : Unwritable(folder, problem);
        }
    }

    private static LaunchException Unwritable(string folder, Exception problem) =>
        new($"The profile \"{folder}\" can't be written: {problem.Message}");

    // A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsLockedOut(Exception problem) =>
        problem.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
