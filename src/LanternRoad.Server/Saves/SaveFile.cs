using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace LanternRoad.Server.Saves;

/// <summary>One SQLite file of accounts, with a row of JSON for each feature of each.</summary>
internal sealed partial class SaveFile : IDisposable
{
    /// <summary>Raise it whenever a feature saves something that an older game would drop or misread.</summary>
    public const int Version = 12;

    // Strict, so that a damaged name is noticed instead of its value being lost.
    public static readonly JsonSerializerOptions Format = JsonSerializerOptions.Strict;

    private const string Schema = """
        CREATE TABLE accounts (id INTEGER PRIMARY KEY, member BLOB NOT NULL UNIQUE, login BLOB UNIQUE) STRICT;
        CREATE TABLE features (
            account INTEGER NOT NULL REFERENCES accounts,
            name TEXT NOT NULL,
            state TEXT NOT NULL,
            PRIMARY KEY (account, name)) STRICT;
        """;

    private readonly SqliteConnection database;

    // Kept here, since SQLite holds only a pointer to it.
    private delegate_commit? commitCheck;
    private int changesBefore;

    private SaveFile(string path, SqliteOpenMode mode)
    {
        // A pooled connection would keep the file open after its end, and the file may have to be moved.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        database = new SqliteConnection(settings.ConnectionString);
        database.Open();
    }

    public static void Create(string path)
    {
        using var save = new SaveFile(path, SqliteOpenMode.ReadWriteCreate);
        save.Run($"BEGIN; {Schema} PRAGMA user_version = {Version}; COMMIT");
    }

    public static SaveFile Open(string path)
    {
        var save = new SaveFile(path, SqliteOpenMode.ReadWrite);
        save.Run("PRAGMA journal_mode = WAL");
        save.Run("PRAGMA synchronous = FULL");

        // An older save is about to be written to, so it becomes one of this version.
        save.Run($"PRAGMA user_version = {Version}");
        return save;
    }

    /// <summary>All of the work is on the disk when this returns, and none of it when this throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        changesBefore = raw.sqlite3_total_changes(database.Handle);
        using var transaction = database.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>
    /// Makes each commit of a transaction that wrote fail while a condition holds, as it fails on a full disk: SQLite
    /// undoes the transaction, and <see cref="Transact"/> throws. One that only read commits as before.
    /// </summary>
    public void FailCommitsWhile(Func<bool> condition)
    {
        commitCheck = _ => condition() && raw.sqlite3_total_changes(database.Handle) != changesBefore ? 1 : 0;
        raw.sqlite3_commit_hook(database.Handle, commitCheck, null);
    }

    /// <summary>A member who has no account gets one, under a random number of nine digits.</summary>
    public int AccountOf(string memberId, Random random)
    {
        byte[] member = Digest(memberId);
        while (true)
        {
            if (Run("SELECT id FROM accounts WHERE member = ?1", member) is long id)
                return (int)id;

            Run("INSERT INTO accounts (id, member) VALUES (?1, ?2) ON CONFLICT (id) DO NOTHING", NewId(random), member);
        }
    }

    public int? AccountWithLogin(string loginId) => (int?)(long?)Run("SELECT id FROM accounts WHERE login = ?1", Digest(loginId));

    public void SetLogin(int account, string loginId) =>
        Run("UPDATE accounts SET login = ?2 WHERE id = ?1", account, Digest(loginId));

    public string? Read(int account, string feature) =>
        (string?)Run("SELECT state FROM features WHERE account = ?1 AND name = ?2", account, feature);

    public void Write(int account, string feature, string state) =>
        Run("INSERT INTO features VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET state = ?3", account, feature, state);

    public void CopyTo(string path) => Run("VACUUM INTO ?1", path);

    public void Dispose() => database.Dispose();

    private static int NewId(Random random) => random.Next(100_000_000, 1_000_000_000);

    // Either id opens the account, so the save holds neither.
    private static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private object? Run(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(string sql, params object[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (i, value) in values.Index())
            command.Parameters.AddWithValue($"?{i + 1}", value);

        return command;
    }
}
