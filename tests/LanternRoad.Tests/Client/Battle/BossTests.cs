/*
 * Plays the boss challenge from the moment its button appears to the win that opens the next
 * stage. Each test runs a whole TestGame, and Arena's helpers reach the battle through
 * GameManager's static state. Boss, Wick and Director therefore mean whatever is current when they
 * are read, which is why a test keeps a reference where it must recognise the same object later.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class BossTests
{
    [Fact]
    public void The_boss_is_offered_once_its_flag_has_fallen_and_the_stage_stays()
    {
        using var game = TestGame.Returning(BossStage);
        Assert.False(Director.BossSpawnBtnObj.IsShown);

        game.Win().UntilRebuilt();

        Assert.Equal((BossStage, true), (Director.StageIndex, Director.BossSpawnBtnObj.IsShown));
    }

    /// <summary>
    /// The button is pressed early and late in the leader's defeat, during the walk after a win,
    /// and when a challenge has already been started.
    /// </summary>
    [Theory]
    [InlineData("defeat", 0.2)]
    [InlineData("defeat", 2.4)]
    [InlineData("walk-off", 0.2)]
    [InlineData("challenge", 0)]
    public void The_button_starts_one_whole_challenge_whatever_is_going_on(string moment, double after)
    {
        using var game = BeforeTheBoss();
        if (moment == "defeat")
            Leader.Slay();
        else if (moment == "walk-off")
            game.Win();
        else
            Director.StartBoss();

        game.Run(after).EnterBoss();
        var boss = Boss;
        game.Run(3);

        // Had a second challenge followed the first, another boss would stand here after three
        // seconds.
        Assert.Same(boss, Boss);
        Assert.True(game.Sees("01 : 27") || game.Sees("01 : 28"));
        // Counts the enemies in the scene itself, not those in GameManager's list, so any left
        // over from the interrupted field would show.
        Assert.Equal(4, game.Host.Scene.All<EnemyMove>().Count(enemy => !enemy.IsFlag));
        Assert.False(Director.MainCam.IsGrayscale || Director.BossSpawnBtnObj.IsShown);
        game.Win().UntilRebuilt();
        Assert.Equal(BossStage + 1, Director.CurStageInfo!.Index);
        Assert.False(Director.objBossHp.IsShown || Director.LimitTimeObj.IsShown);
    }

    [Fact]
    public void Every_change_of_the_bosss_health_moves_its_bar()
    {
        using var game = BeforeTheBoss();
        game.EnterBoss();
        var skill = new SkillBase();
        game.Add(new Node("fx_lantern_flare") { skill });
        // The changes run in this order on one boss. Slay has to come last, as it takes all the
        // health that remains.
        Action[] changes =
        [
            () => Boss.HitDamage(Leader), () => Boss.KelSkillHit(Wick.Stats, skill), Boss.PetSkillHit,
            () => Boss.Afflict(Splinters), () => Boss.Afflict(Burn), () => Boss.Afflict(Mend), () => Boss.Slay(),
        ];

        Assert.All(changes, change =>
        {
            float before = Director.objBossHp.imgBossHp.Value;
            change();
            Assert.NotEqual(before, Director.objBossHp.imgBossHp.Value);
            // Health can fall below zero on the last blow, and the bar must then read 0: -5 of 100
            // gives 0, not -0.05.
            Assert.Equal(Math.Max(Boss.Stats.HP, 0) / Boss.Stats.MAXHP, Director.objBossHp.imgBossHp.Value, precision: 5);
        });
        Assert.True(Director.objBossHp.objBossDieImage.IsShown);
    }

    [Fact]
    public void A_win_that_is_confirmed_late_takes_the_button_away_and_skips_no_stage()
    {
        using var game = BeforeTheBoss();

        // The win is entered on the server directly, so the client hears of it while its own field
        // is still being played.
        game.Server.Arrange(player =>
        {
            player.Get<Road>().EnterBoss();
            player.Get<Road>().ClearBoss();
        });
        game.Step();
        Assert.False(Director.BossSpawnBtnObj.IsShown);
        game.Win().UntilRebuilt();

        var road = game.Server.Saved<Road>();
        // The local win that follows must not count again: stage 5 is cleared once, and both sides
        // stand at 6, not 7.
        Assert.Equal((BossStage + 1, BossStage + 1, BossStage), (Director.CurStageInfo!.Index, road.Stage, road.Cleared));
    }

    [Fact]
    public void The_shortest_weapons_reach_the_broadest_boss()
    {
        using var game = Quiet(Nuri, Smudge, Boru);
        // The boss is drawn at full boss size, and a million health keeps it standing until every
        // hero has struck.
        var boss = Monster(Tiger, x: 6);
        (boss.Root.Scale, boss.Stats.HP) = (new Vector2(Global.define_boss_scale), 1e6);

        foreach (var hero in GameManager.Heroes)
        {
            // Quiet left the heroes with no speed and an endless attack delay. These values let
            // them walk up and strike.
            hero.OnTarget(boss);
            (hero.Stats.MVS, hero.Stats.ADE) = (3, 1);
        }

        // A hero whose reach ended short of the boss's broad body would never record an attack,
        // and the wait would run out.
        game.Until(() => GameManager.Heroes.TrueForAll(hero => hero.LastAttackTime > 0), seconds: 3);
    }
}
