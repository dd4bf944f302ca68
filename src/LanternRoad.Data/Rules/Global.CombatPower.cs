namespace LanternRoad.Data;

// Combat power is a whole number that stops at int.MaxValue, as a cast from double does.
public static partial class Global
{
    public const double PowerPerHp = 0.2f;
    public const int PowerPerAttack = 5;
    public const int PowerPerDefence = 2;
    public const int PowerPerCritical = 75;

    public static int CombatPower(double hp, double attack, double outerDefence, double innerDefence, double critical) =>
        (int)(hp * PowerPerHp + attack * PowerPerAttack + (outerDefence + innerDefence) * PowerPerDefence
            + critical * PowerPerCritical);

    /// <summary>The power of a party or a wave. Sum with this: adding ints would wrap round.</summary>
    public static int TotalCombatPower(params IEnumerable<double> powers) => (int)powers.Sum();

    /// <summary>Without buffs; 0 for an unknown hero.</summary>
    public static double GetCP_Character(int index, int tier, int lv) => GD.Character.Get(index) is { } row
        ? GrownPower(row.hp, row.attack, row.outpower_defence, row.inpower_defence, row.critical_chance, tier, lv)
        : 0;

    public static double GetCP_Monster(int index, int tier, int lv) => GD.Monster.Get(index) is { } row
        ? GrownPower(row.hp, row.attack, row.outpower_defence, row.inpower_defence, row.critical_chance, tier, lv)
        : 0;

    private static int GrownPower(int hp, int attack, int outer, int inner, float critical, int tier, int lv) =>
        CombatPower(Grow(hp, tier, lv), Grow(attack, tier, lv), Grow(outer, tier, lv), Grow(inner, tier, lv), critical);
}
