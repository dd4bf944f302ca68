/*
 * Tests summons, requested as PRODUCT with a kind (0 normal, 1 clan) and a size of 1 or 10. Each
 * test logs in, arranges rubies and tickets where it needs them, and checks the reply against the
 * saved wallet, roster and purchase record. Cards are random, so Drawn parses them from the reply,
 * and Duplicate works out from the data tables what an already owned hero should pay.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class SummonTests : ServerTest
{
    private const int TutorialHero = 3200008;

    /// <summary>
    /// Lets a test own each hero that a normal summon may bring, so that all cards are duplicates.
    /// </summary>
    private static readonly int[] Summonable =
        [.. GD.Character.data.Values.Where(hero => hero.get_gacha).Select(hero => hero.Index)];

    [Fact]
    public void A_new_account_can_pay_for_one_summon_which_brings_the_tutorial_hero_and_no_more()
    {
        Peer.LogIn();
        // Built before the request, which is sound because the fake clock stands still until a
        // test moves it. The last field is the local midnight in ticks.
        string bought = $"PRODUCTINFO 1,{ClanOfTheDay()},{Server.Clock.GetLocalNow().Date.Ticks}";

        Assert.Equal(
            ["RET RUBY 0", $"SAVHERO {TutorialHero},0,1,0 {TutorialHero}", $"PRODUCT {TutorialHero},0", bought],
            Peer.Ask("PRODUCT 0 1"));
        // The account began with 400 rubies, the price of one summon, so nothing is left for
        // another.
        Assert.Equal(["ERROR PRODUCT 3001"], Peer.Ask("PRODUCT 0 1"));

        Assert.Contains($"HERO {TutorialHero},0,1,0", State());
        Assert.Contains(bought, State());
        // One hero came with the account and one with the summon.
        Assert.Equal(2, Server.Saved<Roster>().Heroes.Count);
    }

    /// <summary>
    /// Code 3001 answers a summon that cannot be paid for and 1001 a kind or size that is not
    /// offered. 3,599 rubies with 9 tickets are refused for ten, since the two means of payment are
    /// not combined.
    /// </summary>
    [Theory]
    [InlineData("PRODUCT 0 1", 399, 0, 0, "3001")]
    [InlineData("PRODUCT 0 10", 3599, 9, 0, "3001")]
    [InlineData("PRODUCT 1 1", 99999, 9, 0, "3001")] // rubies never pay for a clan summon
    [InlineData("PRODUCT 1 10", 0, 0, 9, "3001")]
    [InlineData("PRODUCT 0 5", 99999, 0, 0, "1001")]
    [InlineData("PRODUCT 0 -1", 99999, 0, 0, "1001")]
    [InlineData("PRODUCT 2 1", 99999, 0, 0, "1001")]
    [InlineData("PRODUCT 0", 99999, 0, 0, "1001")]
    public void A_summon_that_is_not_paid_for_or_not_offered_is_refused_and_charges_nothing(
        string command, int rubies, int tickets, int clanTickets, string code)
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            var wallet = player.Get<Wallet>();
            wallet.Set((int)GOODS_RUBY, rubies);
            wallet.Set(GT.Items.NormalDrawTicket, tickets);
            wallet.Set(GT.Items.UnionDrawTicket, clanTickets);
        });
        Peer.Listen();

        Assert.Equal([$"ERROR {command.Split(' ')[0]} {code}"], Peer.Ask(command));
        var wallet = Server.Saved<Wallet>();
        Assert.Equal(
            [rubies, tickets, clanTickets],
            [wallet.Count(GOODS_RUBY), wallet.Count(GT.Items.NormalDrawTicket), wallet.Count(GT.Items.UnionDrawTicket)]);
        Assert.Single(Server.Saved<Roster>().Heroes);
        // A refused summon must not use up the record of a first purchase.
        Assert.Equal(Summons.Purchases.None, Server.Saved<Summons>().Bought);
    }

    [Fact]
    public void Tickets_pay_when_there_are_enough_for_the_whole_summon_and_rubies_otherwise()
    {
        Peer.LogIn();
        // Grant adds to the 400 rubies of a new account, which makes 4,000, and to no tickets.
        Server.Arrange(player =>
            player.Get<Wallet>().Grant(new Goods(GOODS_RUBY, 3600), new Goods(GT.Items.NormalDrawTicket, 12)));
        Peer.Listen();

        // Ten of the 12 tickets pay here. The 2 left are too few for the next ten, so that one
        // takes 3,600 rubies and leaves 400. The single summon at the end uses a ticket again and
        // leaves 1.
        Assert.Contains("RET ITEM 2000003,2", Peer.Ask("PRODUCT 0 10"));
        string[] paidInRubies = Peer.Ask("PRODUCT 0 10");
        Assert.Contains("RET RUBY 400", paidInRubies);
        Assert.DoesNotContain(paidInRubies, message => message.StartsWith("RET ITEM 2000003", StringComparison.Ordinal));
        Assert.Contains("RET ITEM 2000003,1", Peer.Ask("PRODUCT 0 1"));
    }

    [Fact]
    public void The_first_ten_summon_brings_a_rare_hero_and_a_hero_drawn_again_brings_its_pieces_or_soul_stones()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            player.Get<Roster>().Heroes = [.. Summonable.Select(id => new Hero(id))];
            player.Get<Wallet>().Grant(new Goods(GT.Items.NormalDrawTicket, 10));
        });
        Peer.Listen();

        string[] reply = Peer.Ask("PRODUCT 0 10");

        var drawn = Drawn(reply);
        Assert.Equal(10, drawn.Length);
        Assert.Contains(drawn, card => GD.Character.data[card.Id].grade >= 5);
        Assert.Equal(TutorialHero, drawn[0].Id);
        // Owned heroes are paid out in goods, so a card's count is that amount; a new hero's card
        // shows 0.
        Assert.All(drawn, card => Assert.Equal(Duplicate(card.Id).Amount, card.Count));
        Assert.DoesNotContain(reply, message => message.StartsWith("SAVHERO", StringComparison.Ordinal));

        var wallet = Server.Saved<Wallet>();
        // Payments are added up by goods first, because a hero may be drawn twice and low grades
        // all pay in soul stones. The wallet holds only the totals.
        Assert.All(
            drawn.Select(card => Duplicate(card.Id)).GroupBy(paid => paid.Index),
            paid => Assert.Equal(paid.Sum(goods => goods.Amount), wallet.Count(paid.Key)));
        Assert.Equal(Summons.Purchases.FirstTen, Server.Saved<Summons>().Bought);
    }

    [Fact]
    public void A_clan_summon_brings_heroes_of_the_clan_of_the_day_only()
    {
        Peer.LogIn();
        Server.Arrange(player => player.Get<Wallet>().Grant(new Goods(GT.Items.UnionDrawTicket, 30)));
        Peer.Listen();

        // Thirty tickets pay for three rounds. The clock moves after the body, so a round's cards
        // are checked against the clan of the day they were drawn, and three days in a row give
        // three different clans.
        for (int day = 0; day < 3; day++, Server.Clock.Advance(TimeSpan.FromDays(1)))
        {
            var drawn = Drawn(Peer.Ask("PRODUCT 1 10"));
            Assert.All(drawn, card => Assert.Equal(ClanOfTheDay(), GD.Character.data[card.Id].union));
            Assert.All(drawn, card => Assert.InRange(GD.Character.data[card.Id].grade, 3, 6));
        }

        // Clan summons leave the purchase record alone, even at size ten.
        Assert.Equal(Summons.Purchases.None, Server.Saved<Summons>().Bought);
    }

    /// <summary>
    /// Turns "PRODUCT 3200008,0 3100005,10" into the pairs (3200008, 0) and (3100005, 10). The
    /// whole first word is compared, so PRODUCTINFO is not mistaken for it, and Single throws
    /// unless there is exactly one such line.
    /// </summary>
    private static (int Id, int Count)[] Drawn(string[] reply) =>
    [
        .. reply.Single(message => message.Split(' ')[0] == "PRODUCT").Split(' ')[1..]
            .Select(field => CommaList.Read(field, 2)!)
            .Select(parts => (parts[0], parts[1])),
    ];

    /// <summary>
    /// Above grade 3 the pieces are counted under the hero's own id; other grades pay soul stones.
    /// The grade is also the index into the cost row.
    /// </summary>
    private static Goods Duplicate(int id)
    {
        int grade = GD.Character.data[id].grade;
        return grade > 3
            ? new Goods(id, GD.Grade_Cost.data["Gacha_Duplicate_Piece"].Costs[grade])
            : new Goods(GT.Items.SoulStone, GD.Grade_Cost.data["Gacha_Duplicate_Soulstone"].Costs[grade]);
    }

    /// <summary>
    /// Clans 0 to 3 take turns by day number, so a clan returns every fourth day.
    /// </summary>
    private int ClanOfTheDay() => DateOnly.FromDateTime(Server.Clock.GetLocalNow().DateTime).DayNumber % 4;
}
