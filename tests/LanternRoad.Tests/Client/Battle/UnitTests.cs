/*
 * Checks how units in battle pick targets, approach, strike, take harm, die and pause. Quiet
 * supplies the battle and Monster places an opponent at a chosen x, so distances are exact and the
 * expected action follows from them. Most checks advance by whole frames with Step where timing
 * matters, or by seconds with Run and Until where an animation has to play out. Calls such as
 * HitDamage and Slay go straight to the unit, without waiting for a fight to bring them about.
 */
using LanternRoad.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class UnitTests
{
    [Theory]
    [InlineData(Dodam, "hit")]
    [InlineData(Juni, "idle")]
    public void A_ward_against_blows_ripples_under_those_alone_and_goes_with_its_bearer(int attacker, string shown)
    {
        const int Cairn = 4300002;
        using var game = Quiet(attacker);
        var cairn = Monster(Cairn, x: 5);
        game.Step();

        // The blow is dealt directly, so the attacker is the one thing that differs between the
        // rows: Dodam's sets off the ripple, Juni's leaves the shield idle.
        cairn.HitDamage(Leader);
        Assert.Equal(shown, cairn.shield!.Current!.Name);
        game.Until(() => cairn.shield.Current.Name == "idle", seconds: 1);

        cairn.Slay();
        Assert.False(cairn.shield.IsShown);
    }

    [Fact]
    public void Each_side_takes_the_nearest_of_the_other_the_first_of_equals_and_never_the_avatar()
    {
        using var game = Quiet();
        // Wick at 4 is the closest to the boar at 5, so a boar that aims at the Leader shows that
        // the avatar is passed over. The two boars at 5 and -5 make the tie that the first one
        // wins.
        Wick.StandAt(4);
        var (first, second) = (Monster(Boar, x: 5), Monster(Boar, x: -5));
        Leader.OnTarget(null);

        game.Step(2);
        Assert.Same(first, Leader.TargetEnemy);
        Assert.Same(Leader, first.TargetEnemy);
        Assert.False(Leader.FlipX);
        first.Slay();
        game.Step();

        Assert.Same(second, Leader.TargetEnemy);
        Assert.True(Leader.FlipX);
    }

    /// <summary>
    /// The limit is inclusive: 21 wakes the monster and 21.01 does not.
    /// </summary>
    [Theory]
    [InlineData(21, EnemyState.AWAKEN)]
    [InlineData(21.01f, EnemyState.SLEEP)]
    public void A_monster_sleeps_until_the_camera_is_near(float distance, EnemyState state)
    {
        using var game = Quiet();
        GameManager.Heroes.ForEach(hero => hero.StandAt(-5));
        game.Run(3);

        var monster = Monster(Boar, distance);

        game.Step(2);
        Assert.Equal(state, monster.State);
    }

    // Dodam is 0.756 wide and reaches 0.5, a boar is 1.512 wide: they meet at 2.088, and he runs from 6 before its nose.
    [Theory]
    [InlineData(2.08f, true, ActionType.IDLE)]
    [InlineData(2.1f, false, ActionType.WALK)]
    [InlineData(7.5f, false, ActionType.WALK)]
    [InlineData(7.52f, false, ActionType.RUN)]
    public void A_hero_runs_then_walks_until_its_target_is_in_reach(float distance, bool meets, ActionType action)
    {
        using var game = Quiet();
        Leader.Reset();
        Monster(Boar, distance);

        game.Step();

        Assert.Equal((meets, action), (Leader.IsMeetEnemy, Leader.CurrentAction));
    }

    [Theory]
    [InlineData(1, 1 / 60.0)]
    [InlineData(3, 1 / 30.0)]
    public void Blows_come_once_in_each_delay_of_game_time_and_deal_attack_less_defence(int speed, double frameTime)
    {
        using var game = Quiet();
        var boar = Monster(Boar, x: 1.5f);
        Leader.Reset();
        game.Step(2).Host.Time.Scale = speed;
        (Leader.Stats.ADE, Leader.Stats.SR) = (1.45f, 0);
        double before = boar.Stats.HP;

        // Both rows cover 5.6 seconds of game time: 336 frames of 1/60 at speed 1, about 56 of
        // 1/30 at speed 3. Blows fall near 0, 1.45, 2.9 and 4.35; the fifth would come at 5.8,
        // hence four.
        game.Step((int)(5.6 / speed / frameTime), frameTime);

        Assert.Equal(4 * (Leader.Stats.AP - boar.Stats.OPDP), before - boar.Stats.HP, precision: 6);
    }

    [Fact]
    public void The_avatar_takes_no_harm_and_no_effect_sticks_to_him_or_the_flag()
    {
        using var game = Quiet();

        Wick.HitDamage(Monster(Boar, x: 3));
        Wick.Afflict(Rally);
        Flag.Afflict(Rally);

        Assert.Equal(Wick.Stats.MAXHP, Wick.Stats.HP);
        Assert.Empty(Wick.InstanceBuffDic.Concat(Flag.InstanceBuffDic));
        Assert.Null(Wick.Root.GetBelow<HpGauge>());
    }

    [Fact]
    public void A_slain_monster_is_thrown_back_over_its_shadow_leaves_minerals_and_fades_away()
    {
        using var game = Quiet();
        var boars = Enumerable.Range(0, 3).Select(i => Monster(Boar, x: 4 + i)).ToList();
        int Minerals() => game.Host.Scene.All<Mineral>().Count(mineral => mineral.IsShown);
        game.Step();

        boars.ForEach(boar => boar.Slay());
        game.Run(0.3);
        // One boar in the air to the right is enough here, but the shadow of each must stay at
        // ground height.
        Assert.Contains(boars, boar => boar.Node.Position is { X: > 0, Y: > 0 });
        Assert.All(boars, boar => Assert.Equal(-2, boar.Shadow.WorldPosition.Y));

        game.Until(() => Minerals() > 0);
        // Counted in the first step that shows a mineral, so the three boars must have dropped
        // theirs together.
        Assert.InRange(Minerals(), 9, 12);
        game.Until(() => boars[0].Root.Opacity < 0.5f);
        Assert.Equal("die", boars[0].skAnim.Current!.Name);
        game.Until(() => boars[0].IsDestroyed && Minerals() == 0, seconds: 2);
    }

    [Fact]
    public void A_paused_unit_holds_its_pose_and_goes_on_at_its_old_speed()
    {
        using var game = Quiet();
        Leader.PlayAnimation(ActionType.ATTACK, loop: false, timescale: 2);

        GameManager.SetPausePlayers(true);
        // The second pause must not store the paused speed over the old one, or the unit would not
        // resume at 2.
        GameManager.SetPausePlayers(true);
        game.Run(1);
        Assert.Equal((ActionType.ATTACK, 0), (Leader.CurrentAction, Leader.skAnim.Time));
        GameManager.SetPausePlayers(false);

        Assert.Equal(2, Leader.skAnim.TimeScale);
        game.Until(() => Leader.CurrentAction != ActionType.ATTACK, seconds: 1);
    }
}
