/*
 * Checks ranked duels from the outside: the tests send text commands through Peer and compare the
 * reply lines with what Server.Saved holds. The constructor logs in and arranges an account for
 * which duels are open. Tests then change that account through Server.Arrange and move time
 * through Server.Clock, since tickets and seasons depend on it. The private helpers at the end
 * pick words and comma-separated fields out of the replies, and build rival decks of a wanted
 * power.
 */
using System.Globalization;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class DuelTests : ServerTest
{
    /// <summary>
    /// The first three stand in slots 1 to 3 and so make up the deck that PVPINFO shows before any
    /// PVPSET. Benched is owned but has no slot.
    /// </summary>
    private const int First = 3100001, Second = 3100002, Third = 3100005, Benched = 3200001;

    // Past the stage after which duels open.
    private const int OpenStage = 21;

    /// <summary>
    /// xUnit builds a new instance for every test case, so each one starts from this account and
    /// the tests don't see each other's duels.
    /// </summary>
    public DuelTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            player.Get<Road>().Stage = OpenStage;
            player.Get<Roster>().Heroes =
                [new(First, Level: 30, Slot: 1), new(Second, Level: 20, Slot: 2), new(Third, Level: 10, Slot: 3), new(Benched)];
            player.Get<Wallet>().Set((int)GOODS_RUBY, 1000);
        });
        // Takes the messages already waiting, so that the exact comparisons in the tests see only
        // the reply to their own command.
        Peer.Listen();
    }

    /// <summary>
    /// Read anew on every use, so after an Advance it gives the later time. Expressions such as
    /// ComingWeekLine(Now) - Now must therefore be worked out before the clock moves.
    /// </summary>
    private DateTime Now => Server.Clock.GetLocalNow().DateTime;

    [Theory]
    [InlineData(1.0, 0.5)]
    [InlineData(1.25, 0.661)]
    [InlineData(2.0, 0.889)]
    [InlineData(0.5, 0.111)]
    [InlineData(0.25, 0.015)]
    [InlineData(0.0, 0.0)]
    public void The_odds_of_a_duel_follow_the_ratio_of_the_two_decks_power(double ratio, double chance)
    {
        // The rows fit r³ / (r³ + 1), compared to three decimals: a ratio of 2 gives 8 / 9 =
        // 0.889, and the opposite ratio 0.5 gives the remaining 0.111.
        Assert.Equal(chance, Rivals.WinChance(ratio * 40_000, 40_000), 3);

        // Seeded, the server's duels come out at about those odds.
        var rival = GD.PvP_Dummy.data[50];
        var (mine, wins) = (Rivals.Power(rival) * ratio, 0);
        const int Count = 400;
        Server.Arrange(player =>
        {
            // A deck of the rival's own heroes, levelled to the ratio's power.
            player.Get<Roster>().Heroes = [.. Scaled(rival, mine).Select((hero, i) => hero with { Slot = i + 1 })];
            var duels = player.Get<Duels>();
            // Rival and tickets are set again before every duel, because a duel spends a ticket
            // and brings a new rival, and the odds hold for this one rival only.
            for (int i = 0; i < Count; i++)
            {
                (duels.Rival, duels.Tickets) = (rival.Index, Count);
                duels.Showdown(0);
                // The newest log is the last in the list, and a Result of 0 is a win.
                wins += duels.Logs[^1].Result == 0 ? 1 : 0;
            }
        });

        // The odds are worked out again from the deck that really fought. Levels are whole steps,
        // so its power may pass the wanted one, and at ratio 0 it is still a level 1 deck with
        // some power.
        double expected = Rivals.WinChance(Power(Scaled(rival, mine)), Rivals.Power(rival));
        // 0.06 of 400 duels is 24 wins. At even odds the standard deviation is 10 wins, so the
        // margin is 2.4 times that.
        Assert.InRange((double)wins / Count, expected - 0.06, expected + 0.06);
    }

    [Fact]
    public void Tickets_come_back_one_every_ten_minutes_and_rubies_fill_them_again()
    {
        // PVPINFO starts with the tickets left and the seconds until the next one, which are 0
        // while the tickets are full. The last five fields are the places of the deck, with 0 for
        // an empty one.
        Assert.Contains($"PVPINFO 5,0,5,{First},{Second},{Third},0,0", State());
        // The clock stands still during these five duels, so the wait that began with the first
        // ticket spent stays at 600 seconds.
        for (int left = 4; left >= 0; left--)
            Assert.Contains($"PVPINFO {left},600,5,{First},{Second},{Third},0,0", Peer.Ask("PVPSHOWDOWN 0"));

        Assert.Equal(["ERROR PVPSHOWDOWN 3001"], Peer.Ask("PVPSHOWDOWN 0"));
        Server.Clock.Advance(TimeSpan.FromMinutes(9));
        Assert.Contains($"PVPINFO 0,60,5,{First},{Second},{Third},0,0", State());
        // Nine and 36 minutes make 45 since the first duel: four whole waits of ten minutes give 4
        // tickets, and 300 seconds of the fifth remain.
        Server.Clock.Advance(TimeSpan.FromMinutes(36));
        Assert.Contains($"PVPINFO 4,300,5,{First},{Second},{Third},0,0", State());
        // Three hours would be worth 18 tickets, but the count stops at 5 and the wait goes back
        // to 0.
        Server.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Contains($"PVPINFO 5,0,5,{First},{Second},{Third},0,0", State());

        // The reset fills them and fights at once.
        Server.Arrange(player => player.Get<Duels>().Tickets = 0);
        // Kind 1 takes 200 of the 1000 rubies, fills the tickets to 5 and spends one on the duel,
        // which leaves 4 and a new wait of 600 seconds.
        string[] reset = Peer.Ask("PVPSHOWDOWN 1");
        Assert.Equal("RET RUBY 800", reset[0]);
        Assert.Contains($"PVPINFO 4,600,5,{First},{Second},{Third},0,0", reset);
        Assert.Single(reset, message => message.StartsWith("PVPSHOWDOWN", StringComparison.Ordinal));
    }

    [Fact]
    public void A_game_left_open_hears_of_each_ticket_that_comes_back_and_of_the_end_of_the_season()
    {
        Peer.Ask("PVPSHOWDOWN 0", "PVPSHOWDOWN 0");
        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        // Two duels left 3 tickets, and ten minutes bring the fourth. The news comes ahead of the
        // KEEPALIVE reply, and the next KEEPALIVE has nothing to repeat.
        Assert.Equal([$"PVPINFO 4,600,5,{First},{Second},{Third},0,0", "KEEPALIVE"], Peer.Ask("KEEPALIVE"));
        Assert.Equal(["KEEPALIVE"], Peer.Ask("KEEPALIVE"));

        // Moves the clock exactly onto the week line, so the season must end at that moment and
        // not only after it.
        Server.Clock.Advance(GameDay.ComingWeekLine(Now) - Now);
        static bool OfDuels(string message) => message.StartsWith("PVP", StringComparison.Ordinal);
        string[] words = [.. Peer.Ask("KEEPALIVE").Select(message => message.Split(' ')[0])];
        // The order is checked too. MAIL is looked for separately because OfDuels lets only words
        // that begin with PVP through.
        Assert.Equal(["PVPINFO", "PVPENEMY", "PVPRANK", "PVPVIPS", "PVPTICK"], words.Where(OfDuels));
        Assert.Contains("MAIL", words);
        Assert.DoesNotContain(Peer.Ask("KEEPALIVE"), OfDuels);
    }

    [Theory]
    [InlineData("PVPSET 3100001,3100004,0,0,0", 2000)] // not owned
    [InlineData("PVPSET 3100001,3100001,0,0,0", 1002)] // twice
    [InlineData("PVPSET 0,0,0,0,0", 1002)] // nobody
    [InlineData("PVPSET 3000001,0,0,0,0", 2000)] // the avatar, who is no hero of the roster
    [InlineData("PVPSET 3100001,3100002,0,0", 1001)] // four places
    [InlineData("PVPSET 3100001,x,0,0,0", 1001)]
    public void A_deck_that_the_player_may_not_field_changes_nothing_and_the_client_gets_the_true_one(string command, int code)
    {
        // A deck unlike the one from the slots is saved first. The correction after the error can
        // then only be this saved deck, not the default one.
        Assert.Equal(["PVPSET 3200001,3100001,0,0,0"], Peer.Ask("PVPSET 3200001,3100001,0,0,0"));

        Assert.Equal([$"ERROR PVPSET {code}", "PVPSET 3200001,3100001,0,0,0"], Peer.Ask(command));
        Assert.Equal([Benched, First, 0, 0, 0], Server.Saved<Duels>().Deck!);
    }

    /// <summary>
    /// 199 rubies are one short of the reset's price of 200. The last row has rubies enough, so it
    /// is the unknown kind 2 that is refused, with 1001 instead of 3001.
    /// </summary>
    [Theory]
    [InlineData("PVPSEARCH", 4, 3001)]
    [InlineData("PVPSHOWDOWN 1", 199, 3001)]
    [InlineData("PVPSHOWDOWN 2", 1000, 1001)]
    public void A_duel_or_a_search_that_is_not_paid_for_charges_nothing(string command, int rubies, int code)
    {
        Server.Arrange(player =>
        {
            player.Get<Wallet>().Set((int)GOODS_RUBY, rubies);
            player.Get<Duels>().Tickets = 0;
        });
        Peer.Listen();
        // Read after the arranging and before the command, because a search that went through
        // would replace the rival.
        int rival = Server.Saved<Duels>().Rival;

        Assert.Equal([$"ERROR {command.Split(' ')[0]} {code}"], Peer.Ask(command));
        var duels = Server.Saved<Duels>();
        Assert.Equal([rubies, 0, rival, 0], [Server.Saved<Wallet>().Count(GOODS_RUBY), duels.Tickets, duels.Rival, duels.Score]);
    }

    [Fact]
    public void A_hero_who_leaves_the_roster_leaves_the_duel_deck_and_the_rest_fight_on()
    {
        Server.Arrange(player =>
        {
            // The deck is stored with Second in front, so the reply shows that her place turns to
            // 0 and First keeps the second place instead of moving up.
            player.Get<Duels>().Deck = [Second, First, 0, 0, 0];
            player.Get<Roster>().Heroes.RemoveAll(hero => hero.Id == Second);
        });

        string[] duel = Peer.Ask("PVPSHOWDOWN 0");
        Assert.Contains($"PVPINFO 4,600,5,0,{First},0,0,0", duel);
        Assert.Contains(duel, message => message.StartsWith("PVPSHOWDOWN", StringComparison.Ordinal));

        Server.Arrange(player => player.Get<Roster>().Heroes.RemoveAll(hero => hero.Id == First));
        // With no hero left to fight, the paid reset is refused before it charges: the rubies stay
        // at 1000, and the tickets at the 4 left by the earlier duel.
        Assert.Equal(["ERROR PVPSHOWDOWN 1002"], Peer.Ask("PVPSHOWDOWN 1"));
        Assert.Equal((4, 1000), (Server.Saved<Duels>().Tickets, (int)Server.Saved<Wallet>().Count(GOODS_RUBY)));
    }

    [Fact]
    public void A_hero_away_on_patrol_may_not_join_the_duel_deck_and_leaves_an_empty_place_until_back()
    {
        // Puts Second on an errand that ends in an hour. The clock doesn't move in this test, so
        // she stays away until the board is cleared.
        Server.Arrange(player => player.Get<Patrols>().Board[1] =
            new Errand(GD.Patrol.data.Keys.First(), [Second], Ends: player.Now.AddHours(1)));

        // The refused deck names a hero who is away. The correction shows the standing deck with
        // her place as 0.
        Assert.Equal(
            ["ERROR PVPSET 1002", $"PVPSET {First},0,{Third},0,0"], Peer.Ask($"PVPSET {Benched},{Second},0,0,0"));
        Assert.Contains($"PVPINFO 4,600,5,{First},0,{Third},0,0", Peer.Ask("PVPSHOWDOWN 0"));

        Server.Arrange(player => player.Get<Patrols>().Board.Clear());
        // Second is back in her old place without a new PVPSET, so her absence only hid her and
        // did not take her out of the deck.
        Assert.Contains($"PVPINFO 3,600,5,{First},{Second},{Third},0,0", Peer.Ask("PVPSHOWDOWN 0"));
    }

    [Fact]
    public void Duels_stay_closed_until_the_road_has_passed_their_stage()
    {
        // Stage 20 is the edge case: the road stands on the stage that opens duels but has not
        // passed it.
        Server.Arrange(player => player.Get<Road>().Stage = OpenStage - 1);
        Assert.Equal(["ERROR PVPSEARCH 3000"], Peer.Ask("PVPSEARCH"));
        Assert.Equal(["ERROR PVPSHOWDOWN 3000"], Peer.Ask("PVPSHOWDOWN 0"));
        Assert.Equal(1000, Server.Saved<Wallet>().Count(GOODS_RUBY));
        Assert.Equal(Duels.MostTickets, Server.Saved<Duels>().Tickets);
    }

    [Fact]
    public void The_new_ranking_comes_before_the_result_and_only_the_new_log_with_it()
    {
        // The rival's name must be read before the duel, since the reply already offers the next
        // one in PVPENEMY.
        string rival = Offered(State(), 1);
        string[] first = Peer.Ask("PVPSHOWDOWN 0");
        // MAIL is left out because it depends on the result: a win's 10 points reach the score
        // reward at 10, a loss's 5 don't.
        Assert.Equal(
            ["PVPINFO", "PVPRANK", "PVPLOG", "PVPSHOWDOWN", "PVPENEMY"],
            first.Select(message => message.Split(' ')[0]).Where(word => word != "MAIL"));

        // The score and the log agree with the result: 10 points for a win, 5 for a loss.
        bool won = Field(first, "PVPSHOWDOWN") == "0";
        int points = won ? 10 : 5;
        string[] mine = Field(first, "PVPRANK", 2).Split(',');
        Assert.Equal(["-", $"{points}"], mine[1..]);
        // The rank is one more than the number of listed rivals with a higher score, so a rival
        // with an equal score does not push the player down.
        Assert.Equal(Number(mine[0]), 1 + Ranks(first).Count(rank => rank.Score > points));
        Assert.Equal($"PVPLOG {points},{rival},0,{(won ? 0 : 1)},KR", Single(first, "PVPLOG"));

        string[] second = Peer.Ask("PVPSHOWDOWN 0");
        Assert.Single(Single(second, "PVPLOG").Split(' ')[1..]);
        string[] logs = Single(State(), "PVPLOG").Split(' ')[1..];
        Assert.Equal(2, logs.Length);
        // State lists the logs newest first, while the saved list has the newest at its end.
        Assert.Equal(Single(second, "PVPLOG").Split(' ')[1], logs[0]);
    }

    [Fact]
    public void Rivals_come_from_those_nearest_the_players_power_and_never_twice_in_a_row()
    {
        int power = Power(Server.Saved<Roster>().Heroes.Where(hero => hero.Slot > 0));
        // Ranks the rivals by how far their power lies from that of the heroes in slots, above or
        // below alike.
        int[] byNearness = [.. Rivals.All.OrderBy(rival => Math.Abs(Rivals.Power(rival) - power)).Select(rival => rival.Index)];
        var met = new List<int> { Server.Saved<Duels>().Rival };
        for (int i = 0; i < 30; i++)
            met.Add(Number(Offered(Peer.Ask("PVPSEARCH"), 0)));

        // One place more than Nearest is allowed: when the rival just met is left out, the next
        // one in order can take the free place.
        Assert.All(met, rival => Assert.Contains(rival, byNearness[..(Rivals.Nearest + 1)]));
        Assert.All(met.Zip(met.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // More than two different rivals shows that the search doesn't merely swap between a pair,
        // which the check above would let through.
        Assert.True(met.Distinct().Count() > 2);
        // All thirty searches must be paid from the 1000 rubies, so a price above 33 in the table
        // would make this test run dry.
        Assert.Equal(1000 - (30 * Global.define_Pvp_Cost), Server.Saved<Wallet>().Count(GOODS_RUBY));
    }

    [Theory]
    [InlineData(100_000, "1")]
    [InlineData(1, "61+")]
    public void The_end_of_a_season_mails_the_rank_reward_once_and_keeps_its_record(int score, string band)
    {
        // The welcome gift has been received, and only the season's reward is in the mail.
        Server.Arrange(player =>
        {
            (player.Get<Duels>().Score, player.Get<Duels>().Wins) = (score, 3);
            player.Get<Mailbox>().Mails.Clear();
        });
        var reward = GD.PvP_Rank_Reward.data[band];

        Server.Clock.Advance(GameDay.ComingWeekLine(Now) - Now);
        string[] state = State();
        // The mail numbers go on after the welcome gift's although those mails were cleared, so
        // numbers are not given out again. The expiry counts from the week line, where the clock
        // now stands.
        Assert.Equal(
            [.. Goods.Of(reward.Reward_Type, reward.Reward_Amount).Select((goods, i) =>
                $"MAIL {Mailbox.WelcomeGift.Length + i + 1} PVPRANK,{band} {goods.Index} {goods.Amount} {(Now + Mailbox.Keeping).Ticks}")],
            state.Where(message => message.StartsWith("MAIL", StringComparison.Ordinal)));
        Assert.Contains($"PVPVIPS 1,-,3,0,{score},KR", state);
        Assert.Equal("2", Field(state, "PVPRANK"));
        Assert.Equal($"PVPTICK {(int)TimeSpan.FromDays(7).TotalSeconds}", Single(state, "PVPTICK"));

        // Another login, or a season without duels, pays nothing more.
        Assert.Equal(reward.Reward_Type.Length, State().Count(message => message.StartsWith("MAIL", StringComparison.Ordinal)));
        Server.Clock.Advance(TimeSpan.FromDays(7));
        State();
        Assert.Equal(reward.Reward_Type.Length, Server.Saved<Mailbox>().Mails.Count);
        // Two seasons have ended and the third is running, yet there is one record, because the
        // season without duels leaves none.
        Assert.Single(Server.Saved<Duels>().PastRounds);
        Assert.Equal(3, Server.Saved<Duels>().Round);
    }

    [Fact]
    public void A_middle_rank_is_paid_by_the_first_band_that_holds_it()
    {
        // The twentieth best score among the rivals in round 1. Ties rank ahead, so the player who
        // matches it comes twentieth or a little higher.
        int score = Rivals.All.Select(rival => Rivals.Score(rival, 1)).OrderDescending().ElementAt(19);
        Server.Arrange(player =>
        {
            (player.Get<Duels>().Score, player.Get<Duels>().Wins) = (score, 1);
            player.Get<Mailbox>().Mails.Clear();
        });
        Assert.InRange(Number(Field(State(), "PVPRANK", 2).Split(',')[0]), 11, 20);

        Server.Clock.Advance(GameDay.ComingWeekLine(Now) - Now);
        Assert.All(Server.Saved<Mailbox>().Mails, mail => Assert.Equal("PVPRANK,11-30", mail.Subject));
    }

    [Fact]
    public void A_score_reward_is_mailed_once_a_season_when_the_score_first_reaches_it()
    {
        Server.Arrange(player => player.Get<Duels>().Score = 25);
        Peer.Listen();
        List<string> mails = [];
        // Three duels bring 15 to 30 points, so the final score lies between 40 and 55 whatever
        // the results are.
        for (int i = 0; i < 3; i++)
            mails.AddRange(Peer.Ask("PVPSHOWDOWN 0").Where(message => message.StartsWith("MAIL", StringComparison.Ordinal)));

        // 25 and three duels of 5 or 10 points pass 30 once, and no other.
        int score = Server.Saved<Duels>().Score;
        int[] passed = [.. GD.PvP_Score_Reward.data.Keys.Where(points => points > 25 && points <= score)];
        // A reward with several goods comes as one mail for each of them, hence one subject per
        // entry of Reward_Type.
        Assert.Equal(
            [.. passed.SelectMany(points => GD.PvP_Score_Reward.data[points].Reward_Type.Select(_ => $"PVPSCORE,{points}"))],
            mails.Select(mail => mail.Split(' ')[2]));

        Server.Clock.Advance(GameDay.ComingWeekLine(Now) - Now);
        // The score starts again from 0 in the new season. Two duels give 10 to 20 points, so 10
        // is reached by the first duel if it is won and otherwise by the second; both replies are
        // searched.
        string[] next = [.. Peer.Ask("PVPSHOWDOWN 0"), .. Peer.Ask("PVPSHOWDOWN 0")];
        Assert.Single(next, message => message.Split(' ') is ["MAIL", _, "PVPSCORE,10", "1000001", "100", _]);
    }

    private static IEnumerable<Hero> Scaled(GD.PvP_Dummy rival, double power)
    {
        // The lowest level at which the rival's heroes reach the power.
        for (int level = 1; ; level++)
        {
            Hero[] heroes = [.. rival.Charater_Index.Select((id, i) => new Hero(id, level, rival.Character_grade[i]))];
            // The maximum level ends the loop even when the wanted power is out of reach, and the
            // deck returned is then weaker than asked for.
            if (Power(heroes) >= power || level == Global.CharacterMaxLevel)
                return heroes;
        }
    }

    private static int Power(IEnumerable<Hero> heroes) => Rivals.Power(heroes.Select(hero => (hero.Id, hero.Tier, hero.Level)));

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Throws unless exactly one message begins with the word, so each use also checks that the
    /// message is there and is not sent twice.
    /// </summary>
    private static string Single(string[] messages, string word) =>
        messages.Single(message => message.Split(' ')[0] == word);

    private static string Field(string[] messages, string word, int field = 1) => Single(messages, word).Split(' ')[field];

    /// <summary>
    /// Skips the word, the round and the player's own row, and reads the rank and the score of the
    /// rows that follow.
    /// </summary>
    private static IEnumerable<(int Rank, int Score)> Ranks(string[] messages) =>
        Single(messages, "PVPRANK").Split(' ')[3..].Select(row => row.Split(',')).Select(row => (Number(row[0]), Number(row[2])));

    /// <summary>A part of the rival on offer: 0 the index, 1 the nickname.</summary>
    private static string Offered(string[] messages, int part) => part == 0
        ? $"{GD.PvP_Dummy.data.Values.Single(rival => rival.Nickname == Field(messages, "PVPENEMY").Split(',')[1]).Index}"
        : Field(messages, "PVPENEMY").Split(',')[1];
}
