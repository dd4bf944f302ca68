using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Server.Saves;

/// <summary>The save and its last good copy. A damaged file is set aside, and never written to or deleted.</summary>
internal sealed class SaveFolder : IDisposable
{
    // What SQLite keeps beside a file. The latest commits may be in the first.
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    private readonly string folder;
    private readonly ILogger log;

    /// <exception cref="SaveException">The save is from a newer version, or the folder can't be used.</exception>
    public SaveFolder(string folder, ILogger log)
    {
        this.folder = folder;
        this.log = log;
        try
        {
            Directory.CreateDirectory(folder);
            if (!SaveFile.IsSound(SavePath))
                Recovery = Replace();

            Save = SaveFile.Open(SavePath);
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            throw new SaveException($"The save in \"{folder}\" can't be opened: {problem.Message}");
        }

        KeepCopy();
    }

    public SaveFile Save { get; }
    public SaveRecovery? Recovery { get; }

    private string SavePath => Path.Combine(folder, "save.db");
    private string CopyPath => Path.Combine(folder, "last-good.db");

    public void Dispose()
    {
        KeepCopy();
        Save.Dispose();
    }

    private SaveRecovery? Replace()
    {
        bool isFirstStart = !File.Exists(SavePath) && !File.Exists(CopyPath);
        bool hasCopy = SaveFile.IsSound(CopyPath);
        SetAside(SavePath);
        if (hasCopy)
        {
            WriteWhole(SavePath, draft => File.Copy(CopyPath, draft));
            return SaveRecovery.Restored;
        }

        SetAside(CopyPath);
        WriteWhole(SavePath, SaveFile.Create);
        return isFirstStart ? null : SaveRecovery.StartedOver;
    }

    private void SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"damaged-{number}.db"))
            .First(name => !Parts(name).Any(File.Exists));

        foreach (var (from, to) in Parts(path).Zip(Parts(aside)).Where(part => File.Exists(part.First)))
        {
            File.Move(from, to);
            log.LogWarning("{File} belongs to a damaged save, and has been set aside as {Aside}", from, to);
        }
    }

    // The game can be played without a fresh copy, and the one before stays good.
    private void KeepCopy()
    {
        try
        {
            if (SaveFile.IsSound(SavePath))
                WriteWhole(CopyPath, Save.CopyTo);
        }
        catch (Exception problem) when (problem is SaveException || IsFileProblem(problem))
        {
            log.LogWarning("The save can't be copied: {Problem}", problem.Message);
        }
    }

    // Whenever the program dies, the path holds either the old file or all of the new one.
    private void WriteWhole(string path, Action<string> write)
    {
        string draft = Path.Combine(folder, "draft.db");
        foreach (string leftover in Parts(draft))
            File.Delete(leftover);

        write(draft);
        using (var file = File.OpenHandle(draft, access: FileAccess.Write))
            RandomAccess.FlushToDisk(file);

        File.Move(draft, path, overwrite: true);
    }

    private static IEnumerable<string> Parts(string path) => Companions.Select(ending => path + ending).Prepend(path);

    private static bool IsFileProblem(Exception problem) =>
        problem is IOException or UnauthorizedAccessException or SqliteException;
}
