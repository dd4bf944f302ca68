using LanternRoad.Client.Account;

// In the client's root namespace, so that all of the client sees these members.
namespace LanternRoad.Client;

/// <summary>The formulas of <see cref="Global"/> that apply the account's buffs.</summary>
public static class BuffFormulas
{
    /// <summary>A pet level stands for this many buff levels.</summary>
    public const int StepsPerPetLevel = 100;

    extension(Global)
    {
        /// <summary>
        /// A stat at a tier and a level. <paramref name="use_Ability"/> applies the registered buffs; naming a
        /// <paramref name="type"/> applies the pet's on top of them.
        /// </summary>
        public static double SubGradeForAbilityState(
            int state, int grade, int lv, bool use_Rebirth, bool use_Ability, AbilityType? type, int charID)
        {
            double stat = Global.Grow(state, grade, lv);
            if (type is not { } ability)
                return stat;

            if (use_Ability)
                stat += Global.getBuffForAbilityStat(ability, charID, stat);

            return stat + stat * Global.UsePetBuff(ability, charID);
        }

        /// <summary>What the registered buffs add to a hero's stat.</summary>
        public static double getBuffForAbilityStat(AbilityType type, int charID, double stat, int lv = 0) =>
            BuffManager.Instance.GetBuffByKey(type, charID) * stat;

        /// <summary>The share by which the pet in use raises a hero's stat.</summary>
        public static float UsePetBuff(AbilityType type, int characterID)
        {
            int? union = GD.Character.Get(characterID)?.union;
            float sum = 0;
            foreach (var buff in AccountManager.Instance.PetBuff)
            {
                // A pet fights for everyone, so what it has for itself goes to every hero.
                if (buff.SaveAbilityType == type && (buff.targetType == TargetType.TT_SELF || buff.Reaches(characterID, union)))
                    sum += buff.ValueAt(buff.curForceLv * StepsPerPetLevel);
            }

            return sum;
        }

        /// <summary>A hero's combat power with the registered buffs and the pet's; 0 for an unknown hero.</summary>
        public static double GetCP_CharacterBuff(int index, int tier, int lv)
        {
            if (GD.Character.Get(index) is not { } hero)
                return 0;

            return Global.CombatPower(
                Buffed(hero.hp, AbilityType.AT_IPP),
                Buffed(hero.attack, AbilityType.AT_OPP),
                Buffed(hero.outpower_defence, AbilityType.AT_OPDP),
                Buffed(hero.inpower_defence, AbilityType.AT_IPDP),
                hero.critical_chance);

            double Buffed(int stat, AbilityType ability) =>
                Global.SubGradeForAbilityState(stat, tier, lv, use_Rebirth: false, use_Ability: true, ability, index);
        }
    }
}
