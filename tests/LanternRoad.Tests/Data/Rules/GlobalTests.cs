/*
 * Pins the results of Global's formulas: growth by tier and level, combat power, level costs and
 * shortened amounts. The constructor loads the shipped tables before each test, because the
 * methods that take an id or a level look up rows. Many expected values hold a rounding or an
 * overflow in place, so a formula that is merely close will fail.
 */
namespace LanternRoad.Tests.Data.Rules;

public sealed class GlobalTests
{
    public GlobalTests() => LoadData.Load(new TestLog());

    /// <summary>
    /// A stat of 7 at tier 3 grows to 9.1 and is cut to 9. A float can't hold 16,777,217, so it
    /// loses 1 even at tier 0, and a result beyond int stays at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(100, 1, 110)]
    [InlineData(7, 3, 9)]
    [InlineData(16_777_217, 0, 16_777_216)] // single precision
    [InlineData(int.MaxValue, 5, int.MaxValue)]
    public void A_tier_adds_a_tenth_and_truncates(int stat, int tier, int grown) =>
        Assert.Equal(grown, Global.getGradeForAbilityStat(stat, tier));

    [Fact]
    public void A_level_adds_a_single_precision_three_percent_to_the_tiers_stat()
    {
        // Level 1 adds nothing. The long number is 1.03 in single precision, widened to double;
        // computing with a double 1.03 would miss it. Grow applies the tier first and cuts 7 to 9
        // before the level multiplies it.
        Assert.Equal(100, Global.getStateForLv(100, 1));
        Assert.Equal(1.0299999713897705, Global.getStateForLv(1, 2));
        Assert.Equal(9 * 1.0299999713897705, Global.Grow(7, tier: 3, lv: 2));
    }

    [Fact]
    public void Combat_power_weighs_the_grown_stats()
    {
        // The terms are hp, attack, both defences together and critical. The next line ends in 2
        // because 0.2 in single precision is slightly more than 0.2, which shows at a billion hp.
        Assert.Equal(200 + 500 + 60 + 112, Global.CombatPower(hp: 1000, attack: 100, 10, 20, critical: 1.5));
        Assert.Equal(200_000_002, Global.CombatPower(hp: 1e9, 0, 0, 0, 0));
        Assert.All(GD.Monster.data.Values, row => Assert.Equal(
            Global.CombatPower(row.hp, row.attack, row.outpower_defence, row.inpower_defence, row.critical_chance),
            Global.GetCP_Monster(row.Index, tier: 0, lv: 1)));
        // An id without a row has a power of 0.
        Assert.Equal((0, 0), (Global.GetCP_Character(1, 0, 1), Global.GetCP_Monster(1, 0, 1)));
    }

    [Fact]
    public void Combat_power_and_its_sums_saturate()
    {
        Assert.Equal(int.MaxValue, Global.GetCP_Character(3000001, tier: 5, lv: 5000));
        // The sum of 4e9 is above int.MaxValue and stops there instead of wrapping.
        Assert.Equal(int.MaxValue, Global.TotalCombatPower(2e9, 2e9));
        Assert.Equal(30, Global.TotalCombatPower(10, 20));
    }

    [Fact]
    public void Level_costs_sum_the_rows_that_are_left_and_end_with_the_table()
    {
        int cap = GD.Character_Level.data.Keys.Max();
        static int Cost(int level, int entry) => GD.Character_Level.Get(level)!.COUNT.ElementAtOrDefault(entry);

        // Going from one level to another pays the rows from the first up to, but not including,
        // the second: 5 to 7 pays rows 5 and 6. An equal or lower target costs nothing, and a
        // target past the table pays only the rows there are. The Init methods sum from level 1 in
        // the same way.
        Assert.Equal((0, 0, 0), (Global.GetGoldCostLvUp(5, 5), Global.GetGoldCostLvUp(6, 5), Global.getGoldInit(1)));
        Assert.Equal(Cost(5, 0), Global.GetGoldCostLvUp(5, 6));
        Assert.Equal(Cost(5, 1) + Cost(6, 1), Global.GetForceCostLvUp(5, 7));
        Assert.Equal(Cost(cap, 0), Global.GetGoldCostLvUp(cap, int.MaxValue));
        Assert.Equal(Cost(1, 0) + Cost(2, 0), Global.getGoldInit(3));
        Assert.Equal(Cost(1, 1) + Cost(2, 1), Global.getForceInit(3));
        // The sum is made in double because Sum over ints throws on overflow.
        Assert.Equal(Enumerable.Range(1, cap - 1).Sum(level => (double)Cost(level, 2)), Global.getDrugInit(cap));
    }

    [Fact]
    public void Small_formulas_give_their_worked_values()
    {
        // The total for tier n is 2^(n+1) - 2, which at 40 no longer fits an int.
        Assert.Equal([0, 2, 6, 14, int.MaxValue], new[] { 0, 1, 2, 3, 40 }.Select(Global.GetSoulstoneInit));
        Assert.Equal((0, 0, 33), (Global.GetPercent(5, 0), Global.GetPercent(-1, 3), Global.GetPercent(1, 3)));
        // A hundred times a billion overflows an int, so the product needs a wider type.
        Assert.Equal(50, Global.GetPercent(1_000_000_000, 2_000_000_000));
        // Level 7 counts as the maximum of 5: 0.1 + 5 * 0.02 = 0.2.
        Assert.Equal(0.2f, Global.getBuffValue(7, baseValue: 0.1f, increase: 0.02f, maxLv: 5), tolerance: 1e-7f);
    }

    /// <summary>
    /// Shortening starts at 100,000. Halves round up, so 2,500,000 is 3M and not the 2M of rounding
    /// to even. The unit is chosen before rounding, which is why 999,999 is 1,000K. The small b
    /// stands for 10^18, the capital B for 10^9.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "1,000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_499_999, "1M")]
    [InlineData(1_500_000, "2M")]
    [InlineData(2_500_000, "3M")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(int.MaxValue, "2B")]
    [InlineData(long.MaxValue, "9b")]
    public void Amounts_are_shortened(long amount, string text)
    {
        Assert.Equal(text, Global.ToInfiniteString(amount));
        Assert.Equal(text, Global.ToInfiniteString((double)amount));
    }

    /// <summary>
    /// Each further letter is a factor of 1000: with b at 10^18, z is 10^90 and aa 10^93. Infinity
    /// is shown as the largest double, about 180 * 10^306.
    /// </summary>
    [Theory]
    [InlineData(0.4, "0")]
    [InlineData(2.5, "3")]
    [InlineData(99_999.5, "100K")]
    [InlineData(2e93, "2aa")]
    [InlineData(double.PositiveInfinity, "180ct")]
    public void Fractional_and_huge_amounts_have_a_text(double amount, string text) =>
        Assert.Equal(text, Global.ToInfiniteString(amount));
}
