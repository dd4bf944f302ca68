namespace LanternRoad.Client.Battle;

/// <summary>A skill object's <c>.skill</c> file, as <c>docs/art.md</c> describes it.</summary>
public sealed record SkillRecipe(
    SkillRecipe.Step[] Steps,
    float X = 0,
    float Y = 0,
    SkillRecipe.Box? Area = null,
    string? Sound = null,
    string? HitSound = null,
    SkillRecipe.Freed? Frees = null) : IAsset<SkillRecipe>
{
    public const string Extension = ".skill";

    public static SkillRecipe? Load(Content content, string path) => Recipes.ReadSkill(content, path + Extension);

    public sealed record Step(
        SkillType Type, float Seconds = 0, float X = 0, float Y = 0, float Degrees = 0, float Delay = 0, Ease Ease = Ease.Linear);

    public sealed record Box(float Width, float Height, float X = 0, float Y = 0);

    /// <summary>A runner or an area that the object's first event sets loose, standing at <c>x</c> from the caster's feet.</summary>
    public sealed record Freed(string Template, float X = 0);
}
