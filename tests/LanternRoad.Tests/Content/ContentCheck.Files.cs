using System.Text.Json;
using LanternRoad.Data.Loading;

namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    private void Load(string folder)
    {
        var log = new TestLog();
        tables.ReadFolder(folder, log);
        problems.AddRange(log.Lines.Select(line => $"The loader says: {line.Text}"));

        foreach (var table in TableSchema.All)
            Members(table, Path.Combine(folder, table.Name + ".json"));
    }

    // The loader forgives a missing file and a misspelt member, and reads them as empty.
    private void Members(TableSchema table, string file)
    {
        string[] rows = File.Exists(file) ? [.. File.ReadLines(file).Skip(1).SkipLast(1)] : [];
        Inspect(table.Name).Holds(rows.Length > 0, "a file with rows, one to a line");

        // Texts leave out the languages that the game doesn't speak.
        var columns = table.RowType == typeof(GD.Language) ? table.Columns.Take(3) : table.Columns;
        var members = columns.Select(column => column.Member).ToHashSet();
        foreach (var (i, row) in rows.Index())
        {
            var it = Inspect($"{table.Name} line {i + 2}");
            try
            {
                using var json = JsonDocument.Parse(row.TrimEnd(','));
                var odd = json.RootElement.EnumerateObject().Select(member => member.Name).ToHashSet();
                odd.SymmetricExceptWith(members);
                it.Holds(odd.Count == 0, $"the table's columns, but these are missing or unknown: {string.Join(", ", odd)}");
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                it.Holds(false, "one whole row");
            }
        }
    }
}
