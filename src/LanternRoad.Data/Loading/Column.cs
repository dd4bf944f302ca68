using System.Reflection;
using System.Text.Json;

namespace LanternRoad.Data.Loading;

/// <summary>A column of a table, and how its values stand in a file.</summary>
public sealed class Column
{
    private static readonly Dictionary<Type, (object Empty, Func<JsonElement, object> Read)> Formats = new()
    {
        [typeof(int)] = (0, json => json.GetInt32()),
        [typeof(long)] = (0L, json => json.GetInt64()),
        [typeof(byte)] = ((byte)0, json => json.GetByte()),
        [typeof(float)] = (0f, json => json.GetSingle()),
        [typeof(bool)] = (false, json => json.GetBoolean()),
        [typeof(string)] = ("", json => json.GetString() ?? ""),
        [typeof(int[])] = (Array.Empty<int>(), json => ReadArray(json, item => item.GetInt32())),
        [typeof(float[])] = (Array.Empty<float>(), json => ReadArray(json, item => item.GetSingle())),
        [typeof(string[])] = (Array.Empty<string>(), json => ReadArray(json, item => item.GetString() ?? "")),
    };

    private readonly PropertyInfo property;
    private readonly (object Empty, Func<JsonElement, object> Read) format;

    internal Column(Type rowType, string name)
    {
        property = rowType.GetProperty(name)!;
        format = Formats[Type];
        Member = $"<{name}>k__BackingField";
    }

    public string Name => property.Name;
    public Type Type => property.PropertyType;

    /// <summary>The column's name in a file.</summary>
    public string Member { get; }

    public object ValueOf(object row) => property.GetValue(row)!;

    /// <summary>A member that is missing or null reads as 0, false, the empty text or the empty list.</summary>
    internal object Read(JsonElement row) =>
        row.TryGetProperty(Member, out var json) && json.ValueKind != JsonValueKind.Null ? format.Read(json) : format.Empty;

    private static T[] ReadArray<T>(JsonElement json, Func<JsonElement, T> read)
    {
        var values = new T[json.GetArrayLength()];
        for (int i = 0; i < values.Length; i++)
            values[i] = read(json[i]);

        return values;
    }
}
