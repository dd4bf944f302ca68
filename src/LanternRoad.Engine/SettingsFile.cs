/*
 * Keeps the player's settings in one JSON file. Settings calls Read once, while it is constructed,
 * and later passes TryWrite a copy of its values on a worker thread, after the previous write has
 * ended. File errors end in a log entry, and a false from TryWrite makes Settings write again at
 * its next save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Engine;

/// <summary>
/// One member is set and the others stay null, which the JSON leaves out: SetInt("volume", 5) is
/// stored as "volume": { "int": 5 }.
/// </summary>
internal readonly record struct Setting(int? Int = null, float? Float = null, string? Text = null);

/// <summary>The settings on disk. Whenever the program dies, the file holds either the old values or the new.</summary>
internal sealed partial class SettingsFile(string path, ILogger logger)
{
    private bool failing;

    public Dictionary<string, Setting> Read()
    {
        try
        {
            if (!File.Exists(path))
                return [];

            // The JSON literal null deserialises without an error, so it is thrown here to take
            // the same path as malformed text.
            return JsonSerializer.Deserialize(File.ReadAllText(path), Format.Default.DictionaryStringSetting)
                ?? throw new JsonException("The file holds no settings.");
        }
        catch (Exception problem) when (problem is JsonException || IsFileProblem(problem))
        {
            logger.LogWarning("The settings in {Path} can't be read, so the defaults apply: {Problem}", path, problem.Message);
            // The next write would replace the file, so its contents are moved out of the way
            // first.
            SetAside();
            return [];
        }
    }

    public bool TryWrite(Dictionary<string, Setting> values)
    {
        try
        {
            string draft = path + ".new";
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, values, Format.Default.DictionaryStringSetting);
                // The contents must reach the disk before the rename, or a crash could leave the
                // real name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            failing = false;
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            // Settings retries every few seconds, so only the first of a row of failures is
            // logged.
            if (!failing)
                logger.LogWarning("The settings can't be written to {Path}: {Problem}", path, problem.Message);

            failing = true;
        }

        return !failing;
    }

    private void SetAside()
    {
        try
        {
            File.Move(path, path + ".unreadable", overwrite: true);
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            logger.LogWarning("The unreadable settings can't be set aside: {Problem}", problem.Message);
        }
    }

    private static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Setting>))]
    private sealed partial class Format : JsonSerializerContext;
}
