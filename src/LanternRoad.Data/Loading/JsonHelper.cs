using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LanternRoad.Data.Loading;

/// <summary>The text of a table file: an object whose member "Items" is the array of rows.</summary>
public static class JsonHelper
{
    private const string Items = "Items";

    /// <exception cref="JsonException">The text is not a table of these rows; the message says where.</exception>
    public static TRow[] FromJson<TRow>(string json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. ReadRows(document, TableSchema.Of(typeof(TRow))).Cast<TRow>()];
    }

    public static string ToJson<TRow>(TRow[] rows)
        where TRow : notnull => ToJson(rows, prettyPrint: false);

    /// <summary>Pretty is one row to a line, so that a changed row is one line of a diff.</summary>
    public static string ToJson<TRow>(TRow[] rows, bool prettyPrint)
        where TRow : notnull
    {
        var columns = TableSchema.Of(typeof(TRow)).Columns;
        var readable = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        var (beforeRow, endOfLine) = prettyPrint ? ("\n  ", "\n") : ("", "");
        return $"{{\"{Items}\":[{string.Join(',', rows.Select(row => beforeRow + Write(row)))}{endOfLine}]}}{endOfLine}";

        string Write(TRow row) =>
            JsonSerializer.Serialize(columns.ToDictionary(column => column.Member, column => column.ValueOf(row)), readable);
    }

    // Read by hand: the serializer takes longer to prepare for 39 types than this takes to load them all.
    internal static List<object> ReadRows(JsonDocument document, TableSchema table)
    {
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not an object.");

        List<object> rows = [];
        if (!document.RootElement.TryGetProperty(Items, out var items))
            return rows;

        if (items.ValueKind != JsonValueKind.Array)
            throw new JsonException($"\"{Items}\" is not an array.");

        foreach (var item in items.EnumerateArray())
            rows.Add(ReadRow(item, table, number: rows.Count + 1));

        return rows;
    }

    private static object ReadRow(JsonElement item, TableSchema table, int number)
    {
        if (item.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Row {number} is not an object.");

        object row = RuntimeHelpers.GetUninitializedObject(table.RowType);
        foreach (var column in table.Columns)
        {
            try
            {
                column.Fill(row, item);
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException)
            {
                throw new JsonException($"Row {number}: {column.Name} is not of the type {column.Type.Name}.", e);
            }
        }

        return row;
    }
}
