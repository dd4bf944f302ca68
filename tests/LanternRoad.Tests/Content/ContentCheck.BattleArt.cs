/*
 * Checks that the fighters, skills, pets, scenery, effects and speech scripts of the game have the
 * puppets, recipes, sounds and animation events that a battle uses. BattleArt walks the tables and
 * hands each row, with the Inspection that checks it, to the method for its kind. Heroes and
 * monsters meet in Fighter, and a skill that sets something loose goes on to FreedArt. An asset or
 * animation that can't be found comes back as null, and the checks that depend on it are passed
 * over.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Pets;
using Wick = LanternRoad.Client.Battle.Avatar;

namespace LanternRoad.Tests.ShippedContent;

// A fight passes over art that is missing, so only this check would notice. docs/art.md has the rules.
internal sealed partial class ContentCheck
{
    /// <summary>
    /// The index of the one monster that neither walks, is hit nor attacks, so its puppet needs no
    /// animations for these.
    /// </summary>
    private const int Flag = 4000001;
    /// <summary>
    /// Has to match the damage font's atlas exactly, so a glyph added there must be counted here.
    /// </summary>
    private const int Glyphs = 42;
    /// <summary>
    /// In seconds from the start of a skill's animation; the gap between them leaves time to play
    /// on after the latest cast.
    /// </summary>
    private const float LatestCast = 0.45f, ShortestSkill = 1.1f;

    /// <summary>
    /// Effects of which only the puppet is asked; those whose animations matter too are named in
    /// EffectArt.
    /// </summary>
    private static readonly string[] Effects =
    [
        "att_buff", "Condition_Att", "defense", "Condition_Def", "Att_SpeedUp", "Condition_AttSpeed", "skillup",
        "Condition_SkillUp", "Heal", "Heal_dot", "Stun", "Silence", "Confusionin", "Forgetfulness",
    ];

    private void BattleArt()
    {
        foreach (var (hero, it) in Each(Table<GD.Character>()))
            HeroArt(hero, it);
        foreach (var (monster, it) in Each(Table<GD.Monster>()))
            MonsterArt(monster, it);

        // A pet's skill is drawn by a strike puppet from another folder, which PetArt checks, so
        // SkillArt must not ask it for a skill recipe.
        var petSkills = Table<GD.Pet>().Values.Select(pet => pet.Skill_Index).ToHashSet();
        foreach (var (skill, it) in Each(Named<GD.Skill>()).Where(entry => !petSkills.Contains(entry.Row.idx)))
            SkillArt(skill, it);
        foreach (var (pet, it) in Each(Table<GD.Pet>()))
            PetArt(pet, it);

        var road = Inspect("The road");
        // Whole division gives the scenery's index: a last stage of 950 would give 9 and so need
        // ten places.
        road.Holds(LastStage / 100 < GameManager.BG_Texture.Length, "scenery for every hundred stages");
        foreach (string layer in GameManager.BG_Texture.SelectMany(place => (string[])[place.Back, place.Middle, place.Fore]))
            road.Picture(layer);

        EffectArt(Inspect("The effects"));
        SpeechScripts();
    }

    private void HeroArt(GD.Character hero, Inspection it)
    {
        bool isWick = hero.Index == Avatar;
        // Wick's puppet names its skill animations after the skills themselves, while other
        // fighters number theirs from skill0.
        var wicksSkills = Named<GD.Skill>().Values.Where(skill => skill.tir > 0).Select(skill => skill.idx);
        // Comparing the two answers fails both ways: for Wick without his puppet, and for anyone
        // else who has it.
        it.Holds(isWick == (hero.character_path == Wick.Figure), "Wick's puppet for Wick alone");
        it.Icon("Character", hero.Name);
        if (hero.Class > 0)
            it.Icon("Character", $"icon_class_{hero.Class:000}");

        Fighter(
            it, UnitTemplates.HeroFolder + hero.character_path, moves: ["walk", "run", "hit"],
            attacks: isWick ? 3 : 1, skills: isWick ? wicksSkills : SkillAnimations(hero.active_skill));
    }

    private static void MonsterArt(GD.Monster monster, Inspection it)
    {
        string path = UnitTemplates.EnemyFolder + monster.character_path;
        bool isFlag = monster.Index == Flag;
        it.Holds(isFlag == (path == GameManager.FlagTemplate), "the flag's puppet for the flag alone");
        it.Icon("Character", monster.Name);
        Fighter(it, path, moves: isFlag ? [] : ["walk", "hit"], attacks: isFlag ? 0 : 1, SkillAnimations(monster.active_skill));
    }

    /// <summary>
    /// Empty keys are dropped before the numbering, so that "a", "", "b" needs skill0 and skill1
    /// and no skill2.
    /// </summary>
    private static IEnumerable<string> SkillAnimations(string[] keys) => keys.Where(key => key != "").Select((_, i) => $"skill{i}");

    private static void Fighter(Inspection it, string path, string[] moves, int attacks, IEnumerable<string> skills)
    {
        // The tuple looks both assets up before the test, so the recipe is asked for even when the
        // puppet is missing.
        if ((it.Puppet(path), it.Asset<UnitRecipe>(path, UnitRecipe.Extension)) is not ({ } figure, { } unit))
            return;

        it.Holds(unit is { Width: > 0, Height: > 0, Shield: null or "01" or "02" or "03" });
        it.Sound(UnitTemplates.SoundFolder, unit.Sound);
        if (unit.Shot is not null)
            it.Puppet(SkillTemplates.ShotFolder + unit.Shot);
        foreach (string move in (string[])["idle", "die", .. moves])
            it.Plays(figure, move);

        for (int i = 0; i < attacks; i++)
        {
            var blow = it.Plays(figure, $"att{i}");
            float? landing = it.Raises(blow, AnimationEvents.Hit);
            // The time between loosing and hitting has to match the shot's flight within 0.02 s.
            // If either event is missing the difference is null and nothing is compared.
            if (unit.Shot is not null && landing - it.Raises(blow, AnimationEvents.Loose) is { } flight)
                it.Holds(MathF.Abs(flight - Shot.FlightSeconds) < 0.02f, $"att{i} to hit as its shot arrives");
        }

        foreach (var skill in skills.Select(name => it.Plays(figure, name)).OfType<Animation>())
        {
            // A null time passes here, so a skill whose cast event wasn't found isn't also called
            // late.
            it.Holds(it.Raises(skill, AnimationEvents.Cast) is not > LatestCast, $"{skill.Name} to cast within {LatestCast} s");
            it.Holds(skill.Duration >= ShortestSkill, $"{skill.Name} to last {ShortestSkill} s");
            it.Holds(!skill.Events.Any(cue => AnimationEvents.IsHit(cue.Name)), $"{skill.Name} to leave the hit to its object");
        }
    }

    // A pet without its puppet stays at home, and a strike without its effect hits nothing.
    private static void PetArt(GD.Pet pet, Inspection it)
    {
        if (it.Puppet(PetMove.Folder + pet.Pet_Path) is { } figure)
        {
            it.Plays(figure, "idle");
            it.Plays(figure, "follow");
            it.Raises(it.Plays(figure, "att"), AnimationEvents.Hit);
        }

        // The strike is named after the pet's skill, and one hit anywhere in its animation is
        // enough.
        if (it.Puppet(PetMove.EffectFolder + pet.Skill_Index) is { } strike && it.Plays(strike, "play") is { } play)
            it.Holds(play.Events.Any(cue => AnimationEvents.IsHit(cue.Name)), $"a hit in the strike {pet.Skill_Index}");
    }

    private static void SkillArt(GD.Skill skill, Inspection it)
    {
        // The puppet and the recipe share this path and differ only in their extension; skills
        // with a tir above 0 carry Wick's prefix.
        string path = SkillTemplates.Folder + (skill.tir > 0 ? Wick.SkillPrefix : "") + skill.idx;
        it.Icon("Skill", skill.resource);
        if ((it.Puppet(path), it.Asset<SkillRecipe>(path, SkillRecipe.Extension)) is not ({ }, { } recipe))
            return;

        // Only skills that hit many must have an area; one with a single target may go without.
        bool hitsMany = skill.tir > 0 || (Skill_TargetType)skill.target_type == Skill_TargetType.MULTI;
        it.Holds(!hitsMany || recipe.Area is not null, "an area, as it hits many");
        it.Sound(SkillTemplates.SoundFolder, recipe.Sound);
        it.Sound(SkillTemplates.SoundFolder, recipe.HitSound);
        if (recipe.Frees is { Template: var freed })
            FreedArt(freed, it);
    }

    // What a skill sets loose: a runner that strikes at "att", or an area that gathers at "hit" and ends as it says.
    private static void FreedArt(string path, Inspection it)
    {
        if (it.Puppet(path) is not { } figure)
            return;

        // The folder alone decides which recipe belongs to the puppet, so a runner kept elsewhere
        // would be checked as an area.
        if (path.StartsWith(FreedTemplates.RunnerFolder, StringComparison.Ordinal))
        {
            it.Plays(figure, BlackWind.RunAnimation);
            // The same name serves for the animation and for the event that it must raise.
            it.Raises(it.Plays(figure, BlackWind.StrikeAnimation), BlackWind.StrikeAnimation);
            if (it.Asset<RunnerRecipe>(path, RunnerRecipe.Extension) is { } runner)
            {
                it.Holds(runner.Speed > 0, "a runner that runs");
                it.Sound(SkillTemplates.SoundFolder, runner.Sound);
                it.Sound(SkillTemplates.SoundFolder, runner.StrikeSound);
            }
        }
        else if (it.Asset<AreaRecipe>(path, AreaRecipe.Extension) is { } area)
        {
            // An empty Finish is allowed; any other must be among the area's own animations, or it
            // could not be played.
            it.Holds(area.Animations.Length > 0 && (area.Finish == "" || area.Animations.Contains(area.Finish)), "an area that ends");
            foreach (var animation in area.Animations.Select(name => it.Plays(figure, name)).OfType<Animation>())
                it.Holds(animation.Events.Any(cue => AnimationEvents.IsHit(cue.Name)), $"a hit in {animation.Name}");
        }
    }

    // A talking fighter's script: a monster of that figure, lines that end in carriage returns, and texts in both languages.
    private void SpeechScripts()
    {
        // The file's name has to be the figure of some monster, not its index or its name.
        var figures = Table<GD.Monster>().Values.Select(monster => monster.character_path).ToHashSet();
        foreach (string file in TestHost.ShippedContent.List(SpeechScript.Folder.TrimEnd('/')))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            var it = Inspect(file);
            it.Holds(figures.Contains(name), "a monster whose figure it is");
            string text = TestHost.ShippedContent.ReadText(file);
            // With every proper pair taken out, any CR or LF left over stood alone: "a\r\nb\n"
            // leaves "ab\n" and fails.
            it.Holds(text.Replace("\r\n", "", StringComparison.Ordinal).IndexOfAny(['\r', '\n']) < 0, "CR LF line ends");
            // The text's key is the second field after the equals sign: "SPEECH=1,HELLO" gives
            // HELLO. A line therefore needs at least two fields.
            foreach (string line in new SpeechScript(name, text).Lines.Where(line => line.StartsWith("SPEECH=", StringComparison.Ordinal)))
                it.Text(line.Split('=')[1].Split(',')[1]);
        }
    }

    private static void EffectArt(Inspection it)
    {
        foreach (string effect in Effects)
            it.Puppet(EffectTemplates.Folder + effect);

        Moves(EffectTemplates.Folder + "Freezing", "idle", "hit");
        Moves(EffectTemplates.Folder + "Shield", "idle", "hit");
        // One animation for each clan, numbered from 0, so a new clan needs another here.
        Moves(EffectTemplates.Union, [.. Enumerable.Range(0, Clans).Select(clan => $"union_{clan}")]);
        it.Puppet("Effect/Pooled/" + EffectManager.Mineral);
        it.Puppet("Effect/Pooled/" + EffectManager.BombExplosion);
        it.Picture("Effect/critical");
        if (it.Puppet(PetIconObject.EffectPath) is { } awakening)
        {
            it.Raises(it.Plays(awakening, "eff_sinsu"), "open");
            it.Raises(it.Plays(awakening, "eff_sinsu_g"), "open");
        }

        it.Holds(EffectTemplates.PathsIn(TestHost.ShippedContent, EffectTemplates.SparkFolder).Any(), "a hit spark");
        // A missing atlas gives a null count, which differs from the number and so fails as well.
        it.Holds(TestHost.ShippedContent.Find<Atlas>(DamageTextMesh.Font)?.Names.Count == Glyphs, $"{Glyphs} damage glyphs");

        void Moves(string path, params string[] names)
        {
            if (it.Puppet(path) is { } figure)
                Array.ForEach(names, name => it.Plays(figure, name));
        }
    }
}
