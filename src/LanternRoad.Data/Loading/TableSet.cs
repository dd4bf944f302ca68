using System.Collections;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Data.Loading;

/// <summary>One of each table. The game reads the shared set; a check of some files reads them into a set of its own.</summary>
public sealed class TableSet
{
    private readonly Dictionary<string, IDictionary> tables = TableSchema.All.ToDictionary(table => table.Name, NewTable);

    internal static TableSet Shared { get; } = new();

    internal IDictionary this[TableSchema table] => tables[table.Name];

    public IReadOnlyDictionary<TKey, TRow> Of<TKey, TRow>()
        where TKey : notnull
        where TRow : Row<TKey, TRow> => (IReadOnlyDictionary<TKey, TRow>)tables[typeof(TRow).Name];

    /// <summary>Reads every file of a folder. What is wrong with one goes to the log and keeps no other from loading.</summary>
    public void ReadFolder(string folder, ILogger log)
    {
        if (!Directory.Exists(folder))
        {
            log.LogError("There is no table folder at {Folder}", folder);
            return;
        }

        foreach (string file in Directory.GetFiles(folder))
            JsonConverter.FromJsonConvert(file, this, log);
    }

    private static IDictionary NewTable(TableSchema table) =>
        (IDictionary)Activator.CreateInstance(typeof(OrderedDictionary<,>).MakeGenericType(table.Key.Type, table.RowType))!;
}
