using LanternRoad.Client.Rules;

// In the client's root namespace, so that all of the client sees these members.
namespace LanternRoad.Client;

/// <summary>The formulas of <see cref="Global"/> for units in battle, and its dice.</summary>
public static class BattleFormulas
{
    private const double CriticalFactor = 1.2;

    extension(Global)
    {
        /// <summary>The damage of one hit, at least 1. A skill factor of 0 or less is a plain attack.</summary>
        public static double getDamage(BaseStat attacker, BaseStat target, float skillpercent, bool isPhysical, out bool isCritical)
        {
            double attack = skillpercent > 0 ? attacker.AP * skillpercent : attacker.AP;
            double defence = isPhysical ? target.OPDP : target.IPDP;
            isCritical = false;
            if (double.IsInfinity(attack - defence))
                return double.MaxValue;

            // A roll of 0 always passes: even a unit with no rating lands one critical hit in a hundred.
            isCritical = attacker.CRR / 200 * 100 >= Host.Current.Random.Next(100);
            if (isCritical)
                attack *= attacker.CRD * 0.01f + CriticalFactor;

            return Math.Max(attack - defence, 1);
        }

        /// <summary>
        /// The combat power of a live unit, which falls with its hit points. It has the weights of
        /// <see cref="Global.CombatPower"/>, but rounds differently: the order differs, and the last term is a float.
        /// </summary>
        public static int GetCP_Character(BaseStat state) =>
            (int)(state.AP * Global.PowerPerAttack + state.HP * Global.PowerPerHp
                + (state.IPDP + state.OPDP) * Global.PowerPerDefence + state.CRR * Global.PowerPerCritical);

        /// <summary>Different random numbers from <paramref name="min"/> to one below <paramref name="max"/>.</summary>
        public static int[] getRundomInt(int length, int min, int max)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(length, max - min);
            int[] drawn = new int[length];
            for (int i = 0; i < length; i++)
            {
                do
                    drawn[i] = Host.Current.Random.Next(min, max);
                while (drawn.AsSpan(0, i).Contains(drawn[i]));
            }

            return drawn;
        }
    }
}
