using System.Reflection;
using System.Text;
using System.Text.Json;

namespace LanternRoad.Data.Loading;

/// <summary>
/// A column of a table. A file calls it by the name of its property's backing field, and the loader writes that field:
/// calling the constructors instead would have the runtime compile a stub for each of them at every start.
/// </summary>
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

    private readonly FieldInfo backingField;
    private readonly byte[] utf8Member;
    private readonly (object Empty, Func<JsonElement, object> Read) format;

    internal Column(Type rowType, string name)
    {
        Name = name;
        backingField = rowType.GetField($"<{name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;
        utf8Member = Encoding.UTF8.GetBytes(Member);
        format = Formats[Type];
    }

    public string Name { get; }
    public Type Type => backingField.FieldType;

    /// <summary>The column's name in a file.</summary>
    public string Member => backingField.Name;

    public object ValueOf(object row) => backingField.GetValue(row)!;

    /// <summary>A member that is missing or null reads as 0, false, the empty text or the empty list.</summary>
    internal void Fill(object row, JsonElement item)
    {
        bool isGiven = item.TryGetProperty(utf8Member, out var json) && json.ValueKind != JsonValueKind.Null;
        backingField.SetValue(row, isGiven ? format.Read(json) : format.Empty);
    }

    private static T[] ReadArray<T>(JsonElement json, Func<JsonElement, T> read)
    {
        var values = new T[json.GetArrayLength()];
        for (int i = 0; i < values.Length; i++)
            values[i] = read(json[i]);

        return values;
    }
}
