/*
 * Turns table rows into the BaseStat of each kind of unit. Heroes and the avatar go through
 * Buffed, which adds the account's buffs to the secondary stats, while cave heroes, monsters and
 * the flag are built directly. AddPassives and Weaken then change a finished BaseStat in place, so
 * calling either twice applies it twice.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Rules;
using static LanternRoad.Data.AbilityType;

namespace LanternRoad.Client.Battle;

/// <summary>The stats with which each kind of unit takes the field.</summary>
public static class UnitStats
{
    private const double FlagGrowthPerStage = 1.03;
    private const int FlagFactor = 2;

    public static BaseStat OfHero(GD.Character row, CharacterInfo hero)
    {
        // These four are finished values, already grown by grade, level and ability. Buffed takes
        // them as they are and adds nothing more to them.
        return Buffed(
            row, Grown(row.attack, AT_OPP), Grown(row.hp, AT_IPP),
            Grown(row.outpower_defence, AT_OPDP), Grown(row.inpower_defence, AT_IPDP));

        double Grown(int stat, AbilityType ability) =>
            Global.SubGradeForAbilityState(stat, hero.Grade, hero.lv, use_Rebirth: false, use_Ability: true, ability, row.Index);
    }

    /// <param name="attack">What the party lends him; of his own attack only the bonus counts.</param>
    public static BaseStat OfAvatar(GD.Character row, double attack) => Buffed(
        row,
        attack + Bonus(row, AT_OPP, row.attack),
        row.hp,
        row.outpower_defence + Bonus(row, AT_OPDP, row.outpower_defence),
        row.inpower_defence + Bonus(row, AT_IPDP, row.inpower_defence));

    /// <summary>In the cave a hero brings the level curve alone: no tier, no buffs, no pet.</summary>
    public static BaseStat OfCaveHero(GD.Character row, int level) => new(
        Global.getStateForLv(row.attack, level), Global.getStateForLv(row.hp, level), row.skill_bounse_attack, row.skill_chance,
        Global.getStateForLv(row.outpower_defence, level), Global.getStateForLv(row.inpower_defence, level), row.attack_speed,
        row.attack_delay, row.move_speed, row.critical_damage, row.critical_chance, row.attack_range, isPhysical: row.attack_type == 0);

    /// <summary>Without its passives.</summary>
    public static BaseStat OfMonster(GD.Monster row, int level) => new(
        Global.getStateForLv(row.attack, level), Global.getStateForLv(row.hp, level), row.skill_bounse_attack, row.skill_chance,
        row.outpower_defence, row.inpower_defence, row.attack_speed, row.attack_delay, row.move_speed,
        row.critical_damage, row.critical_chance, row.attack_range, isPhysical: row.attack_type == 0);

    public static BaseStat OfFlag(int stage)
    {
        // Stage 1 gives a growth of 1, and stage 3 gives 1.03 squared, 1.0609. With the factor of
        // 2, the flag then has 2.1218 times define_flag_hp, and its two defences grow alike. Its
        // attack and speeds stay 0.
        double growth = Math.Pow(FlagGrowthPerStage, stage - 1);
        double defence = growth * Global.define_flag_def * FlagFactor;
        return new(0, growth * Global.define_flag_hp * FlagFactor, 0, 0, defence, defence, 0, 0, 0, 0, 0, 0, isPhysical: true);
    }

    /// <summary>A passive adds a share of the row's value, not of the grown one.</summary>
    public static void AddPassives(this BaseStat stats, GD.Monster row, int passiveLevel)
    {
        foreach (int id in row.passive_skill)
        {
            // An id without buff data, or a buff aimed at anyone but the unit itself, is passed
            // over.
            if (Common.buff.GetBuffDataInfo(id) is { Target: (int)TargetType.TT_SELF } buff)
            {
                float share = Global.getBuffValue(passiveLevel, buff.Start_Increase, buff.LvUp_Increase, buff.Max_Lv);
                Raise(stats, row, (AbilityType)buff.Ability, share);
            }
        }

        // The passives may have raised HP, so the maximum follows and the monster starts whole.
        // This must run before it takes any damage, or the wounded health would become its
        // maximum.
        stats.MAXHP = stats.HP;
    }

    /// <summary>The most health stays as it is, so a weakened hero starts with a wound.</summary>
    public static void Weaken(this BaseStat stats, double strength)
    {
        // With a strength of 0.6, 1000 health becomes 600 while MAXHP stays 1000. Speeds, critical
        // stats and the skill bonus are left alone.
        stats.HP *= strength;
        stats.AP *= strength;
        stats.OPDP *= strength;
        stats.IPDP *= strength;
    }

    private static BaseStat Buffed(GD.Character row, double attack, double hp, double outer, double inner)
    {
        // The arguments go by position and many are plain numbers, so two in the wrong order could
        // still compile. Skill chance, attack delay and range come straight from the row, without
        // a buff.
        return new(
            attack, hp, Raised(AT_SDR, row.skill_bounse_attack), row.skill_chance, outer, inner,
            Raised(AT_AS, row.attack_speed), row.attack_delay, Raised(AT_MVS, row.move_speed),
            Raised(AT_CRD, row.critical_damage), Raised(AT_CRR, row.critical_chance), row.attack_range, row.attack_type == 0);

        float Raised(AbilityType ability, float stat) => stat + (float)Bonus(row, ability, stat);
    }

    /// <summary>
    /// Gives only the amount to add, not the buffed total; callers add it to the stat themselves.
    /// </summary>
    private static double Bonus(GD.Character row, AbilityType ability, double stat) =>
        Global.getBuffForAbilityStat(ability, row.Index, stat);

    private static void Raise(BaseStat stats, GD.Monster row, AbilityType ability, float share)
    {
        // With a row attack of 100 grown to 250, a share of 0.2 adds 20 and gives 270, not 300. An
        // ability that isn't listed changes nothing.
        switch (ability)
        {
            case AT_OPP: stats.AP += share * row.attack; break;
            case AT_IPP: stats.HP += share * row.hp; break;
            case AT_SDR: stats.SDR += share * row.skill_bounse_attack; break;
            case AT_OPDP: stats.OPDP += share * row.outpower_defence; break;
            case AT_IPDP: stats.IPDP += share * row.inpower_defence; break;
            case AT_CRD: stats.CRD += share * row.critical_damage; break;
            case AT_CRR: stats.CRR += share * row.critical_chance; break;
            case AT_AS: stats.ASP += share * row.attack_speed; break;
            case AT_MVS: stats.MVS += share * row.move_speed; break;
        }
    }
}
