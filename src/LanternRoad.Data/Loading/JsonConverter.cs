/*
 * Loads one table file into a TableSet: the file name without its extension picks the schema,
 * JsonHelper builds the rows, and the schema's key column files each one in the table.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Data.Loading;

public static class JsonConverter
{
    /// <summary>Reads a file into the table of its name: all of its rows, or none when it is broken.</summary>
    public static void FromJsonConvert(string file, TableSet tables, ILogger log)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (TableSchema.Find(name) is not { } schema)
        {
            log.LogInformation("Not Fount equal txt.name Data : {Name}", name);
            return;
        }

        var table = tables[schema];
        // ReadRows returns the complete list before the first Add, so a file that breaks at row 5
        // adds nothing.
        foreach (object row in ReadRows(file, schema, log))
        {
            object key = schema.Key.ValueOf(row);
            // The first row with a key wins; a later one is logged and dropped, since Add would
            // throw.
            if (table.Contains(key))
                log.LogError("TableName : {Name} Duplicate(중복된) Index : {Key}", name, key);
            else
                table.Add(key, row);
        }
    }

    private static List<object> ReadRows(string file, TableSchema schema, ILogger log)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var document = JsonDocument.Parse(stream);
            return JsonHelper.ReadRows(document, schema);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogError("The table file {File} is skipped. {Problem}", Path.GetFileName(file), e.Message);
            return [];
        }
    }
}
