/*
 * Checks the way along the stages: clearing a wave, entering and beating a boss, and what each
 * pays. The order is STAGECLEAR, then on a boss stage BOSSENTER and BOSSCLEAR, and a step out of
 * turn or repeated must pay nothing. Tests that need a certain stage call StandAt, which stores it
 * before the login. A new account starts with 400 rubies, 3000 gold and 1200 force, and the
 * expected totals build on these.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class RoadTests : ServerTest
{
    private const int FirstBoss = 5;

    [Fact]
    public void A_clear_pays_ten_minutes_and_the_totals_and_the_level_come_before_the_reply()
    {
        Peer.LogIn();

        // RET lines carry the new totals, not the gain: 3000 gold at the start and 3000 earned
        // give 6000. The 50 rubies of level 2 are already in the 450.
        Assert.Equal(
            ["RET GOLD 6000", "RET FORCE 1700", "RET EXP 20", "RET RUBY 450", "LVUP 2 1000001,50", "STAGECLEAR 1"],
            Peer.Ask("STAGECLEAR"));
    }

    [Fact]
    public void A_boss_falls_only_after_its_wave_and_its_entry_and_nothing_pays_twice()
    {
        // The wave of stage 5 is still open here, so both the entry and the win are refused until
        // STAGECLEAR.
        StandAt(FirstBoss, cleared: FirstBoss - 1);
        Assert.Equal("ERROR BOSSENTER 1002", Peer.Ask("BOSSENTER")[0]);
        Assert.Equal(["ERROR BOSSCLEAR 1002"], Peer.Ask("BOSSCLEAR"));

        Assert.Contains("RET GOLD 6270", Peer.Ask("STAGECLEAR"));
        // A repeated STAGECLEAR gets the same reply without any RET line, and a win without an
        // entry is still refused.
        Assert.Equal(["STAGECLEAR 5", "ERROR BOSSCLEAR 1002"], Peer.Ask("STAGECLEAR", "BOSSCLEAR"));

        // The first challenge is lost, which the client doesn't report.
        Assert.Empty(Peer.Ask("BOSSENTER", "BOSSENTER"));
        // The gold goes from 6270 by 6540 to 12810. The win moves the stage to 6, so the second
        // BOSSCLEAR finds no open challenge.
        Assert.Equal(
            [
                "RET RUBY 550", "RET GOLD 12810", "RET ITEM 2000005,3", "RET VIP 10", "RET ITEM 2100003,1", "RET ITEM 5000006,5",
                "RELIC 0,204,0,0", // what the boss leaves, drawn by the seeded lot
                "BOSSCLEAR 6 1000001,100 1000002,6540 2000005,3 1000005,10 2100003,1 5000006,5",
                "ERROR BOSSCLEAR 1002",
            ],
            Peer.Ask("BOSSCLEAR", "BOSSCLEAR"));

        Server.Restart();
        string[] state = State();
        Assert.Equal(
            ["WALLET 550 12810 1750 40 10", "GOODS 2000005,3", "GOODS 2100001,2", "GOODS 2100002,2", "GOODS 2100003,1"],
            state[..5]);
        // The numbers are the stage, the last one cleared, the player's level and the VIP level.
        Assert.StartsWith("GAMESTART 6 5 2 0 ", state[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_challenge_outlasts_the_link_and_the_server_but_not_the_game()
    {
        StandAt(FirstBoss, cleared: FirstBoss);
        Peer.Ask("BOSSENTER");
        // A full login counts as a new start of the game and drops the challenge. Reconnect, used
        // below with the login id, keeps it even over a server restart.
        Connect().LogIn();
        Assert.Equal(["ERROR BOSSCLEAR 1002"], Peer.Ask("BOSSCLEAR"));

        Peer.Ask("BOSSENTER");
        Server.Restart();
        Reconnect(Peer.LoginId);

        Assert.StartsWith("BOSSCLEAR 6 ", Peer.Ask("BOSSCLEAR")[^1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(3, 2)] // its reports of stages 3 to 5 were lost
    [InlineData(6, 5)] // the reply to its win was lost
    public void A_client_that_challenges_a_boss_the_server_is_not_at_is_started_again_on_the_true_stage(int stage, int cleared)
    {
        StandAt(stage, cleared);

        // Assert.Collection asks for exactly these two lines, so the refusal must be followed by
        // the true stage and nothing else.
        Assert.Collection(
            Peer.Ask("BOSSENTER"),
            error => Assert.Equal("ERROR BOSSENTER 1002", error),
            start => Assert.StartsWith($"GAMESTART {stage} {cleared} ", start, StringComparison.Ordinal));
    }

    [Fact]
    public void The_whole_road_pays_what_the_table_says_and_ends_before_its_last_row()
    {
        Peer.LogIn();
        // The last row of the table is never played; it only marks where the road ends.
        var played = GD.Stage.data.Values.SkipLast(1).ToList();
        foreach (var stage in played)
        {
            Assert.Equal($"STAGECLEAR {stage.Index}", Peer.Ask("STAGECLEAR")[^1]);
            if (stage.Boss_index != 0)
                Assert.Matches($"^BOSSCLEAR {stage.Index + 1} ", Peer.Ask("BOSSENTER", "BOSSCLEAR")[^1]);
        }

        // At the end of the road a further clear is answered with the same stage and pays nothing.
        Assert.Equal([$"STAGECLEAR {played.Count}"], Peer.Ask("STAGECLEAR"));
        Assert.Equal(played.Count, Server.Saved<Road>().Stage);

        var wallet = Server.Saved<Wallet>();
        // Works out the expected income from the table alone: ten minutes of each stage's rates
        // plus its boss rewards, counting only the pairs for the goods asked for.
        long Earned(int goods) => played.Sum(stage =>
            stage.Stage_Time_Reward_Index.Zip(stage.Stage_Time_Amount.Select(rate => rate * 10))
                .Concat(stage.Boss_Rewards.Zip(stage.Boss_Rewards_Amount))
                .Sum(pay => pay.First == goods ? (long)pay.Second : 0));
        // Every level left behind used up its Exp and paid its rubies, so for level 3 these are
        // the first two rows.
        var levelsLeft = GD.User_Level.data.Values.Take(Server.Saved<Experience>().Level - 1).ToList();

        Assert.Equal(3000 + Earned((int)GOODS_GOLD), wallet.Count(GOODS_GOLD));
        Assert.Equal(400 + Earned((int)GOODS_RUBY) + levelsLeft.Sum(level => level.Reward_Amount), wallet.Count(GOODS_RUBY));
        Assert.Equal(Earned((int)GOODS_EXP) - levelsLeft.Sum(level => level.Exp), wallet.Count(GOODS_EXP));
        Assert.All([(int)GOODS_VIP, GT.Items.Drug, 2100003, 2100004], goods => Assert.Equal(Earned(goods), wallet.Count(goods)));
    }

    [Fact]
    public void Many_levels_at_once_are_announced_together_and_stop_at_the_last()
    {
        Peer.LogIn();
        int last = GD.User_Level.data.Count;

        // The largest possible amount shows that levelling ends at the table's last row and that
        // adding the experience doesn't overflow.
        Server.Arrange(player => player.Get<Wallet>().Grant(new Goods(GOODS_EXP, long.MaxValue)));

        Assert.Equal($"LVUP {last} 1000001,{50 * (last - 1)}", Peer.Listen()[^1]);
    }

    [Fact]
    public void A_saved_stage_that_the_table_lacks_is_never_named()
    {
        // The last row is left out here as well, so a stored stage of 5000 comes back as the row
        // before it.
        int last = GD.Stage.data.Count - 1;

        Assert.StartsWith($"GAMESTART {last} {last} ", StandAt(5000, 4999)[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The stage is set before the login, which reports it. The returned lines are those of the
    /// login, with GAMESTART last.
    /// </summary>
    private string[] StandAt(int stage, int cleared)
    {
        Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (stage, cleared));
        return Peer.LogIn();
    }
}
