/*
 * Follows a stage from its last blow to the next field: wins, losses, repeats and restarts. Win
 * fells the enemies, and UntilRebuilt waits until the director has set up the next field. In
 * between, the account, the server's saved road and the director's current stage may disagree, and
 * the tests check which of them moves when. The last test covers the camera that trails the party.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class StageEndTests
{
    [Fact]
    public void A_clear_moves_the_mirror_on_at_once_and_the_field_when_the_avatar_is_out_of_sight()
    {
        using var game = TestGame.Returning(stage: 2);

        game.Win().Step();
        var camera = Director.MainCam.Position;
        // The account is on stage 3 one step after the win, while the field is still that of stage
        // 2.
        Assert.Equal((3, 2, 2), (game.Account.StageIndex, game.Account.StageComplete, Director.CurStageInfo!.Index));
        game.Until(() => Director.StageChange);

        Assert.Equal(camera, Director.MainCam.Position);
        Assert.True(Wick.Position.X > Director.MainCam.View.Max.X);
        game.UntilRebuilt();
        Assert.Equal((3, 3), (Director.CurStageInfo.Index, game.Server.Saved<Road>().Stage));
    }

    [Fact]
    public void Felling_the_flag_that_leads_the_party_off_clears_no_second_stage()
    {
        using var game = TestGame.Returning(stage: 2);

        game.Win().Run(0.5);
        // The flag is felled half a second into the march off. A second clear would save stage 4.
        Flag.Slay();
        game.UntilRebuilt();

        Assert.Equal((3, 3), (Director.StageIndex, game.Server.Saved<Road>().Stage));
    }

    [Fact]
    public void A_party_that_falls_with_the_last_enemy_has_lost_and_starts_again_after_a_while()
    {
        using var game = Quiet();

        // The leader falls before the enemies do, with no step between, so loss and win meet in
        // one frame and the loss must count.
        Leader.Slay();
        game.Win().Run(2);
        Assert.True(Director.MainCam.IsGrayscale);
        Assert.Equal("die", Wick.skAnim.Current!.Name);
        // Two seconds have passed, so the new field is due within 2.6 seconds of the fall.
        game.UntilRebuilt(seconds: 0.6);

        Assert.False(Director.MainCam.IsGrayscale);
        Assert.Equal((1, 0), (Director.StageIndex, Director.StageComplete));
        Assert.Equal(2, game.Host.Scene.All<HeroMove>().Count(hero => hero.IsAlive));
    }

    [Fact]
    public void An_empty_deck_loses_again_and_again_and_wins_nothing()
    {
        using var game = TestGame.Returning(party: []);

        game.UntilRebuilt(seconds: 3).UntilRebuilt(seconds: 3);

        Assert.Equal(1, Director.StageIndex);
        Assert.True(game.Sees("Power : 0"));
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void The_last_playable_stage_is_fought_again_and_paid_once()
    {
        using var game = TestGame.Returning(stage: 299, party: [new(Dodam, Level: 400)]);

        game.Win().UntilRebuilt();
        // Gold is read after the first win has been paid, so any second payment would show as a
        // difference.
        long gold = game.Account.Gold;
        game.Win().UntilRebuilt();

        Assert.Equal((299, 299, gold), (Director.CurStageInfo!.Index, Director.StageComplete, game.Account.Gold));
    }

    [Fact]
    public void A_new_start_in_mid_fight_opens_on_the_servers_stage_whatever_becomes_of_the_old_field()
    {
        using var game = TestGame.Returning(stage: 2);
        var old = Director;
        game.Run(8);
        // The server moves on without telling the client; the GAMESTART message then carries the
        // new stage and the last one cleared.
        game.Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (BossStage, BossStage - 1));

        Receive($"GAMESTART|{BossStage}|{BossStage - 1}|1|0|0|{game.Clock.GetUtcNow().Ticks}");
        // The old field is won while it is being replaced, and that win must not alter the stage
        // just received.
        game.Win().Until(() => GameManager.Instance is { } next && next != old).Run(1);

        Assert.Equal((BossStage, BossStage - 1), (Director.CurStageInfo!.Index, Director.StageComplete));
        Assert.Equal((2, 4), (GameManager.Heroes.Count, GameManager.Enemies.Count));
        game.Until(() => game.Numbers is not []);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void The_camera_trails_the_foremost_hero_and_never_shows_the_road_left_of_its_start()
    {
        using var game = Quiet(Dodam, Juni);
        GameManager.Heroes.ForEach(hero => hero.StandAt(-4));
        // With the heroes at -4 the camera stays at 0, its leftmost place.
        Assert.Equal(0, game.Run(1).Host.Scenes.Find<Camera2DFollow>()!.Node.Position.X);

        Leader.StandAt(6);
        GameManager.Heroes[1].StandAt(3);
        Director.SetQuake(1, 0.5f);
        game.Step(3);
        Assert.NotEqual(0, Camera2DFollow.Position.Y);
        game.Run(3);
        Assert.Equal((6, 0), (MathF.Round(Camera2DFollow.Position.X, 1), Camera2DFollow.Position.Y));

        // With the hero at 6 dead, the camera goes back to the living one at 3.
        Leader.Slay();
        game.Run(6);
        Assert.Equal(3, Camera2DFollow.Position.X, precision: 1);
    }
}
