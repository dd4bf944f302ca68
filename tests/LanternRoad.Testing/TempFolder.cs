/*
 * Makes a uniquely named folder in the system's temporary directory, which tests fill through
 * chained With calls and Dispose deletes with all it holds.
 */
namespace LanternRoad.Testing;

/// <summary>A folder that lasts as long as one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanternroad-").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public TempFolder With(string file, string text)
    {
        // A file such as "a/b.txt" needs its subfolder first, since WriteAllText creates none.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
