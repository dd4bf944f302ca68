/*
 * Checks the rules for levelling, resetting, selling, placing and finding relics. The constructor
 * logs in, gives the account three relics, 10 soul stones and 100 rubies, and clears the waiting
 * messages, so each test's answers hold only what its own commands cause. A RELIC line gives the
 * position in Owned, the id, the level and the slot, with slot 0 meaning outside the deck.
 * Expected totals in the tests follow from those starting amounts.
 */
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class RelicTests : ServerTest
{
    // A pebble of grade 1 at level 2 in slot 3, a whetstone of grade 2 at level 0 outside the deck, a doorknob of grade 5 at its cap.
    private const int Pebble = 101, Whetstone = 102, Doorknob = 105, Bell = 201;

    public RelicTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            // The order fixes the first number of each RELIC line: 101 is at 0, 102 at 1 and 105
            // at 2.
            player.Get<Relics>().Owned = [new(Pebble, Level: 2, Slot: 3), new(Whetstone), new(Doorknob, Level: 10)];
            var wallet = player.Get<Wallet>();
            wallet.Set((int)GOODS_SOUL_STONE, 10);
            wallet.Set((int)GOODS_RUBY, 100);
        });
        // Takes the messages that the arranging caused out of the way, or they would stand in
        // front of the first answer.
        Peer.Listen();
    }

    [Theory]
    [InlineData("RELICLV 102 2")] // a level skipped
    [InlineData("RELICLV 105 11")] // past the cap
    [InlineData("RELICLV 101 3")] // 8 soul stones would do, but the level costs 2 to the power 3
    [InlineData("RELICLV 101 -1")]
    [InlineData("RELICLV 201 1")] // not owned
    [InlineData("RELICSLOT 102 9")]
    [InlineData("RELICSLOT 102 -1")]
    [InlineData("RELICSLOT 201 1")]
    [InlineData("RELICSLOT 102 one")]
    [InlineData("REMRELIC 101")] // in the deck
    [InlineData("REMRELIC 201")]
    public void A_request_that_the_rules_do_not_allow_is_refused_with_nothing_lost(string command)
    {
        // Seven soul stones are one short of the 8 that level 3 costs, while the other requests
        // fail whatever the wallet holds.
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_SOUL_STONE, 7));
        Peer.Listen();
        var (relics, counts) = (Server.Saved<Relics>().Owned.ToList(), Server.Saved<Wallet>().Counts.ToList());

        string[] answer = Peer.Ask(command);

        // Only the first line is checked, which leaves room for lines after the refusal.
        Assert.StartsWith($"ERROR {command.Split(' ')[0]} ", answer[0], StringComparison.Ordinal);
        Assert.Equal(relics, Server.Saved<Relics>().Owned);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void A_level_costs_two_to_the_power_of_the_next_and_a_level_asked_twice_is_paid_once()
    {
        // Level 1 costs 2, so 10 stones become 8; level 2 then costs 4 and leaves 4. The repeat in
        // between names the level already reached and gets the record without a RET line.
        Assert.Equal(["RET ITEM 2000001,8", "RELIC 1,102,1,0"], Peer.Ask("RELICLV 102 1"));
        Assert.Equal(["RELIC 1,102,1,0"], Peer.Ask("RELICLV 102 1"));
        Assert.Equal(["RET ITEM 2000001,4", "RELIC 1,102,2,0"], Peer.Ask("RELICLV 102 2"));
        Assert.Equal(new Relic(Whetstone, Level: 2), Server.Saved<Relics>().Owned[1]);
    }

    [Fact]
    public void A_reset_costs_its_grade_s_rubies_and_gives_back_what_the_levels_cost()
    {
        // Level 2 cost 2 + 4; grade 1 resets for 20 rubies.
        Assert.Equal(["RET RUBY 80", "RET ITEM 2000001,16", "RELIC 0,101,0,3"], Peer.Ask("RELICLV 101 0"));
        Assert.Equal(["RELIC 0,101,0,3"], Peer.Ask("RELICLV 101 0"));
        Assert.Equal(80, Server.Saved<Wallet>().Count(GOODS_RUBY));
    }

    [Fact]
    public void A_sale_pays_the_grade_s_price_and_the_levels_and_the_relic_is_gone()
    {
        // Grade 5 sells for 80, and ten levels cost 2046.
        Assert.Equal(["RET ITEM 2000001,2136", "REMRELIC 105 2126"], Peer.Ask("REMRELIC 105"));
        Assert.DoesNotContain(Server.Saved<Relics>().Owned, relic => relic.Id == Doorknob);
    }

    [Fact]
    public void A_relic_put_in_a_held_slot_takes_it_and_the_one_there_leaves_the_deck()
    {
        // The relic pushed out is reported first, then the one that took slot 3. Asking for slot 0
        // takes a relic out of the deck, and asking again changes nothing.
        Assert.Equal(["RELIC 0,101,2,0", "RELIC 1,102,0,3"], Peer.Ask("RELICSLOT 102 3"));
        Assert.Equal(["RELIC 1,102,0,0"], Peer.Ask("RELICSLOT 102 0"));
        Assert.Equal(["RELIC 1,102,0,0"], Peer.Ask("RELICSLOT 102 0"));
        Assert.All(Server.Saved<Relics>().Owned, relic => Assert.Equal(0, relic.Slot));
    }

    [Fact]
    public void Bosses_and_every_fifth_cave_floor_leave_relics_until_each_is_found()
    {
        Server.Arrange(player =>
        {
            // With all but one relic owned the draw has a single outcome, so the test doesn't
            // depend on chance.
            player.Get<Relics>().Owned = [.. GD.Relic.data.Keys.Where(id => id != Bell).Select(id => new Relic(id))];
            var road = player.Get<Road>();
            (road.Stage, road.Cleared) = (5, 5);
        });
        Peer.Listen();

        Peer.Ask("BOSSENTER");
        // The new relic is added at the end, so its position of 19 means that 19 others stand
        // before it.
        Assert.Contains("RELIC 19,201,0,0", Peer.Ask("BOSSCLEAR"));
        Assert.Equal(GD.Relic.data.Count, Server.Saved<Relics>().Owned.Count);

        // With every relic found, a boss leaves none.
        Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (10, 10));
        Peer.Listen();
        Peer.Ask("BOSSENTER");
        Assert.DoesNotContain(Peer.Ask("BOSSCLEAR"), line => line.StartsWith("RELIC", StringComparison.Ordinal));
    }

    [Fact]
    public void The_login_names_every_relic_with_its_level_and_slot()
    {
        string[] state = State();
        Assert.Equal(["RELIC 0,101,2,3", "RELIC 1,102,0,0", "RELIC 2,105,10,0"], state.Where(line => line.StartsWith("RELIC", StringComparison.Ordinal)));
    }
}
