/*
 * Builds the client's GameOptions from deployment.json in the content folder, parsing the same
 * text a second time as the LocalConfig it carries, and turns an I/O or JSON failure into a
 * LaunchException that names the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using LanternRoad.Client;
using LanternRoad.Desktop.StandIns;

namespace LanternRoad.Desktop;

/// <summary>Reads the addresses and switches that whoever ships the game may change without building it.</summary>
internal static partial class Deployment
{
    private const string File = "deployment.json";

    public static GameOptions Read(Content content)
    {
        try
        {
            string text = content.ReadText(File);
            // A file that holds only the JSON literal null yields the default options. A null for
            // a property declared non-nullable throws JsonException instead, because Format
            // respects nullable annotations.
            var options = JsonSerializer.Deserialize(text, Format.Default.GameOptions) ?? new GameOptions();
            return options with { RemoteConfig = JsonSerializer.Deserialize(text, Format.Default.LocalConfig) };
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            throw new LaunchException($"{Path.Combine(content.Folder, File)} can't be read: {problem.Message}");
        }
    }

    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web, ReadCommentHandling = JsonCommentHandling.Skip, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(GameOptions))]
    [JsonSerializable(typeof(LocalConfig))]
    private sealed partial class Format : JsonSerializerContext;
}
