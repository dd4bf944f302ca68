/*
 * Checks how timed effects change a unit's numbers and actions in a battle, and what remains when
 * they run out. A test gets a battle from Quiet, sets the starting stats by hand, applies effects
 * through Afflict, AddInstanceBuff or the buff dictionary, then advances the game and reads the
 * unit back. The tests share no state beyond the static Arena, so the starting values must be set
 * before an effect is applied.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class TimedEffectTests
{
    private static (double, double, double, float, float, float) Stats =>
        (Leader.Stats.AP, Leader.Stats.OPDP, Leader.Stats.IPDP, Leader.Stats.ASP, Leader.Stats.ADE, Leader.Stats.SR);

    [Fact]
    public void Stat_effects_overlap_without_stacking_and_leave_nothing_behind()
    {
        using var game = Quiet();
        (Leader.Stats.AP, Leader.Stats.OPDP, Leader.Stats.ADE, Leader.Stats.SR) = (100, 10, 2, 0.25f);
        var plain = Stats;

        // Rally is passed twice, yet AP ends at 125 and OPDP at 16, so the repeat adds nothing.
        Array.ForEach([Rally, Rally, Harden, Hasten, Inspire], Leader.AddInstanceBuff);
        Assert.Equal((125, 16), (Math.Round(Leader.Stats.AP, 3), Math.Round(Leader.Stats.OPDP, 3)));
        Assert.Equal((1.2f, 1.6f, 0.4f), (Leader.Stats.ASP, Leader.Stats.ADE, Leader.Stats.SR));
        game.Run(3);
        // Effects multiply: 100 × 1.25 × 0.8 is 100 while both last, and 100 × 0.8 is 80 once the
        // raise has ended. Adding the shares would leave 75.
        Leader.Afflict(Weaken);
        Assert.Equal(100, Leader.Stats.AP, precision: 3);
        game.Run(3.1);
        Assert.Equal(80, Leader.Stats.AP, precision: 3);

        game.Until(() => Leader.InstanceBuffDic.Count == 0, seconds: 2.1);
        // Compared without a tolerance, so even a rounding remainder in one of the six stats
        // fails.
        Assert.Equal(plain, Stats);
        Assert.Empty(Leader.Shadow.All<Puppet>());
    }

    [Fact]
    public void A_periodic_stat_effect_compounds_and_is_undone_whole()
    {
        using var game = Quiet();
        Leader.Stats.AP = 100;
        Leader.InstanceBuffDic[99] =
            new InstanceBuff { Index = 99, Tick_Type = 1, Buff_Type = e_InstanceBuffType.e_AP, Percentage = 0.2f, Duration = 2.5f };

        Leader.Start(Leader.ChackInstanceBuff(99));

        game.Run(1.4);
        // Three ticks compound: 100, 120, 144, 172.8. At 1.6 seconds the whole gain is gone at
        // once.
        Assert.Equal(172.8, Leader.Stats.AP, precision: 3);
        game.Run(0.2);
        Assert.Equal(100, Leader.Stats.AP);
    }

    /// <summary>
    /// The totals are +140, +150, -20 and -150. From 950 the heal would reach 1090, so the row
    /// expects the cap at MAXHP.
    /// </summary>
    [Theory]
    [InlineData(Heal, 500, 640)]
    [InlineData(Heal, 950, 1000)]
    [InlineData(Mend, 500, 650)]
    [InlineData(Burn, 500, 480)]
    [InlineData(Splinters, 500, 350)]
    public void Heals_and_wounds_over_time_come_to_their_rows_total(int effect, double before, double after)
    {
        using var game = Quiet();
        (Leader.Stats.MAXHP, Leader.Stats.HP) = (1000, before);

        Leader.Afflict(effect);
        game.Until(() => Leader.InstanceBuffDic.Count == 0, seconds: 3.1);

        Assert.Equal(after, Leader.Stats.HP, precision: 3);
    }

    [Theory]
    [InlineData(2, Freeze)]
    [InlineData(2, Confuse)]
    [InlineData(2.5, Sleep, Stun)]
    [InlineData(2, Stun, Freeze)]
    [InlineData(2.5, Freeze, Sleep)]
    public void The_helpless_strike_again_only_when_the_last_status_has_ended(double seconds, params int[] effects)
    {
        using var game = Quiet();
        BaseControl[] fighters = [Leader, Monster(Boar, x: 1.5f)];
        Leader.Reset();
        game.Step(2);

        foreach (var unit in fighters)
        {
            (unit.Stats.ADE, unit.Stats.SR) = (0, 0);
            foreach (int effect in effects)
            {
                unit.Afflict(effect);
                Assert.NotEmpty(unit.Shadow.All<Puppet>());
            }
        }

        // Two statuses run side by side: the pairs expect 2 or 2.5 seconds, not a sum. With ADE
        // and SR at zero, no attack delay can hide an early recovery.
        game.Run(seconds - 0.1);
        Assert.All(fighters, unit => Assert.Equal(0, unit.LastAttackTime));
        game.Until(() => fighters.All(unit => unit.Stats.HP < unit.Stats.MAXHP), seconds: 2).Run(0.5);
        Assert.All(fighters, unit => Assert.Empty(unit.Shadow.All<Puppet>()));
    }

    [Theory]
    [InlineData(Freeze)]
    [InlineData(Sleep)]
    public void Whoever_dies_of_a_wound_while_helpless_falls_and_stays_down(int status)
    {
        using var game = Quiet(Dodam, Juni);
        BaseControl[] doomed = [Leader, Monster(Boar, x: 5)];
        game.Step(2);
        Array.ForEach(doomed, unit => unit.Afflict(status));
        game.Run(0.2);

        foreach (var unit in doomed)
        {
            unit.Stats.HP = 1;
            unit.Afflict(Splinters);
        }

        game.Run(0.8);
        // About one second has passed since the status was given, less than Freeze or Sleep lasts,
        // so death has to override it.
        Assert.All(doomed, unit => Assert.Equal((ActionType.DEAD, "die"), (unit.CurrentAction, unit.skAnim.Current!.Name)));
        game.Until(() => doomed.All(unit => unit.IsDestroyed), seconds: 3);
    }

    [Theory]
    [InlineData(0, ActionType.SKILL)]
    [InlineData(Silence, ActionType.ATTACK)]
    [InlineData(Forget, ActionType.ATTACK)]
    public void The_silenced_and_the_forgetful_cast_nothing(int effect, ActionType action)
    {
        using var game = Quiet();
        // SR of 1 makes the skill certain, as the row without an effect shows; an ATTACK is
        // therefore due to the effect.
        Leader.Stats.SR = 1;

        Leader.Afflict(effect);
        Leader.SetRandomAttack();

        Assert.Equal(action, Leader.CurrentAction);
    }
}
