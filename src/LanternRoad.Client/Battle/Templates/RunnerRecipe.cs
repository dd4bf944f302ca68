namespace LanternRoad.Client.Battle;

/// <summary>A summoned runner's <c>.runner</c> file, as <c>docs/art.md</c> describes it.</summary>
public sealed record RunnerRecipe(float Width, float Height, float Speed, string? Sound = null, string? StrikeSound = null)
    : IAsset<RunnerRecipe>
{
    public const string Extension = ".runner";

    public static RunnerRecipe? Load(Content content, string path) => Recipes.ReadRunner(content, path + Extension);
}

/// <summary>An area's <c>.area</c> file, as <c>docs/art.md</c> describes it.</summary>
public sealed record AreaRecipe(SkillRecipe.Box Area, string[] Animations, string Finish = "") : IAsset<AreaRecipe>
{
    public const string Extension = ".area";

    public static AreaRecipe? Load(Content content, string path) => Recipes.ReadArea(content, path + Extension);
}
