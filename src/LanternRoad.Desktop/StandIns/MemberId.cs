using System.Security.Cryptography;
using System.Text;

namespace LanternRoad.Desktop.StandIns;

/// <summary>The secret that opens a profile's account. It is made once, and never shown or logged.</summary>
internal static class MemberId
{
    private const int Length = 32;

    public static string ReadOrCreate(string path)
    {
        try
        {
            if (!File.Exists(path))
                Create(path);

            // A new id would quietly start a new account, with the old one still in the save.
            return File.ReadAllText(path).Trim() is { Length: Length } id && id.All(char.IsAsciiHexDigit)
                ? id
                : throw new LaunchException($"\"{path}\" is damaged. Put a backup in its place, or delete it to start anew.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"\"{path}\" can't be used: {problem.Message}");
        }
    }

    private static void Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        string draft = path + ".new";
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(Length)));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path);
    }
}
