using System.Text.Json;
using System.Text.Json.Serialization;
using LanternRoad.Client;

namespace LanternRoad.Desktop;

/// <summary>Reads the addresses and switches that whoever ships the game may change without building it.</summary>
internal static partial class Deployment
{
    private const string File = "deployment.json";

    public static GameOptions Read(Content content)
    {
        try
        {
            return JsonSerializer.Deserialize(content.ReadText(File), Format.Default.GameOptions) ?? new GameOptions();
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            throw new LaunchException($"{Path.Combine(content.Folder, File)} can't be read: {problem.Message}");
        }
    }

    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web, ReadCommentHandling = JsonCommentHandling.Skip, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(GameOptions))]
    private sealed partial class Format : JsonSerializerContext;
}
