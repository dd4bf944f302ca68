/*
 * Turns recipe files into records, and lists the puppets that such files belong to. Each record's
 * Load adds its extension and calls the matching reader here, and all the readers share Read. The
 * template classes use the listings to decide what to register, so a puppet without its recipe
 * gets no template from them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LanternRoad.Client.Battle;

/// <summary>Reads the small JSON files that say how a puppet takes part in a fight.</summary>
internal static partial class Recipes
{
    public static UnitRecipe? ReadUnit(Content content, string file) => Read(content, file, Format.Default.UnitRecipe);

    public static SkillRecipe? ReadSkill(Content content, string file) => Read(content, file, Format.Default.SkillRecipe);

    public static RunnerRecipe? ReadRunner(Content content, string file) => Read(content, file, Format.Default.RunnerRecipe);

    public static AreaRecipe? ReadArea(Content content, string file) => Read(content, file, Format.Default.AreaRecipe);

    /// <summary>The names of a folder's puppets.</summary>
    public static IEnumerable<string> Puppets(this Content content, string folder) =>
        from file in content.List(folder.TrimEnd('/'))
        where Path.GetExtension(file) == ".puppet"
        select Path.GetFileNameWithoutExtension(file);

    /// <summary>The names of those that have a recipe beside them.</summary>
    public static IEnumerable<string> PuppetsWith(this Content content, string extension, string folder) =>
        content.Puppets(folder).Where(name => content.Has(folder + name + extension));

    /// <summary>
    /// A missing file gives null, which lets callers treat a recipe as optional. A file that is
    /// there but wrong throws instead: the serializer options reject unknown properties and missing
    /// required values, so a misspelt name is reported and not silently passed over.
    /// </summary>
    private static T? Read<T>(Content content, string file, JsonTypeInfo<T> format)
    {
        try
        {
            return content.Has(file) ? JsonSerializer.Deserialize(content.ReadText(file), format) : default;
        }
        catch (JsonException problem)
        {
            // The parser's message doesn't say which file it was reading, so the name is put in
            // front and the cause kept inside.
            throw new InvalidDataException($"{file}: {problem.Message}", problem);
        }
    }

    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        UseStringEnumConverter = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(UnitRecipe))]
    [JsonSerializable(typeof(SkillRecipe))]
    [JsonSerializable(typeof(RunnerRecipe))]
    [JsonSerializable(typeof(AreaRecipe))]
    private sealed partial class Format : JsonSerializerContext;
}
