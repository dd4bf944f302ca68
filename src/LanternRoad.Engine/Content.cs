using System.Collections.Concurrent;

namespace LanternRoad.Engine;

/// <summary>
/// The game's read-only files, and what has been made of them. Paths use forward slashes and are case-sensitive on
/// every system, and only files that lie in the folder can be named. Any thread and any number of hosts may share it.
/// </summary>
public sealed class Content
{
    private readonly SortedSet<string> files;
    // Threads that ask for the same asset at once wait for one reading of it.
    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<object?>> loaded = new();

    public Content(string folder)
    {
        Folder = folder;
        var paths = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories);
        files = new SortedSet<string>(
            paths.Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')), StringComparer.Ordinal);
    }

    /// <summary>The folder that the build puts beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public string Folder { get; }

    public bool Has(string path) => files.Contains(path);

    /// <summary>The paths of the files in a folder and below it, in order.</summary>
    public IEnumerable<string> List(string folder = "") =>
        folder.Length == 0 ? files : files.GetViewBetween(folder + "/", folder + "/\uffff");

    public string ReadText(string path) =>
        Has(path) ? File.ReadAllText(Path.Combine(Folder, path)) : throw new FileNotFoundException($"No content at \"{path}\".");

    /// <summary>The asset at a path without its extension, loaded on first use and kept; null when there is none.</summary>
    public T? Find<T>(string path)
        where T : class, IAsset<T> =>
        (T?)loaded.GetOrAdd((typeof(T), path), static (key, content) => new(() => T.Load(content, key.Path)), this).Value;

    /// <summary>Like <see cref="Find"/>, for an asset that must exist.</summary>
    public T Get<T>(string path)
        where T : class, IAsset<T> =>
        Find<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} at \"{path}\".");
}

/// <summary>Something made from content files. It never changes in a way that another host could notice.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads the asset at a path without its extension; null when there is no such file.</summary>
    static abstract TSelf? Load(Content content, string path);
}
