/*
 * Registers a builder for each runner and area puppet that has a recipe beside it. Nothing is read
 * at registration but the folder listing: the recipe is fetched when a builder runs. A runner
 * becomes a shadow and a body that moves and strikes, while an area is a single node that holds
 * its animations and a collider. SkillTemplates registers these along with the skills, and looks
 * them up by path when a skill object has something to set loose.
 */
namespace LanternRoad.Client.Battle;

/// <summary>Builds the runners and the areas that skill objects set loose.</summary>
public static class FreedTemplates
{
    public const string RunnerFolder = "Effect/Runners/";
    public const string AreaFolder = "Effect/Areas/";

    public static void Register(Host host)
    {
        foreach (string name in host.Content.PuppetsWith(RunnerRecipe.Extension, RunnerFolder))
            host.Templates.Register(RunnerFolder + name, () => Runner(host.Content, RunnerFolder + name));
        foreach (string name in host.Content.PuppetsWith(AreaRecipe.Extension, AreaFolder))
            host.Templates.Register(AreaFolder + name, () => Area(host.Content, AreaFolder + name));
    }

    private static Node Runner(Content content, string path)
    {
        var recipe = content.Get<RunnerRecipe>(path);
        var size = new Vector2(recipe.Width, recipe.Height);
        var puppet = new Puppet(path) { Layer = Layers.Effects };
        // The collider's centre lies half its height up, so its lower edge is at the runner's
        // feet: a height of 2 puts the centre at 1.
        var runner = new BlackWind
        {
            skAnim = puppet,
            BodyCollider = new BoxCollider(size, new Vector2(0, size.Y / 2)),
            Shadow = UnitTemplates.Shadow(size),
            Stats = new(0, 1, 0, 0, 0, 0, 1, 0, recipe.Speed, 0, 0, 0, isPhysical: true),
        };

        // Its hooves as it sets off, and the thud of its one blow.
        var sounds = new SoundEvent(
            content.Find<Sound>(SkillTemplates.SoundFolder + recipe.Sound),
            content.Find<Sound>(SkillTemplates.SoundFolder + recipe.StrikeSound));
        // Both entries share one pair of sounds, each with the other's half removed. Running thus
        // keeps only the start sound, and the strike only the one tied to its event.
        SG_Class[] moves =
        [
            new(BlackWind.RunAnimation, "", null, sounds with { EventSnd = null }),
            new(BlackWind.StrikeAnimation, BlackWind.StrikeAnimation, null, sounds with { StartSnd = null }),
        ];
        var body = new Node(UnitTemplates.BodyName) { puppet, runner.BodyCollider, runner, new SkillGenerator(puppet, moves) };
        return [runner.Shadow, body];
    }

    private static Node Area(Content content, string path)
    {
        var recipe = content.Get<AreaRecipe>(path);
        var box = recipe.Area;
        var puppet = new Puppet(path) { Layer = Layers.Effects };
        // The recipe counts X forwards, but the drawing faces left, so the sign is turned: an X of
        // 2 puts the centre at -2.
        return new Node
        {
            puppet,
            new Skill { AnimName = recipe.Animations, FinishAnim = recipe.Finish },
            new BoxCollider(new Vector2(box.Width, box.Height), new Vector2(-box.X, box.Y)),
        };
    }
}
