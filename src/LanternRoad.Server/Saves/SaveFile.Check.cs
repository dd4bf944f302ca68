using System.Text.Json;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace LanternRoad.Server.Saves;

internal sealed partial class SaveFile
{
    /// <summary>Whether a file is there and every account in it can be read. It is not written to.</summary>
    /// <exception cref="SaveException">It is from a newer version.</exception>
    public static bool IsSound(string path)
    {
        // Shown an empty file, SQLite would delete the log beside it.
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return false;

        try
        {
            using var save = new SaveFile(path, SqliteOpenMode.ReadOnly);
            long version = (long)save.Run("PRAGMA user_version")!;
            if (version > Version)
                throw new SaveException($"The save \"{path}\" is from a newer version of the game. Update the game to play on.");

            return version > 0 && save.Run("PRAGMA integrity_check") is "ok" && save.CanReadFeatures();
        }
        catch (Exception problem) when (IsDamage(problem))
        {
            return false;
        }
    }

    // A file that is locked, forbidden or on a failing disk may be perfectly good.
    private static bool IsDamage(Exception problem) =>
        problem is JsonException or SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR };

    // SQLite checks its own structure, but not the text in a row.
    private bool CanReadFeatures()
    {
        var types = FeatureList.Names.ToDictionary(feature => feature.Value, feature => feature.Key);
        using var query = Prepare("SELECT name, state FROM features JOIN accounts ON id = account");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            var (name, state) = (rows.GetString(0), rows.GetString(1));
            if (!types.TryGetValue(name, out var type) || JsonSerializer.Deserialize(state, type, Format) is null)
                return false;
        }

        return true;
    }
}
