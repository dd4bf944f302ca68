/*
 * Checks what a player can do with the goods in the bag: sell hero pieces, make heroes, open boxes
 * and trade scraps. The constructor gives each test the same stock, with counts chosen close to
 * the limits that the tests probe. Each test sends a text command through Peer, compares the reply
 * lines, and then reads the saved wallet, roster or relics to see that the reply and the stored
 * state agree. The amounts build on one another within a test, so the order of the requests
 * matters.
 */
using System.Globalization;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class BagTests : ServerTest
{
    // Brine is of grade 4: 40 pieces make him, and each sells for 2 soul stones. Dodam, of grade 2, is owned.
    private const int Brine = 3100005, Dodam = 3100001;
    private const int CoinPouch = 2100001, TreatBasket = 2100003, TaleScrap = 2110001, GildedScrap = 2110002;
    private const int SoulStone = (int)GOODS_SOUL_STONE;

    /// <summary>
    /// The counts sit near the limits: 45 pieces are five more than Brine costs, 120 scraps pay for
    /// two calls but not three, and 49 are one short of a single call.
    /// </summary>
    public BagTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (21, 20);
            player.Get<Roster>().Heroes = [new(Dodam, Slot: 1)];
            var wallet = player.Get<Wallet>();
            foreach (var (goods, count) in (ReadOnlySpan<(int, long)>)[(Brine, 45), (Dodam, 12), (CoinPouch, 3), (TreatBasket, 2), (TaleScrap, 120), (GildedScrap, 49)])
                wallet.Counts[goods] = count;
        });
    }

    /// <summary>
    /// Each case must fail by one rule alone, so a change to the constructor's stock can make a
    /// case pass for another reason or stop failing.
    /// </summary>
    [Theory]
    [InlineData("SELITEM 3100005 0")]
    [InlineData("SELITEM 3100005 -3")]
    [InlineData("SELITEM 3100005 46")] // more than owned
    [InlineData("SELITEM 3100005 99999999999999")]
    [InlineData("SELITEM 2100001 1")] // not a hero's pieces
    [InlineData("SELITEM 3999999 1")] // no such hero
    [InlineData("USEBOX 2100001 0")]
    [InlineData("USEBOX 2100001 -1")]
    [InlineData("USEBOX 2100001 4")]
    [InlineData("USEBOX 2000003 1")] // a ticket is no box
    [InlineData("USEBOX 2100002 3")] // a new account has two
    [InlineData("MAKHERO 3100001")] // owned already
    [InlineData("MAKHERO 3100006")] // no pieces
    [InlineData("MAKHERO 2110001")]
    [InlineData("USEPIECE 2110001 3")] // 150 scraps asked, 120 owned
    [InlineData("USEPIECE 2110001 0")]
    [InlineData("USEPIECE 2110001 -2")]
    [InlineData("USEPIECE 2110001 11")] // more than ten at once
    [InlineData("USEPIECE 2110002 1")] // 49 scraps
    [InlineData("USEPIECE 2100001 1")] // not scraps
    [InlineData("USEPIECE 2110001 x")]
    public void A_request_the_bag_cannot_answer_is_refused_with_nothing_lost(string command)
    {
        // Both lists are taken before the request, so that the saved state afterwards can be
        // compared item by item.
        var (heroes, counts) = (Server.Saved<Roster>().Heroes.ToList(), Server.Saved<Wallet>().Counts.ToList());

        Assert.StartsWith($"ERROR {command.Split(' ')[0]} ", Assert.Single(Peer.Ask(command)), StringComparison.Ordinal);
        Assert.Equal(heroes, Server.Saved<Roster>().Heroes);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void Pieces_sell_for_the_soul_stones_of_their_grade_and_make_a_hero_once()
    {
        // Seven pieces leave 45 - 7 = 38 and bring 7 * 2 = 14 soul stones; the piece and stone
        // balances come before the command's own line.
        Assert.Equal(["RET ITEM 3100005,38", "RET ITEM 2000001,14", "SELITEM 2000001 14"], Peer.Ask("SELITEM 3100005 7"));
        // The 38 pieces left are two short of the 40 that Brine costs.
        Assert.StartsWith("ERROR MAKHERO ", Assert.Single(Peer.Ask("MAKHERO 3100005")), StringComparison.Ordinal);

        // Two grade 2 pieces bring 2 soul stones, one each, which the total at the end counts.
        Peer.Ask("SELITEM 3100001 2");
        // With 41 pieces, the 40 spent leave one, which tells a payment from a wiped count.
        Server.Arrange(player => player.Get<Wallet>().Counts[Brine] = 41);
        var made = Peer.Ask("MAKHERO 3100005");
        Assert.Equal(["RET ITEM 3100005,1", "DRAWHERO 3100005", "MAKHERO 3100005,0,1,0"], made);
        Assert.Contains(Server.Saved<Roster>().Heroes, hero => hero.Id == Brine);
        Assert.StartsWith("ERROR MAKHERO ", Assert.Single(Peer.Ask("MAKHERO 3100005")), StringComparison.Ordinal);
        Assert.Equal(14 + 2, Server.Saved<Wallet>().Count(SoulStone));
    }

    [Fact]
    public void Boxes_hold_what_their_texts_promise()
    {
        // Row 21 is the stage the constructor set, and the pouch pays by that stage's gold rate
        // per minute.
        var stage = GD.Stage.data[21];
        long perMinute = stage.Stage_Time_Amount[Array.IndexOf(stage.Stage_Time_Reward_Index, (int)GOODS_GOLD)];
        long gold = Server.Saved<Wallet>().Count(GOODS_GOLD);

        var reply = Peer.Ask("USEBOX 2100001 2");
        // Each pouch is worth 30 minutes of gold, so two bring 60 times the rate; the command's
        // own line is the last of the reply.
        Assert.Equal($"USEBOX {(int)GOODS_GOLD},{perMinute * 30 * 2}", reply[^1]);
        Assert.Equal(gold + perMinute * 60, Server.Saved<Wallet>().Count(GOODS_GOLD));
        Assert.Equal(1, Server.Saved<Wallet>().Count(CoinPouch));

        Peer.Ask("USEBOX 2100003 2");
        // The key range picks the pets out of the wallet; two baskets must bring ten in all, five
        // for each.
        var pets = Server.Saved<Wallet>().Counts.Where(held => held.Key is >= 5000000 and < 6000000).ToList();
        Assert.Equal(10, pets.Sum(held => held.Value));
        Assert.All(pets, held => Assert.True(GD.Pet.data.ContainsKey(held.Key)));
    }

    [Fact]
    public void A_relic_casket_holds_a_relic_the_player_lacks_and_stays_shut_once_every_relic_is_found()
    {
        const int RelicCasket = 2100004;
        Server.Arrange(player =>
        {
            // Skipping the first key leaves exactly one relic to find, so the casket's result is
            // known despite any draw.
            player.Get<Relics>().Owned = [.. GD.Relic.data.Keys.Skip(1).Select(id => new Relic(id))];
            // Two caskets are owned, so the refusal of two comes from the lack of relics and not
            // of caskets.
            player.Get<Wallet>().Counts[RelicCasket] = 2;
        });

        // One relic is missing, so one casket opens and brings exactly that one; a second has nothing left to hold.
        Assert.StartsWith("ERROR USEBOX ", Assert.Single(Peer.Ask("USEBOX 2100004 2")), StringComparison.Ordinal);
        var reply = Peer.Ask("USEBOX 2100004 1");
        // The new relic's position is the count less one, as it joins at the end of the owned
        // list.
        Assert.Contains(reply, line => line.StartsWith($"RELIC {GD.Relic.data.Count - 1},{GD.Relic.data.Keys.First()},", StringComparison.Ordinal));
        Assert.Equal("USEBOX", reply[^1]);
        Assert.Equal(GD.Relic.data.Count, Server.Saved<Relics>().Owned.Count);
        Assert.StartsWith("ERROR USEBOX ", Assert.Single(Peer.Ask("USEBOX 2100004 1")), StringComparison.Ordinal);
        // Of two caskets only the one that opened is gone; neither refusal took any.
        Assert.Equal(1, Server.Saved<Wallet>().Count(RelicCasket));
    }

    [Fact]
    public void Scraps_call_heroes_of_their_grades_fifty_at_a_time()
    {
        var reply = Peer.Ask("USEPIECE 2110001 2");
        // The reply is the command word and then one comma-separated result for each call, parted
        // by spaces.
        var results = reply[^1].Split(' ')[1..];
        Assert.StartsWith("USEPIECE ", reply[^1], StringComparison.Ordinal);
        Assert.Equal(2, results.Length);
        foreach (string result in results)
        {
            int hero = int.Parse(result.Split(',')[0], CultureInfo.InvariantCulture);
            Assert.InRange(GD.Character.data[hero].grade, 2, 4);
        }

        // Two calls cost 2 * 50 = 100 of the 120 scraps.
        Assert.Equal(20, Server.Saved<Wallet>().Count(TaleScrap));
    }
}
