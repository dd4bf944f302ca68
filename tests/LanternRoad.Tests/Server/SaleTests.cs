/*
 * Checks the sale of heroes with REMHERO, which takes a comma-separated list and sells either all
 * of it or none. The constructor builds a roster in which most heroes are tied up in one way each,
 * on the road, in a deck or on patrol, leaving Bench and Veteran free to sell. It then clears the
 * waiting messages so that answers start with the command's own lines.
 */
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class SaleTests : ServerTest
{
    private const int Walker = 3100001, Bench = 3100002, Veteran = 3100005, Dueller = 3100003, Caver = 3100004, Away = 3200001;

    public SaleTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            player.Get<Roster>().Heroes =
            [
                new(Walker, Level: 5, Slot: 1), new(Bench), new(Veteran, Level: 40, Tier: 2), new(Dueller), new(Caver), new(Away),
            ];
            // A 0 is an empty place in a deck. Walker stands here and on the road as well, while
            // Dueller is held by this deck alone.
            player.Get<Duels>().Deck = [Walker, Dueller, 0, 0, 0];
            player.Get<Cave>().Deck = [Caver, 0, 0, 0, 0];
            // The errand ends an hour from now, so Away is still out when the tests run.
            player.Get<Patrols>().Board[1] = new Errand(GD.Patrol.data.Keys.First(), [Away], Ends: player.Now.AddHours(1));
            player.Get<Wallet>().Set((int)GOODS_SOUL_STONE, 10);
            player.Get<Wallet>().Set((int)GOODS_FORCE, 100);
        });
        Peer.Listen();
    }

    /// <summary>
    /// The position in this list is the hero's tier, so Bench pays Stones[0] and Veteran, of tier
    /// 2, pays Stones[2].
    /// </summary>
    private static int[] Stones => GD.Grade_Cost.data["Character_Sell_Soulstone"].Costs;

    /// <summary>
    /// Several lists pair a hero that may be sold with one that may not, which would show a sale
    /// carried out halfway.
    /// </summary>
    [Theory]
    [InlineData("3100002,3100009")] // one not owned
    [InlineData("3100002,3100002")] // one listed twice
    [InlineData("3100002,3100001")] // one on the road
    [InlineData("3100003")] // one in the duel's deck
    [InlineData("3100004,3100005")] // one in the cave's deck
    [InlineData("3200001")] // one away on patrol
    [InlineData("3100002,")]
    [InlineData("3100002,Bench")]
    [InlineData("3000001")] // the lantern bearer is no hero of the roster
    [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16")] // more than the screen lets one choose
    public void A_list_with_one_hero_that_may_not_be_sold_sells_none_of_them(string ids)
    {
        var (heroes, counts) = (Server.Saved<Roster>().Heroes.ToList(), Server.Saved<Wallet>().Counts.ToList());

        string[] answer = Peer.Ask($"REMHERO {ids}");

        Assert.StartsWith("ERROR REMHERO ", answer.Single(), StringComparison.Ordinal);
        Assert.Equal(heroes, Server.Saved<Roster>().Heroes);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void A_sale_pays_soul_stones_by_tier_and_the_force_of_the_levels_once()
    {
        // Only Veteran's 40 levels add force; Bench is at level 1 and adds none.
        long stones = 10 + Stones[0] + Stones[2], force = 100 + (long)Global.getForceInit(40);

        // The RET lines give new totals, while the reply gives the ids in the order asked and the
        // amounts gained, hence the 100 taken off.
        Assert.Equal(
            [$"RET ITEM 2000001,{stones}", $"RET FORCE {force}", $"REMHERO 3100005,3100002 {Stones[2] + Stones[0]} {force - 100}"],
            Peer.Ask("REMHERO 3100005,3100002"));

        // The same request again finds the heroes gone.
        Assert.StartsWith("ERROR REMHERO", Peer.Ask("REMHERO 3100005,3100002")[0], StringComparison.Ordinal);
        Assert.Equal(stones, Server.Saved<Wallet>().Count(GOODS_SOUL_STONE));
        // The restart shows that the sale was stored, and that the four others keep their order.
        Assert.Equal([Walker, Dueller, Caver, Away], Server.Restart().Saved<Roster>().Heroes.Select(hero => hero.Id));
    }

    [Fact]
    public void A_level_1_hero_pays_no_force_and_a_hero_back_from_patrol_may_be_sold()
    {
        // Being collected is what frees the hero: Ends still lies an hour ahead.
        Server.Arrange(player => player.Get<Patrols>().Board[1] = player.Get<Patrols>().Board[1] with { Collected = player.Now });
        Peer.Listen();

        Assert.Equal([$"RET ITEM 2000001,{10 + Stones[0]}", $"REMHERO 3200001 {Stones[0]} 0"], Peer.Ask("REMHERO 3200001"));
    }
}
