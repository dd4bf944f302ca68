/*
 * Checks the client's battle arithmetic in Global: damage, critical chance, combat power, buff
 * stacking and random placement. Unit and PetBuff build inputs with fixed figures, so the expected
 * results can be worked out by hand. Where chance plays a part, a test repeats the call often
 * enough for the spread of results to be judged.
 */
using LanternRoad.Client;
using LanternRoad.Client.Account;
using LanternRoad.Client.Rules;

namespace LanternRoad.Tests.Client.Rules;

public sealed class FormulaTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case and disposes of it afterwards, so
    /// each case gets its own account and buff registry.
    /// </summary>
    private readonly TestAccount game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The target defends with 30 against physical hits and 50 against others: 100 - 30 = 70, and
    /// with skill 2, 200 - 30 = 170. Skills 0 and -1 leave the attack as it is. The critical
    /// figures fit 1.7 times the attack before the defence comes off: 170 - 30 = 140. Attack 10
    /// against 50 gives the floor of 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true, 70, 140)]
    [InlineData(100, -1, false, 50, 120)]
    [InlineData(100, 2, true, 170, 310)]
    [InlineData(10, 0, false, 1, 1)]
    public void Damage_is_attack_less_the_matching_defence(double attack, float skill, bool physical, double plain, double critical)
    {
        // Rating 100 means a chance of 51%, so 50 hits are all but certain to show both outcomes,
        // and Distinct leaves one of each.
        var attacker = Unit(attack, criticalRating: 100);

        var hits = Enumerable.Range(0, 50)
            .Select(_ => (Global.getDamage(attacker, Unit(0, 0), skill, physical, out bool isCritical), isCritical));

        Assert.Equal([(plain, false), (critical, true)], hits.Distinct().OrderBy(hit => hit.isCritical));
    }

    /// <summary>
    /// Expected counts in 10,000 hits are 100, 5,100 and 10,000; the first two ranges reach about
    /// three standard deviations to either side.
    /// </summary>
    [Theory]
    [InlineData(0, 70, 130)]
    [InlineData(100, 4950, 5250)]
    [InlineData(198, 10_000, 10_000)]
    public void The_critical_chance_is_half_the_rating_plus_one_percent(float rating, int least, int most)
    {
        var unit = Unit(100, rating);

        int criticals = Enumerable.Range(0, 10_000)
            .Count(_ => Global.getDamage(unit, unit, 0, true, out bool critical) > 0 && critical);

        Assert.InRange(criticals, least, most);
    }

    /// <summary>
    /// By its rating this unit would be critical each time, yet the flag must be false when the
    /// damage saturates.
    /// </summary>
    [Fact]
    public void A_unit_beyond_all_measure_saturates()
    {
        var titan = Unit(double.PositiveInfinity, criticalRating: 200);

        Assert.Equal((double.MaxValue, false), (Global.getDamage(titan, titan, 0, true, out bool critical), critical));
        Assert.Equal(int.MaxValue, Global.GetCP_Character(titan));
    }

    [Fact]
    public void A_live_units_power_counts_the_hit_points_it_has_left()
    {
        // The maximum is 1000 hit points, so a sum that starts from 500 shows that the current
        // ones are counted.
        var unit = Unit(100, criticalRating: 2);
        unit.HP = 500;

        Assert.Equal(500 + 100 + 160 + 150, Global.GetCP_Character(unit));
    }

    [Fact]
    public void The_pets_buffs_multiply_with_the_registrys()
    {
        var hero = GD.Character.data.Values.First();
        var row = GD.Buff.data.Values.First(buff => buff is { Ability: (int)AbilityType.AT_OPP, Target: (int)TargetType.TT_PARTY });
        Assert.Equal(Global.GetCP_Character(hero.Index, 2, 30), Global.GetCP_CharacterBuff(hero.Index, 2, 30));

        game.Buffs.AddBuff(row.Index, 0, 1);
        game.Account.PetBuff.AddRange(
            PetBuff(TargetType.TT_SELF, level: 2), // 1/8 + 200/1024
            PetBuff(TargetType.TT_PARTY, level: 9), // 1/8 + 256/1024, at its cap
            PetBuff(TargetType.TT_NONE, level: 1));
        double registry = 1 + (double)Global.getBuffValue(1, row.Start_Increase, row.LvUp_Increase, row.Max_Lv);
        // Pet buffs add up among themselves before they multiply: 1 + 1/8 + 1/8 + (200 + 256)/1024
        // = 1.6953125. The TT_NONE buff adds nothing.
        const double Pet = 1.25 + 456 / 1024.0;
        double Attack(bool registered, AbilityType? type) =>
            Global.SubGradeForAbilityState(100, 1, 1, false, registered, type, hero.Index);

        // 110 is the unbuffed value. The flag lets the registry in and the type picks the buffs,
        // so neither a null type nor AT_IPP meets the AT_OPP buffs.
        Assert.Equal(110, Attack(false, null));
        Assert.Equal(110, Attack(true, AbilityType.AT_IPP));
        Assert.Equal(110 * Pet, Attack(false, AbilityType.AT_OPP), 9);
        Assert.Equal(110 * registry * Pet, Attack(true, AbilityType.AT_OPP), 9);

        double attack = hero.attack * registry * Pet;
        Assert.Equal(
            Global.CombatPower(hero.hp, attack, hero.outpower_defence, hero.inpower_defence, hero.critical_chance),
            Global.GetCP_CharacterBuff(hero.Index, 0, 1));
    }

    /// <summary>
    /// Three numbers from 4 up to but not including 7 have six orders; the chance that 100 draws
    /// miss one is below one in ten million.
    /// </summary>
    [Fact]
    public void Placement_draws_every_order_of_the_points()
    {
        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(Global.getRundomInt(3, 4, 7)));

        Assert.Equal(["456", "465", "546", "564", "645", "654"], orders.Distinct().Order());
    }

    /// <summary>
    /// The two defences differ, so a result shows which of them was used.
    /// </summary>
    private static BaseStat Unit(double attack, float criticalRating) =>
        new(attack, hp: 1000, sdr: 0, sr: 0, opdp: 30, ipdp: 50, asp: 1, ade: 1, mvs: 1, crd: 50, criticalRating, reach: 1, true);

    private static BuffInfo PetBuff(TargetType target, int level) =>
        new(1, 5000001, target, CategoryType.CT_PET_BUFF, level, 1 / 8f, 1 / 1024f, 256) { SaveAbilityType = AbilityType.AT_OPP };
}
