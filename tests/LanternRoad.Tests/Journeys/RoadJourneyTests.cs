/*
 * Plays fights from start to end through the screen and checks where the road stands afterwards,
 * on the client and in the server's save. The scene is rebuilt after a cleared stage, a defeat or
 * a boss attempt, so the tests wait for the rebuild before reading the next state. Static helpers
 * such as Director, Leader and Boss give access to the current scene. The last test compares the
 * numbers of two seeded fights instead.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Journeys;

/// <summary>Real fights, with nothing but the player's taps.</summary>
public sealed class RoadJourneyTests
{
    [Fact]
    public void A_new_player_clears_stages_casts_by_hand_and_on_auto_and_resumes_after_a_restart()
    {
        using var game = TestGame.New();

        game.Until(() => game.Sees("Set Out")).Tap("Set Out");
        // The skill is tapped only once an enemy is met, and the cast must show at once, before
        // another frame is run.
        game.Until(() => GameManager.KelPlayer is { IsMeetEnemy: true }).Tap(SkillMaker.Instance!.SkillSlots[0]);
        Assert.True(IsCasting());
        // The first rebuild ends stage 1 and the second ends stage 2, the latter with AUTO
        // casting, which leads to 1-3.
        game.UntilRebuilt(seconds: 60).Tap("OK").Tap("AUTO").Until(IsCasting).UntilRebuilt(seconds: 60);
        Assert.True(game.Sees("1-3"));
        long gold = game.Account.Gold;
        game.Restart();

        Assert.Equal((3, 2, gold), (Director.CurStageInfo!.Index, Director.StageComplete, game.Account.Gold));
        Assert.True(game.Sees(Global.ToInfiniteString(gold)));
        Assert.Empty(game.Log.Problems);

        static bool IsCasting() => Wick.skAnim.Current!.Name == "lantern_flare";
    }

    [Fact]
    public void A_weak_party_falls_and_tries_the_same_stage_again()
    {
        using var game = TestGame.Returning(stage: 19);

        // The gray picture marks the fall, the rebuild starts the stage again, and an attack by
        // the new leader shows that the fight is really under way.
        game.Until(() => Director.MainCam.IsGrayscale).UntilRebuilt(seconds: 2.6).Until(() => Leader.LastAttackTime > 0);

        Assert.Equal((19, 18, 19), (Director.CurStageInfo!.Index, Director.StageComplete, game.Server.Saved<Road>().Stage));
    }

    [Fact]
    public void A_party_that_walks_up_to_the_caves_boss_and_beats_it_is_paid_and_shown_the_cave()
    {
        const int OpensTheCave = 10;
        // The game starts one stage before the boss, at 9. The Enter_Tower step is taken out of
        // the save, so finding it there later proves that this win put it in.
        using var game = TestGame.Returning(
            OpensTheCave - 1, party: [new(Boru, Level: 30), new(Sorrel, Level: 30)],
            arrange: player => player.Get<Tutorial>().Steps.Remove((int)GT.TutorialStep.Enter_Tower));

        game.Until(() => Director.BossSpawnBtnObj.IsShown, seconds: 90);
        // Popups met on the way are closed before the rubies are read, so that the comparison
        // below starts from the count just before the boss.
        while (game.Sees("OK"))
            game.Tap("OK");
        int rubies = game.Account.Ruby;
        game.Tap(Common.GetText("UI_HUD_BOSS")).Until(() => game.Sees(Common.GetText("UI_POPUP_BOSS_CLEAR")), seconds: 90);
        game.Run(1).Tap("OK").Step();

        Assert.True(game.Account.Ruby > rubies);
        Assert.Contains((int)GT.TutorialStep.Enter_Tower, game.Server.Saved<Tutorial>().Steps);
        game.Restart();
        Assert.Equal(OpensTheCave + 1, Director.CurStageInfo!.Index);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_boss_that_outlasts_the_timer_can_be_challenged_again()
    {
        using var game = BeforeTheBoss();
        game.EnterBoss();
        Assert.True(game.Sees("01 : 30"));
        // With a billion health on both sides neither can fall first, so only the timer can end
        // the fight.
        Boss.Stats.HP = Boss.Stats.MAXHP = Leader.Stats.HP = Leader.Stats.MAXHP = 1e9;
        game.Host.Time.Scale = 3;

        // The timer shows 90 seconds and the game runs at three times the speed, so it runs out
        // after 90 / 3 = 30 real seconds.
        Assert.Equal(30, game.SecondsUntil(() => Director.MainCam.IsGrayscale, seconds: 31), tolerance: 0.1);
        Assert.True(game.Sees("00 : 00"));
        game.UntilRebuilt();

        Assert.Equal(BossStage, game.Server.Saved<Road>().Stage);
        // The party is back on the ordinary road: the leader's flag is up again and the boss's
        // health bar is hidden.
        Assert.True(Flag.IsAlive && !Director.objBossHp.IsShown);
        Assert.True(game.EnterBoss().Sees("01 : 30"));
    }

    [Fact]
    public void A_fight_repeats_itself_with_the_same_seed_and_no_other()
    {
        static List<double> Play(int seed)
        {
            using var game = TestGame.Returning(stage: 6, party: [new(Nuri), new(Juni), new(Sorrel)], seed: seed);
            List<double> frames = [];
            // AUTO is tapped once, as the loop starts. Each of the 1800 frames then records the
            // summed health and position of the units before stepping on.
            for (game.Tap("AUTO"); frames.Count < 1800; game.Step())
                frames.Add(Units.Sum(unit => unit.Stats.HP + unit.Position.X));

            return frames;
        }

        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        // A different seed must give a different fight; otherwise the equality above would also
        // hold for a fight that ignored its seed.
        Assert.NotEqual(first, Play(seed: 8));
    }
}
