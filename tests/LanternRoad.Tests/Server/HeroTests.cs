/*
 * Checks the two commands that change a hero: SAVHERO, which carries id, tier, level and seat, and
 * INTHERO, which resets the levels. The constructor logs in and fixes three heroes and a purse
 * through Server.Arrange, and the numbers the tests expect follow from those. A test sends
 * commands with Peer.Ask, compares the reply lines, then reads Server.Saved to see what was kept.
 * SAVHERO names the whole wanted state and not the change, so a refusal can be followed by a
 * SAVHERO line with the state that still holds.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class HeroTests : ServerTest
{
    private const int Brann = 3100001, Second = 3100002, Third = 3100005;

    /// <summary>
    /// Login comes first, so the roster and purse set here replace those of the new account. Third
    /// gets no slot and is reported with seat 0, the bench. Its level 59 is one below the cap of
    /// tier 0, so a single step reaches the edge.
    /// </summary>
    public HeroTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            player.Get<Roster>().Heroes = [new(Brann, Level: 5, Slot: 1), new(Second, Slot: 2), new(Third, Level: 59)];
            var wallet = player.Get<Wallet>();
            wallet.Set((int)GOODS_GOLD, 100_000);
            wallet.Set((int)GOODS_FORCE, 20_000);
            wallet.Set((int)GOODS_SOUL_STONE, 10);
            wallet.Set(GT.Items.Drug, 100);
        });
        // Takes up the messages that the arrangement caused, so that the next Ask returns only its
        // own answer.
        Peer.Listen();
    }

    /// <summary>
    /// The second value is the line expected after the error, with the hero's unchanged state. It
    /// is left out where the error stands alone: a hero not owned, the avatar, a level that is no
    /// number, and INTHERO.
    /// </summary>
    [Theory]
    [InlineData("SAVHERO 3100001,1,6,1", "SAVHERO 3100001,0,5,1")] // a tier and a level at once
    [InlineData("SAVHERO 3100001,0,6,0", "SAVHERO 3100001,0,5,1")] // a level and a move at once
    [InlineData("SAVHERO 3100001,0,4,1", "SAVHERO 3100001,0,5,1")] // a level down
    [InlineData("SAVHERO 3100005,0,61,0", "SAVHERO 3100005,0,59,0")] // past the cap of tier 0
    [InlineData("SAVHERO 3100001,0,60,1", "SAVHERO 3100001,0,5,1")] // more force than there is
    [InlineData("SAVHERO 3100001,2,5,1", "SAVHERO 3100001,0,5,1")] // two tiers at once
    [InlineData("SAVHERO 3100005,1,59,0", "SAVHERO 3100005,0,59,0")] // a grade 4 hero needs 20 soul stones
    [InlineData("SAVHERO 3100005,0,59,2", "SAVHERO 3100005,0,59,0")] // a seat that another hero holds
    [InlineData("SAVHERO 3100005,0,59,6", "SAVHERO 3100005,0,59,0")] // a seat that the deck lacks
    [InlineData("SAVHERO 3100004,0,2,0")] // a hero not owned
    [InlineData("SAVHERO 3000001,0,1,3")] // the avatar
    [InlineData("SAVHERO 3100001,0,six,1")]
    [InlineData("INTHERO 3100002")] // level 1 has nothing to give back
    [InlineData("INTHERO 3100004")]
    public void A_change_that_the_rules_do_not_allow_is_refused_with_nothing_charged(string command, string? truth = null)
    {
        // Copied before the command, so the comparison at the end shows that neither heroes nor
        // goods moved.
        var (heroes, counts) = (Server.Saved<Roster>().Heroes.ToList(), Server.Saved<Wallet>().Counts.ToList());

        string[] answer = Peer.Ask(command);

        Assert.StartsWith($"ERROR {command.Split(' ')[0]} ", answer[0], StringComparison.Ordinal);
        // With no truth given the rest of the answer must be empty, so a stray payment line fails
        // the test too.
        Assert.Equal(truth is null ? [] : [truth], answer[1..]);
        Assert.Equal(heroes, Server.Saved<Roster>().Heroes);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void A_reset_needs_its_rubies()
    {
        // One ruby short: a reset costs 50, as the last test shows by going from 400 to 350.
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_RUBY, 49));
        Peer.Listen();

        Assert.Equal(["ERROR INTHERO 3001"], Peer.Ask("INTHERO 3100001"));
        Assert.Equal(5, Server.Saved<Roster>().Heroes[0].Level);
    }

    [Fact]
    public void Levels_cost_the_table_s_sums_and_stop_at_the_tier_s_cap()
    {
        // What is left after paying for levels 5 to 15. The next purchase is checked against these
        // remainders, so the order of the two commands matters.
        long gold = 100_000 - (long)Global.GetGoldCostLvUp(5, 15), force = 20_000 - (long)Global.GetForceCostLvUp(5, 15);
        Assert.Equal([$"RET GOLD {gold}", $"RET FORCE {force}", "SAVHERO 3100001,0,15,1"], Peer.Ask("SAVHERO 3100001,0,15,1"));

        // Level 1 to 2 is the table's first row.
        Assert.Equal([$"RET GOLD {gold - 300}", $"RET FORCE {force - 100}", "SAVHERO 3100002,0,2,2"], Peer.Ask("SAVHERO 3100002,0,2,2"));

        // Payment lines come before the hero's line, so only the last one is compared. Level 60 is
        // still allowed at tier 0, while 61 is refused.
        Assert.Equal("SAVHERO 3100005,0,60,0", Peer.Ask("SAVHERO 3100005,0,60,0")[^1]);
        Assert.Equal(60, Server.Restart().Saved<Roster>().Heroes[2].Level);
    }

    [Fact]
    public void A_tier_costs_pieces_and_soul_stones_and_raises_the_cap()
    {
        // This hero's first tier takes all 10 soul stones of the constructor, which leaves 0.
        Assert.Equal(["RET ITEM 2000001,0", "SAVHERO 3100001,1,5,1"], Peer.Ask("SAVHERO 3100001,1,5,1"));

        Server.Arrange(player => player.Get<Wallet>().Grant(new Goods(Third, 4), new Goods(GOODS_SOUL_STONE, 500)));
        Peer.Listen();
        // Third is of a higher grade and pays 20 stones: 0 + 500 - 20 = 480.
        Assert.Equal(["RET ITEM 2000001,480", "SAVHERO 3100005,1,59,0"], Peer.Ask("SAVHERO 3100005,1,59,0"));
        Assert.StartsWith("ERROR", Peer.Ask("SAVHERO 3100005,2,59,0")[0], StringComparison.Ordinal); // 10 pieces at tier 1
        // Tier 1 lifts the cap, so level 61 now passes.
        Assert.Equal("SAVHERO 3100005,1,61,0", Peer.Ask("SAVHERO 3100005,1,61,0")[^1]);
    }

    /// <summary>
    /// The moves depend on their order, because a taken seat is refused. Second goes to the bench
    /// and frees seat 2, Third takes it, then Brann goes from seat 1 to 5. Each move is followed by
    /// the duel deck as it stands at that point.
    /// </summary>
    [Fact]
    public void A_deck_move_is_free_and_keeps_one_hero_a_seat()
    {
        // The duel deck, which no one has chosen, follows the seats.
        Assert.Equal(
            [
                "SAVHERO 3100002,0,1,0", "PVPINFO 5,0,5,3100001,0,0,0,0", "SAVHERO 3100005,0,59,2", "PVPINFO 5,0,5,3100001,3100005,0,0,0",
                "SAVHERO 3100001,0,5,5", "PVPINFO 5,0,5,0,3100005,0,0,3100001",
            ],
            Peer.Ask("SAVHERO 3100002,0,1,0 0", "SAVHERO 3100005,0,59,2 0", "SAVHERO 3100001,0,5,5 0"));

        Assert.Equal([5, 0, 2], Server.Saved<Roster>().Heroes.Select(hero => hero.Slot));
        Assert.Equal(100_000, Server.Saved<Wallet>().Count(GOODS_GOLD));
    }

    /// <summary>
    /// The roster is stored as Brann, Second, Third, but the lines are expected by seat: 0, 1, 2.
    /// The test thus fails if the heroes are sent in stored order.
    /// </summary>
    [Fact]
    public void A_reconnect_tells_every_hero_again_those_who_sit_out_first()
    {
        // The client moved a hero to the bench while the link was down, and the move never came.
        string[] heard = Reconnect(Peer.LoginId);

        Assert.Equal(
            ["SAVHERO 3100005,0,59,0", "SAVHERO 3100001,0,5,1", "SAVHERO 3100002,0,1,2"],
            heard.Where(message => message.StartsWith("SAVHERO ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_reset_gives_back_what_the_levels_cost_for_its_rubies()
    {
        // The refund for level 59 comes from the game's own table functions, and it appears twice
        // in the reply: as new totals in the RET lines and as bare amounts in the INTHERO line.
        long gold = (long)Global.getGoldInit(59), force = (long)Global.getForceInit(59), drug = (long)Global.getDrugInit(59);

        Assert.Equal(
            [
                "RET RUBY 350", $"RET GOLD {100_000 + gold}", $"RET FORCE {20_000 + force}", $"RET ITEM 2000005,{100 + drug}",
                $"INTHERO 3100005,0,1,0 1000002,{gold} 1000003,{force} 2000005,{drug}",
            ],
            Peer.Ask("INTHERO 3100005"));
        Assert.Equal(1, Server.Saved<Roster>().Heroes[2].Level);
    }
}
