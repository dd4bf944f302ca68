namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    private const int Avatar = 3000001;
    private const int TutorialHero = 3200008;
    private const int AbilitySlots = 6;
    private const int DailySkills = 5;

    private void Cast()
    {
        // The collection book lists every row with a grade.
        var game = Inspect("The cast");
        game.Holds(game.Names<GD.Character>(Avatar) is { grade: 0, get_gacha: false }, "an avatar that can't be collected");
        game.Names<GD.Character>(TutorialHero);
        game.Names<GD.Character>(Setting("Start_Hero"));
        game.Holds(Setting("Start_Hero") != TutorialHero, "a first summon that brings someone new");

        foreach (var (hero, it) in Each(Table<GD.Character>()))
            Hero(hero, it);

        foreach (var (monster, it) in Each(Table<GD.Monster>()))
        {
            it.Holds(GT.GlobalType.GetType(monster.Index) == GT.EType.Monster);
            Unit(it, monster.Name, monster.union, monster.Class, monster.active_skill);
            it.Holds(it.Lists<GD.Buff>(monster.passive_skill).All(buff => buff.Target == (int)TargetType.TT_SELF), "own passives");
        }

        Skills();
    }

    private static void Hero(GD.Character hero, Inspection it)
    {
        it.Holds(GT.GlobalType.GetType(hero.Index) == GT.EType.Character);
        Unit(it, hero.Name, hero.union, hero.Class, hero.active_skill);
        it.Locations(hero.Get_Location);
        it.Lists<GD.Group_Buff>(hero.group_buff);

        int[] passives = [.. hero.passive_skill, .. hero.add_passive];
        it.Buffs(passives, CategoryType.CT_PASSIVE, CategoryType.CT_INVEN);
        it.Holds(hero is { active_skill.Length: 3, passive_skill.Length: 3, group_buff.Length: 3 }, "lists of three");
        int abilities = hero.active_skill.Count(key => key != "") + passives.Count(id => id != 0);
        it.Holds(abilities <= AbilitySlots, $"at most {AbilitySlots} skills and passives");

        if (hero.Index != Avatar && it.Names<GD.Character_TierUp>(hero.grade) is { } tiers)
            it.Holds(hero.add_passive.Length <= tiers.Stone.Length, "a tier for every passive");
    }

    private static void Unit(Inspection it, string name, int clan, int role, string[] skills)
    {
        it.Text(name);
        it.Holds(clan is >= 0 and < Clans, "a clan from 0 to 3");
        it.Text($"UI_DAILY_DUNGEON_UNION_{clan}");
        if (role > 0)
            it.Text($"UI_CHARACTER_CLASSE_INFO_{role}");

        foreach (string skill in skills.Where(key => key != ""))
            it.Holds(it.Names<GD.Skill>(skill) is not { tir: > 0 }, $"{skill} to be no skill of the avatar's");
    }

    private void Skills()
    {
        var petSkills = Table<GD.Pet>().Values.Select(pet => pet.Skill_Index).ToHashSet();
        foreach (var (skill, it) in Each(Named<GD.Skill>()))
        {
            it.Text(skill.name);
            it.Text(skill.skill_string, arguments: 1);
            it.Lists<GD.Instance_Buff>(skill.con_skill_ID);
            it.Holds(skill is { target: >= 0 and <= 3, target_type: 0 or 1 });
            it.Holds(skill.add_dmg > 0, "a factor above 0, without which the description isn't shown");
            if (skill.tir > 0 || petSkills.Contains(skill.idx))
                it.Holds(skill.con_skill_ID == 0, "no timed effect, as the avatar's and the pets' hits leave none");

            if (skill.tir > 0)
            {
                it.TextQuotes(skill.user_skill_string, $"{skill.add_dmg:0%}");
                it.TextQuotes(skill.user_skill_string, $"{skill.Skill_Time}");
                it.Holds(skill.Skill_Time > 0);
            }
        }

        var skills = Named<GD.Skill>().Values;
        Inspect("Skill").Holds(skills.Count(skill => skill.tir > 0) >= DailySkills, "enough avatar skills for a day's offer");

        foreach (var (effect, it) in Each(Table<GD.Instance_Buff>()))
        {
            it.Text(effect.Description, arguments: 2);
            it.Holds(effect is { Tick_Type: 0 or 1, Duration: > 0, Chance: > 0 and <= 1 });
            it.Holds(effect.Buff_Type != 0 && Enum.IsDefined((e_InstanceBuffType)effect.Buff_Type), "a known kind of effect");
        }
    }
}
