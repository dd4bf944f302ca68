/*
 * Lists a fighter's attacks from the animations of its figure, then its skills from the avatar's
 * list or the hero and monster tables. The result is an iterator, so files and templates are
 * looked up only as it is enumerated; UnitTemplates does that once for each registered path.
 */
namespace LanternRoad.Client.Battle;

/// <summary>Works out a fighter's <see cref="SkillGenerator"/> table from its files and its table row.</summary>
internal static class UnitMoves
{
    public static IEnumerable<SG_Class> Of(Host host, string path)
    {
        var recipe = host.Content.Get<UnitRecipe>(path);
        var missile = SkillTemplates.Missile(host.Content, recipe, UnitTemplates.FigureScale * Global.define_monster_scale);
        var sound = new SoundEvent(EventSnd: host.Content.Find<Sound>(UnitTemplates.SoundFolder + recipe.Sound));
        // Without a missile the attack lands at the hit event; with one, it is let go at the loose
        // event.
        foreach (string attack in host.Content.Get<Figure>(path).Animations.Keys.Where(IsAttack))
            yield return new SG_Class(attack, missile is null ? AnimationEvents.Hit : AnimationEvents.Loose, missile, sound);

        foreach (var (animation, skillObject) in Skills(Path.GetFileName(path)))
            yield return new SG_Class(animation, AnimationEvents.Cast, host.Templates.Find(SkillTemplates.Folder + skillObject));
    }

    private static bool IsAttack(string animation) => animation.StartsWith("att", StringComparison.Ordinal);

    private static IEnumerable<(string Animation, string SkillObject)> Skills(string figure)
    {
        if (figure == Avatar.Figure)
            return Avatar.Skills.Select(key => (key, Avatar.SkillPrefix + key));

        // Heroes are searched before monsters, and a figure in neither table has no skills.
        string[] keys = GD.Character.data.Values.FirstOrDefault(hero => hero.character_path == figure)?.active_skill
            ?? GD.Monster.data.Values.FirstOrDefault(monster => monster.character_path == figure)?.active_skill
            ?? [];
        // Blanks are dropped before counting: "a", "", "b" become skill0 and skill1, not skill2.
        return keys.Where(key => key != "").Select((key, i) => ($"skill{i}", key));
    }
}
