/*
 * Checks how quests are listed, counted, claimed and started again. Counts come either from real
 * commands such as TIMERWD and STAGECLEAR or straight from Quests.Count inside Server.Arrange, and
 * the tests then read the QUESTD, QUESTW and QUESTA lines for the daily, weekly and achievement
 * tabs. Each entry in those lines is the id, the count and a 1 once it is claimed. Several tests
 * move Server.Clock over the 05:00 boundary, and compare what a connected game hears with what
 * State() reports.
 */
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class QuestTests : ServerTest
{
    /// <summary>
    /// The exact answer lists in these tests include the QUEST lines, so this class asks to hear
    /// them.
    /// </summary>
    protected override bool HearsQuests => true;

    // Daily: play today (goal 1, 100 rubies and 10 VIP points), empty the chest twice, level heroes 3 times. Weekly: summon 20
    // times. The stage chain's first two steps, 3 and 10 stages.
    private const int PlayToday = 1, EmptyTheChest = 2, Levels = 3, WeeklySummons = 53, FirstStages = 201, MoreStages = 202;

    // Daily: open two treasure boxes. Weekly: buy five times in the store.
    private const int OpenTwoBoxes = 7, WeeklyPurchases = 56;

    // Days played this week, and the first step of the days-played chain.
    private const int WeeklyDays = 51, Days = 101;

    [Fact]
    public void The_login_lists_every_tab_with_the_day_already_played_and_what_an_older_account_had_done()
    {
        // Eleven cleared stages stand before the first login, so the achievement has to take its
        // count from the road and not from events heard since.
        Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (12, 11));
        string[] login = Peer.LogIn();
        string daily = Assert.Single(login, message => message.StartsWith("QUESTD ", StringComparison.Ordinal));
        // Assert.Subset takes the containing set first: the four entries must be among the daily
        // ones, which may hold more.
        Assert.Subset(daily.Split(" ").ToHashSet(), new HashSet<string> { "QUESTD", $"{PlayToday},1,0", $"{EmptyTheChest},0,0", $"{Levels},0,0" });
        // One is taken off for the word QUESTD at the front of the line.
        Assert.Equal(GD.Quest.data.Values.Count(row => row.quest_type == 1), daily.Split(' ').Length - 1);
        Assert.Contains(login, message => message.StartsWith("QUESTW 51,1,0", StringComparison.Ordinal));
        Assert.Contains($"{FirstStages},11,0", Assert.Single(login, message => message.StartsWith("QUESTA ", StringComparison.Ordinal)).Split(' '));
    }

    [Fact]
    public void A_finished_quest_pays_once_and_a_claim_twice_early_or_by_another_quests_id_is_refused_with_nothing_paid()
    {
        Peer.LogIn();
        Server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Contains($"QUESTD {EmptyTheChest},1,0", Peer.Ask("TIMERWD"));
        Server.Clock.Advance(TimeSpan.FromMinutes(2));
        // The second emptying brings the count to the goal of 2, which the claim below depends on.
        Peer.Ask("TIMERWD");

        var before = Server.Saved<Wallet>().Counts.ToArray();
        // In turn: a quest still at 0, a chain step that is not open yet, an id the table lacks,
        // and an id that is no number.
        foreach (string claim in (string[])[$"QUESTRWD {Levels}", $"QUESTRWD {MoreStages}", "QUESTRWD 999", "QUESTRWD x"])
            Assert.StartsWith("ERROR QUESTRWD", Assert.Single(Peer.Ask(claim)));
        Assert.Equal(before, Server.Saved<Wallet>().Counts);

        // Fifty rubies and twenty ginseng, and the quest counts toward finishing five today and twenty-five this week.
        var wallet = Server.Saved<Wallet>();
        var (rubies, ginseng) = (wallet.Count(GOODS_RUBY) + 50, wallet.Count(GT.Items.Ginseng) + 20);
        // The order matters too: new totals first, then the reply, then the changed quests. In
        // 2,2,1 quest 2 has count 2 and is claimed.
        Assert.Equal(
            [$"RET RUBY {rubies}", $"RET ITEM {GT.Items.Ginseng},{ginseng}", $"QUESTRWD {EmptyTheChest}", $"QUESTD {EmptyTheChest},2,1 8,1,0", "QUESTW 57,1,0"],
            Peer.Ask($"QUESTRWD {EmptyTheChest}"));
        Assert.Equal([$"ERROR QUESTRWD {(int)GT.EError.Wrong_Condition}"], Peer.Ask($"QUESTRWD {EmptyTheChest}"));
        Assert.Equal(rubies, Server.Saved<Wallet>().Count(GOODS_RUBY));
    }

    [Fact]
    public void Claiming_an_achievement_opens_the_next_step_of_its_chain_with_the_count_so_far()
    {
        // Four cleared stages pass the first step's goal of 3 but not the next one's 10, so the
        // claim pays and the following step opens at 4, not at 0.
        Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (5, 4));
        Peer.LogIn();
        long rubies = Server.Saved<Wallet>().Count(GOODS_RUBY) + 200;
        Assert.Equal([$"RET RUBY {rubies}", $"QUESTRWD {FirstStages}", $"QUESTA {MoreStages},4,0"], Peer.Ask($"QUESTRWD {FirstStages}"));
        Assert.StartsWith("ERROR", Assert.Single(Peer.Ask($"QUESTRWD {FirstStages}")));

        Assert.Contains($"QUESTA {MoreStages},5,0", Peer.Ask("STAGECLEAR"));
        // Stage 5 ends in a boss, so clearing its wave again moves nothing on and the count stays
        // at 5.
        Assert.DoesNotContain(Peer.Ask("STAGECLEAR"), message => message.StartsWith("QUESTA", StringComparison.Ordinal));
    }

    [Fact]
    public void At_05_00_a_connected_game_gets_new_daily_quests_and_what_was_left_unclaimed_is_gone()
    {
        Peer.LogIn();
        // Five levels finish the daily quest with its goal of 3. It is left unclaimed on purpose,
        // so that the mail check at the end has a lost reward to look for.
        Server.Arrange(player => player.Get<Quests>().Count(QuestCounter.HeroLevels, 5));
        Assert.Equal([$"QUESTD {Levels},5,0", "QUESTW 52,5,0", "QUESTA 401,5,0"], Peer.Listen());
        // The clock starts at noon, so this stops at 04:59:59, one second before the new day;
        // until then only PRODUCTINFO lines may come.
        Server.Clock.Advance(new TimeSpan(16, 59, 59));
        Assert.All(Peer.Listen(), line => Assert.StartsWith("PRODUCTINFO ", line, StringComparison.Ordinal));

        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        string[] heard = Peer.Listen();
        Assert.Contains(heard, message => message.StartsWith($"QUESTD {PlayToday},1,0 9,0,0 10,0,0 {Levels},0,0", StringComparison.Ordinal));

        // The week goes on, and the new day counts in it and in the achievements as it does at a login.
        Assert.Contains($"QUESTW {WeeklyDays},2,0", heard);
        Assert.Contains(heard, message => message.StartsWith($"QUESTA {Days}", StringComparison.Ordinal));
        // The line pushed to the open connection must equal the one State() gives, so a game that
        // stays connected shows the same achievement as one that logs in again.
        Assert.Equal(Listed(State(), "QUESTA", Days), Listed(heard, "QUESTA", Days));

        // A day starts again once.
        Assert.DoesNotContain(Server.Saved<Mailbox>().Mails, mail => mail.Subject.StartsWith("QUEST", StringComparison.Ordinal));
        Assert.DoesNotContain(Peer.Ask("KEEPALIVE"), message => message.StartsWith("QUEST", StringComparison.Ordinal));
    }

    [Fact]
    public void The_weekly_quests_start_again_on_monday_at_05_00_and_a_clock_set_back_starts_nothing_again()
    {
        Peer.LogIn();
        Server.Arrange(player => player.Get<Quests>().Count(QuestCounter.Summons, 7));
        Assert.Contains($"{WeeklySummons},7,0", Weekly(State()));

        // Wednesday noon to Monday 04:59, and then to 05:00.
        Server.Clock.Advance(new TimeSpan(4, 16, 59, 0));
        Assert.Contains($"{WeeklySummons},7,0", Weekly(State()));
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Contains($"{WeeklySummons},0,0", Weekly(State()));

        Server.Arrange(player => player.Get<Quests>().Count(QuestCounter.Summons, 3));
        // This goes from Monday 05:00 back into the week before. A reset on any change of week,
        // and not only on a later one, would wipe the 3 summons.
        SetClockBack(TimeSpan.FromDays(2));
        Assert.Contains($"{WeeklySummons},3,0", Weekly(State()));
        Assert.Contains($"{PlayToday},1,0", State().Single(message => message.StartsWith("QUESTD", StringComparison.Ordinal)).Split(' '));
    }

    [Fact]
    public void A_count_past_its_goal_or_after_its_claim_still_reaches_the_game_as_a_login_would_tell_it()
    {
        Peer.LogIn();
        Server.Arrange(player => player.Get<Quests>().Count(QuestCounter.HeroLevels, 5));
        Peer.Listen();
        Server.Arrange(player => player.Get<Quests>().Count(QuestCounter.HeroLevels, 1));
        // The count is not capped at the goal: 5 and 1 give 6 against a goal of 3, and the change
        // is still sent.
        Assert.Equal([$"QUESTD {Levels},6,0", "QUESTW 52,6,0", "QUESTA 401,6,0"], Peer.Listen());

        Peer.Ask($"QUESTRWD {Levels}");
        Server.Arrange(player => player.Get<Quests>().Count(QuestCounter.HeroLevels, 1));
        // Claimed quests go on counting, so the entry reads 7 with the claimed mark kept.
        Assert.Equal($"{Levels},7,1", Listed(Peer.Listen(), "QUESTD", Levels));
        Assert.Equal($"{Levels},7,1", Listed(State(), "QUESTD", Levels));
    }

    // The quest line of one quest or event type in a tab's message, as it was heard last.
    private static string? Listed(string[] heard, string word, int first) =>
        heard.LastOrDefault(message => message.StartsWith(word + " ", StringComparison.Ordinal) && message.Contains($" {first},", StringComparison.Ordinal))
            ?.Split(' ').FirstOrDefault(line => line.StartsWith($"{first},", StringComparison.Ordinal));

    /// <summary>
    /// Single makes the test fail if the weekly line is missing or comes twice. The word QUESTW
    /// stays as the first element, which does no harm to the Contains checks.
    /// </summary>
    private static string[] Weekly(string[] state) => state.Single(message => message.StartsWith("QUESTW", StringComparison.Ordinal)).Split(' ');

    [Fact]
    public void An_opened_treasure_box_and_a_store_purchase_count_for_their_quests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            // A waiting box is needed for TREASURE_REPLY to open one, and the gold is there to
            // cover the purchase whatever the store offers first.
            player.Get<Treasure>().Waiting = Treasure.Rubies;
            player.Get<Wallet>().Set((int)GOODS_GOLD, 10_000_000);
        });
        Assert.Contains($"QUESTD {OpenTwoBoxes},1,0", Peer.Ask("TREASURE_REPLY 0"));

        // The purchase names tab, place and row, so the row is read from the stored offer and not
        // assumed.
        int row = Server.Saved<Store>().Tabs[1][0].Row;
        Assert.Contains($"QUESTW {WeeklyPurchases},1,0", Peer.Ask($"STORE_BUY 1 0 {row}"));
    }
}
