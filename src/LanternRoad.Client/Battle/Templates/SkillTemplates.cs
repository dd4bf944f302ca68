namespace LanternRoad.Client.Battle;

/// <summary>Builds skill objects and missiles from their files.</summary>
public static class SkillTemplates
{
    public const string Folder = "Effect/Skills/";
    public const string ShotFolder = "Effect/Shots/";
    public const string SoundFolder = "Sound/Effects/Skills/";

    // The road is two units deep, and an area skill reaches across all of it.
    private const float AllLanes = 3;

    private const float MuzzleDistance = 0.6f;

    public static void Register(Host host)
    {
        foreach (string name in host.Content.PuppetsWith(SkillRecipe.Extension, Folder))
            host.Templates.Register(Folder + name, () => Build(host, Folder + name));

        FreedTemplates.Register(host);
    }

    /// <param name="scale">World units to a hundred of the shooter's art units.</param>
    public static Template? Missile(Content content, UnitRecipe shooter, float scale)
    {
        if (content.Find<Figure>(ShotFolder + shooter.Shot) is not { } figure)
            return null;

        return new Template(shooter.Shot!, () =>
        {
            var body = Body(figure, new Vector2(MuzzleDistance, shooter.ShotHeight) * scale);
            body.Add([new SkillBase(), new Shot(shooter.ShotArc)]);
            return [body];
        });
    }

    private static Node Build(Host host, string path)
    {
        var content = host.Content;
        var recipe = content.Get<SkillRecipe>(path);

        // A last step that doesn't move: it carries the sounds, and ends the object with its animation.
        var end = new SkillClass
        {
            DestroyParentWhenDone = true,
            SndEvent = new(content.Find<Sound>(SoundFolder + recipe.Sound), content.Find<Sound>(SoundFolder + recipe.HitSound)),
        };
        var body = Body(content.Get<Figure>(path), new Vector2(recipe.X, recipe.Y));
        var freed = Freed(host, recipe, body);
        body.Add(new SkillBase { Skills = [.. recipe.Steps.Select(ToStep), end], VerticalSize = AllLanes, ActiveTarget = freed });
        if (recipe.Area is { } area)
            body.Add(new BoxCollider(new Vector2(area.Width, area.Height), new Vector2(-area.X, area.Y)));

        return [body];
    }

    /// <summary>What the object sets loose, hidden below it for now, on the ground of the caster's lane.</summary>
    private static Node? Freed(Host host, SkillRecipe recipe, Node body)
    {
        if (recipe.Frees is not { } freed || host.Templates.Find(freed.Template) is not { } template)
            return null;

        var loose = template.Create(body, new Vector3(recipe.X - freed.X, -recipe.Y, 0));
        loose.Active = false;
        return loose;
    }

    private static Puppet Body(Figure figure, Vector2 ahead) =>
        new(figure) { Name = SkillBase.BodyName, Layer = Layers.Effects, Position = new Vector3(-ahead.X, ahead.Y, 0) };

    private static SkillClass ToStep(SkillRecipe.Step step) => new()
    {
        Type = step.Type,
        TargetPosition = new Vector3(step.X, step.Y, step.Degrees),
        TweenType = step.Ease,
        PlayTime = step.Seconds,
        DelayTime = step.Delay,
    };
}
