/*
 * Tests two helpers that skills leave on the road: a runner that startles monsters as it passes,
 * and an area that gathers those near it and quickens them. Loose and Host create them straight
 * from their templates, so position and speed are known and no cast is needed. The last test has
 * heroes cast the skills instead and checks that the helpers appear and outlive the cast. Pause
 * and animation speed serve as marks, since a strike or a hit changes them and they can be set
 * back between hits.
 */
using LanternRoad.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>The summoned runner and the lingering area, as the shipped templates make them, in a quiet fight.</summary>
public sealed class RunnerAndAreaTests
{
    private const string Stag = FreedTemplates.RunnerFolder + "stag", Lecture = FreedTemplates.AreaFolder + "lecture";

    [Fact]
    public void A_runner_leaves_once_it_is_past_the_view_whether_or_not_it_struck()
    {
        using var game = Quiet();
        // With the camera held still, the edge of the view does not move while the runner is
        // timed.
        Camera2DFollow.Instance!.Enabled = false;
        // From 20 behind the camera at speed 10, three seconds bring it 10 past the camera, and
        // there it goes.
        var runner = Loose(game, Stag, x: Camera2DFollow.Position.X - 20, speed: 10);
        Monster(Boar, x: Camera2DFollow.Position.X - 10);

        double seconds = game.SecondsUntil(() => !runner.Exists(), seconds: 4);

        Assert.InRange(seconds, 2.95, 3.05);
        Assert.True(runner.isAttacked);
    }

    [Fact]
    public void A_runner_strikes_once_at_the_monsters_up_to_five_ahead_in_its_lane_and_hurts_none()
    {
        using var game = Quiet();
        // The first stands just on the limit; the others are a hair too far, behind the runner,
        // and, once moved below, in another lane.
        EnemyMove[] boars = [Monster(Boar, x: 5), Monster(Boar, x: 5.01f), Monster(Boar, x: -0.5f), Monster(Boar, x: 4)];
        boars[3].Position -= new Vector3(0, 2, 0);
        // Paused monsters show the strike, because being startled ends the pause.
        Array.ForEach(boars, boar => boar.Pause(true));
        // At speed 0 the runner stays at 0, so the distances above hold through the strike.
        var runner = Loose(game, Stag, x: 0, speed: 0);

        game.Until(() => runner.skAnim.Current?.Name == BlackWind.RunAnimation && runner.isAttacked, seconds: 2);

        Assert.Equal([false, true, true, true], boars.Select(boar => boar.isPaused));
        Assert.All(boars, boar => Assert.Equal(boar.Stats.MAXHP, boar.Stats.HP));

        // Now at 4.01 this one is within reach, yet it stays paused, because the runner has
        // already struck.
        boars[1].Position -= new Vector3(1, 0, 0);
        game.Run(1);
        Assert.True(boars[1].isPaused);
    }

    [Fact]
    public void An_area_gathers_at_its_first_hit_hurries_the_same_monsters_at_each_and_goes_when_it_has_played()
    {
        using var game = Quiet();
        EnemyMove[] boars = [Monster(Boar, x: 1), Monster(Boar, x: -1), Monster(Boar, x: 9)];
        boars[0].Pause(true);
        var area = Host(game, Lecture, x: 0).Get<Skill>()!;

        // The list fills at the first hit and not at creation, so the test has to wait for it.
        game.Until(() => area.Enemies.Count > 0, seconds: 1);
        Assert.Equal([boars[0], boars[1]], area.Enemies);
        Assert.False(boars[0].isPaused);
        Assert.Equal([2f, 2f, 1f], boars.Select(boar => boar.skAnim.TimeScale));

        // Set back to 1, the speeds can show the next hit. The third monster, moved into the
        // middle, stays at 1 because it was not gathered at the first.
        Array.ForEach(boars, boar => boar.skAnim.TimeScale = 1);
        boars[2].StandAt(0);
        game.Until(() => boars[0].skAnim.TimeScale == 2, seconds: 1);
        Assert.Equal([2f, 2f, 1f], boars.Select(boar => boar.skAnim.TimeScale));

        game.Until(() => !area.Node.Exists(), seconds: 3);
    }

    [Fact]
    public void An_area_forgets_whom_it_gathered_when_it_is_hidden_and_plays_again_when_shown()
    {
        using var game = Quiet();
        Monster(Boar, x: 0);
        var area = Host(game, Lecture, x: 0).Get<Skill>()!;
        game.Until(() => area.Enemies.Count > 0, seconds: 1);

        // The list is empty at once, with no frame played between.
        area.Node.Active = false;
        Assert.Empty(area.Enemies);
        area.Node.Active = true;
        Assert.Equal(0, area.Node.GetBelow<Puppet>()!.Time);
    }

    [Fact]
    public void Sorrels_stag_runs_down_the_road_and_Yuns_remarks_stay_over_the_pack_after_their_skills()
    {
        using var game = Quiet(Sorrel, 3400003);
        var yun = GameManager.Heroes[1];
        yun.OnTarget(Monster(Boar, x: 6));
        // Playing the skill animation is what casts; its last argument is the skill's place in the
        // hero's list.
        Leader.PlayAnimation(ActionType.SKILL, loop: false, timescale: 1, Leader.ActiveSkillList.IndexOf("stags_right_of_way"));
        yun.PlayAnimation(ActionType.SKILL, loop: false, timescale: 1, 0);

        game.Until(() => game.Host.Scene.All<BlackWind>().Any(runner => runner.Node.IsShown), seconds: 1);
        game.Until(() => game.Host.Scene.All<Skill>().Any(area => area.Node.IsShown), seconds: 1);
        var lecture = game.Host.Scene.All<Skill>().Single();
        // The area lies at the target, which was placed at 6, and not at the caster.
        Assert.Equal(6, lecture.Node.WorldPosition.X, 1);

        game.Run(1.5);
        // The skill itself has ended by now, while its area still stands.
        Assert.Null(game.Host.Scenes.Find<SkillBase>());
        Assert.True(lecture.Node.Exists());
        Assert.Empty(game.Log.Problems);
    }

    private static BlackWind Loose(TestGame game, string template, float x, float speed)
    {
        var runner = Host(game, template, x).GetBelow<BlackWind>()!;
        // Set before the first frame, so the runner does not move at the template's own speed.
        runner.Stats.MVS = speed;
        game.Step();
        return runner;
    }

    private static Node Host(TestGame game, string template, float x) =>
        game.Host.Templates.Find(template)!.Create(position: new Vector3(x, -2, 0));
}
