/*
 * Breaks the link between client and server in several ways and checks that both end up with the
 * same account, stage and gold. Most tests stop the server, let the client play on, start the
 * server and tap the popup to reconnect. Another changes the server's road behind the client's
 * back, so that the two disagree while still connected. The last replays a seeded game with a
 * server restart inside it and compares the runs frame by frame.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Journeys;

/// <summary>The battle goes on while the link is down, and client and server must find each other again.</summary>
public sealed class ReconnectJourneyTests
{
    private const int FirstBoss = 5;
    private const double LongEnough = 600;

    private static readonly Hero[] Veterans = [new(3100001, Level: 80)];

    private static bool IsBossOnOffer => GameManager.Instance!.BossSpawnBtnObj.Active;

    [Fact]
    public void A_server_that_goes_away_and_comes_back_gives_the_reconnect_popup_and_then_play_goes_on()
    {
        using var game = TestGame.Returning(party: Veterans);
        var scene = GameManager.Instance;
        game.Server.Stop();
        // The first tap on the popup comes while the server is still stopped, so it must fail and
        // leave the popup able to be tapped again.
        game.Until(() => game.Sees("Reconnect")).Run(1).Tap("Reconnect").Run(1);
        Assert.False(ConnectServer.Established);

        // The ginseng is granted while the client is cut off, so seeing 5 of it proves that the
        // reconnect brought the server's account over.
        game.Server.Start().Arrange(player => player.Get<Wallet>().Grant(new Goods(GT.Items.Ginseng, 5)));
        game.Tap("Reconnect").Until(() => game.Account.Ginseng == 5);

        Assert.False(game.Sees("Reconnect"));
        // The same scene object means the fight was not rebuilt by the reconnect, and the single
        // hero below means the party was not added a second time.
        Assert.Same(scene, GameManager.Instance);
        Assert.Single(game.Party.CharacterInventory);
        game.Until(() => game.Account.Gold > 3000, LongEnough);
    }

    [Fact]
    public void Lessons_skipped_while_the_server_is_away_are_told_true_by_the_reconnect()
    {
        using var game = TestGame.New();
        string skip = Common.GetText("UI_TUTORIAL_SKIP");
        game.Until(() => game.Sees(skip));
        game.Server.Stop();
        game.Tap(skip).Until(() => game.Sees("Reconnect"), LongEnough);

        game.Server.Start();
        game.Tap("Reconnect").Until(() => ConnectServer.Established).Run(1);

        Assert.Equal(game.Server.Saved<Tutorial>().Steps, game.Account.userTutorialStep.Order());
    }

    [Fact]
    public void Clears_that_were_lost_are_made_up_before_the_boss_and_each_is_paid_once()
    {
        using var game = TestGame.Returning(party: Veterans);
        game.Server.Stop();
        game.Until(() => game.Account.StageIndex == 4, LongEnough);

        game.Server.Start();
        game.Tap("Reconnect").Until(() => IsBossOnOffer, LongEnough);

        var road = game.Server.Saved<Road>();
        // At a boss both numbers are 5: the stage is cleared, but the road stays there until the
        // boss is beaten, which would make it (6, 5).
        Assert.Equal((FirstBoss, FirstBoss), (road.Stage, road.Cleared));
        // The gold is the opening 3000 plus ten times the first time amount of stages 1 to 5, each
        // counted once. A clear that was lost would leave the sum short, and one paid twice would
        // exceed it.
        Assert.Equal(3000 + GD.Stage.data.Values.Take(FirstBoss).Sum(stage => 10 * stage.Stage_Time_Amount[0]), game.Account.Gold);
    }

    [Theory]
    [InlineData(6, 5)] // the reply to its win was lost
    [InlineData(3, 2)] // its last three clears were lost
    public void A_client_that_offers_a_boss_the_server_is_not_at_is_moved_to_the_true_stage(int stage, int cleared)
    {
        using var game = TestGame.Returning(FirstBoss, cleared: FirstBoss, party: Veterans);
        var scene = GameManager.Instance;
        // Only the server is changed, so the client goes on offering the boss of stage 5 until its
        // request is answered.
        game.Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (stage, cleared));

        // Being moved rebuilds the scene, so the wait is for a GameManager other than the one
        // noted above.
        game.Run(1).Tap(scene!.BossSpawnBtnObj).Until(() => GameManager.Instance is { } next && next != scene);

        Assert.Equal((stage, cleared), (game.Account.StageIndex, game.Account.StageComplete));
        game.Until(() => game.Account.StageIndex > stage, LongEnough);
        // Play must go on from the corrected stage: from 6 the server reaches 7, and from 3 it
        // reaches 4.
        Assert.Equal(stage + 1, game.Server.Saved<Road>().Stage);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_seeded_game_repeats_itself_frame_for_frame_through_a_reconnect()
    {
        static List<string> Play()
        {
            using var game = TestGame.Returning(party: Veterans, seed: 3);
            List<string> frames = [];
            for (int frame = 0; frame < 4000; frame++)
            {
                if (frame == 1000)
                    game.Server.Restart();
                if (frame == 1500)
                    ConnectServer.RetryConnect = true;

                game.Step();
                // Drawing a number each frame exposes a run that used the random source more or
                // fewer times, even when the gold still agrees.
                frames.Add($"{ConnectServer.Established} {game.Account.UserID} {game.Account.Gold} {game.Host.Random.Next()}");
            }

            return frames;
        }

        var first = Play();

        // Three replays are held against the first, since a difference that depends on timing
        // could stay hidden in a single one.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(first, Play()));
    }
}
