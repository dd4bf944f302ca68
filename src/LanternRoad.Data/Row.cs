using LanternRoad.Data.Loading;

namespace LanternRoad.Data;

/// <summary>
/// Makes a record a table: its name is the file's, its parameters are the columns, and the first of them is the key.
/// Rows are shared by every game and server of the process, so nobody may write into their arrays.
/// </summary>
public abstract record Row<TKey, TRow>
    where TKey : notnull
    where TRow : Row<TKey, TRow>
{
    /// <summary>The rows in file order; empty until <see cref="LoadData.Load"/> has run.</summary>
    public static IReadOnlyDictionary<TKey, TRow> data { get; } = TableSet.Shared.Of<TKey, TRow>();

    public static TRow? Get(TKey? key) => key is not null && data.TryGetValue(key, out var row) ? row : null;
}
