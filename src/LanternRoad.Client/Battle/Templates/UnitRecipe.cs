/*
 * Holds what a fighter's puppet can't tell; width and height must be given, and are in art units
 * before UnitTemplates enlarges them by its figure scale.
 */
namespace LanternRoad.Client.Battle;

/// <summary>A fighter's <c>.unit</c> file, as <c>docs/art.md</c> describes it.</summary>
public sealed record UnitRecipe(
    float Width,
    float Height,
    string? Sound = null,
    string? Shot = null,
    float ShotHeight = 1,
    float ShotArc = 0,
    string? Shield = null) : IAsset<UnitRecipe>
{
    public const string Extension = ".unit";

    public static UnitRecipe? Load(Content content, string path) => Recipes.ReadUnit(content, path + Extension);
}
