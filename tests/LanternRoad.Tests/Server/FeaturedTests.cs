/*
 * Checks the pair of featured heroes, their free draws and tickets, and the clan summon. Offer
 * logs in and sets a known pair, purse and ticket count, after which the tests send GETCHA,
 * REGACHA or SETUNION and compare the reply with the saved Summons, Wallet and Roster. The first
 * number of GETCHA chooses between a free draw, 0, and a purchase, 1, and the second chooses the
 * side. SoldOut adds up 1 for the left hero and 2 for the right one.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class FeaturedTests : ServerTest
{
    // A grade-5 hero on the left, costing 3,000 rubies, and a grade-3 one on the right, costing 400.
    private const int Rare = 3300007, Plain = 3200003;

    [Fact]
    public void Rubies_buy_a_featured_hero_once_and_a_hero_owned_already_comes_as_soul_stones()
    {
        // 3500 rubies pay for both: 3000 for the left hero leaves 500, and 400 for the right
        // leaves 100. Plain is owned already and so turns into 16 soul stones.
        Offer(rubies: 3500, owned: [Plain]);

        Assert.Equal(
            ["RET RUBY 500", $"SAVHERO {Rare},0,1,0 {Rare}", "RET GETCHA 1,0,1,1,500,0"],
            Peer.Ask("GETCHA 1 0"));
        Assert.Equal(["ERROR GETCHA 1002"], Peer.Ask("GETCHA 1 0"));
        Assert.Contains(Rare, Server.Saved<Roster>().Collected);

        string[] stones = Peer.Ask("GETCHA 1 1");
        Assert.Equal(["RET RUBY 100", "RET ITEM 2000001,16", "RET GETCHA 1,1,1,1,100,16"], stones);
        // 1 for the left and 2 for the right: both sides are sold out, whether the hero or the
        // stones were handed over.
        Assert.Equal(3, Server.Saved<Summons>().SoldOut);
        Assert.Contains($"GACHA 5,{Rare},{Plain},1,1,3,0", State());
    }

    /// <summary>
    /// 399 is one ruby short of the price. In the other rows there are rubies to spare, so the
    /// refusal comes from the side, the kind or the form of the command.
    /// </summary>
    [Theory]
    [InlineData("GETCHA 1 1", 399, 0, "3001")] // too few rubies
    [InlineData("GETCHA 1 1", 99999, 2, "1002")] // sold out
    [InlineData("GETCHA 0 1", 99999, 2, "1002")]
    [InlineData("GETCHA 2 0", 99999, 0, "1001")] // no such kind
    [InlineData("GETCHA 1 2", 99999, 0, "1001")] // no such side
    [InlineData("GETCHA 1 -1", 99999, 0, "1001")]
    [InlineData("GETCHA 1", 99999, 0, "1001")]
    public void A_purchase_that_is_not_paid_for_or_not_on_offer_is_refused_and_spends_nothing(
        string command, int rubies, int soldOut, string code)
    {
        Offer(rubies, soldOut: soldOut);

        Assert.Equal([$"ERROR GETCHA {code}"], Peer.Ask(command));
        var summons = Server.Saved<Summons>();
        // The free draws are compared as well, since a refused draw of kind 0 must not use up the
        // day's chance.
        Assert.Equal([rubies, soldOut, 1, 1], [Server.Saved<Wallet>().Count(GOODS_RUBY), summons.SoldOut, .. summons.FreeDraws]);
        Assert.Single(Server.Saved<Roster>().Heroes);
    }

    [Fact]
    public void A_free_draw_spends_the_days_draw_and_wins_or_misses_by_its_grades_chance_until_the_next_day()
    {
        Offer(rubies: 0);

        string answer = Peer.Ask("GETCHA 0 1").Single(line => line.StartsWith("RET GETCHA", StringComparison.Ordinal));
        // The sixth number tells how the draw went: negative for a miss, 0 or more for a win.
        int result = CommaList.Read(answer.Split(' ')[2], 6)![5];
        Assert.StartsWith("RET GETCHA 0,1,1,0,0,", answer, StringComparison.Ordinal);
        Assert.Equal(result >= 0 ? 2 : 0, Server.Saved<Summons>().SoldOut);
        // Only a miss is followed by a second try. After a win the side is sold out, and the
        // refusal would no longer show that the day's draw is spent.
        Assert.Equal(["ERROR GETCHA 3001"], result >= 0 ? ["ERROR GETCHA 3001"] : Peer.Ask("GETCHA 0 1"));

        // The draws come back at 05:00, and an open game hears of it.
        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Contains(Peer.Listen(), line => line.StartsWith($"GACHA 5,{Rare},{Plain},1,1,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_pair_costs_a_ticket_then_rubies_and_clears_the_sold_out_marks()
    {
        Offer(rubies: 150, soldOut: 1, tickets: 1);

        string[] first = Peer.Ask("REGACHA");
        Assert.Equal(["RET", "REGACHA"], first[0].Split(' ')[..2]);
        Assert.StartsWith("0,", first[0].Split(' ')[2], StringComparison.Ordinal);
        var summons = Server.Saved<Summons>();
        // No tickets left, the new pair, both free draws untouched, the sold-out mark cleared from
        // 1 to 0, and 1800 seconds until the next ticket.
        Assert.Equal($"GACHA 0,{summons.Featured[0]},{summons.Featured[1]},1,1,0,1800", first[1]);
        Assert.NotEqual(summons.Featured[0], summons.Featured[1]);

        // With no ticket left the new pair costs 100 rubies, from 150 to 50, and the remaining 50
        // are too few for a third.
        Assert.Equal("RET RUBY 50", Peer.Ask("REGACHA")[0]);
        Assert.Equal(["ERROR REGACHA 3001"], Peer.Ask("REGACHA"));
        Assert.Equal(50, Server.Saved<Wallet>().Count(GOODS_RUBY));
    }

    [Fact]
    public void A_ticket_comes_back_every_half_hour_up_to_five_and_a_clock_that_goes_back_pays_nothing_twice()
    {
        Offer(rubies: 0, tickets: 5);
        Peer.Ask("REGACHA", "REGACHA");

        // Two of the five tickets were spent, and half an hour brings one back: 4, with a full
        // wait for the fifth.
        Server.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Contains("GTICKET 4 1800", Peer.Listen());

        SetClockBack(TimeSpan.FromHours(3));
        Assert.Contains("GACHA 4,", State().Single(line => line.StartsWith("GACHA", StringComparison.Ordinal)));
        Assert.Equal(4, Server.Saved<Summons>().Tickets);
    }

    [Fact]
    public void The_clan_summon_draws_from_the_clan_picked_for_today_and_a_pick_of_another_month_is_forgotten()
    {
        Offer(rubies: 0);
        Server.Arrange(player => player.Get<Wallet>().Grant(new Goods(GT.Items.UnionDrawTicket, 20)));
        Peer.Listen();
        // Always another clan than the day's own, so the draws prove that the pick was followed.
        int picked = (ClanOfTheDay() + 1) % 4;

        var today = Server.Clock.GetLocalNow().Date;
        Assert.Equal([$"PRODUCTINFO 0,{picked},{today.Ticks}", $"SETUNION {picked}"], Peer.Ask($"SETUNION {picked}"));
        Assert.All(Drawn(Peer.Ask("PRODUCT 1 10")), hero => Assert.Equal(picked, GD.Character.data[hero].union));
        Assert.Equal(["ERROR SETUNION 2000"], Peer.Ask("SETUNION 4"));

        // A month earlier usually falls on the same day of the month, so a pick compared by its
        // day alone would wrongly still count.
        Server.Arrange(player => player.Get<Summons>().ClanPickedOn = today.AddMonths(-1));
        Peer.Listen();
        Assert.All(Drawn(Peer.Ask("PRODUCT 1 10")), hero => Assert.Equal(ClanOfTheDay(), GD.Character.data[hero].union));
    }

    /// <summary>
    /// Logs in first, so that the arranged pair and purse replace what the login gave. Heroes
    /// passed in owned are added to those the roster already has.
    /// </summary>
    private void Offer(int rubies, int soldOut = 0, int tickets = Summons.MostTickets, int[]? owned = null)
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            var summons = player.Get<Summons>();
            (summons.Featured, summons.SoldOut, summons.Tickets) = ([Rare, Plain], soldOut, tickets);
            player.Get<Wallet>().Set((int)GOODS_RUBY, rubies);
            player.Get<Roster>().Heroes.AddRange((owned ?? []).Select(id => new Hero(id)));
        });
        Peer.Listen();
    }

    /// <summary>
    /// Takes the first number of each field, the hero's id. The space after PRODUCT keeps
    /// PRODUCTINFO lines out.
    /// </summary>
    private static int[] Drawn(string[] reply) =>
        [.. reply.Single(line => line.StartsWith("PRODUCT ", StringComparison.Ordinal)).Split(' ')[1..].Select(field => CommaList.Read(field, 2)![0])];

    /// <summary>
    /// The day number modulo 4 moves through clans 0 to 3, one for each calendar day.
    /// </summary>
    private int ClanOfTheDay() => DateOnly.FromDateTime(Server.Clock.GetLocalNow().DateTime).DayNumber % 4;
}
