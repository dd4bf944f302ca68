/*
 * Checks the gifts that the game pays for coming back and for playing: the guest book, the
 * festival, play time and stage milestones. The first two are paid by the login or by an open game
 * as a new day begins, while the others must be claimed with EVENT_CHECK. The tests move
 * Server.Clock across the 05:00 day line and compare the replies with the saved wallet. Gifts
 * filters the daily lines out of a login, and Stay plays the part of a client that keeps
 * reporting.
 */
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class EventTests : ServerTest
{
    private DateTime Now => Server.Clock.GetLocalNow().DateTime;

    [Fact]
    public void The_first_login_of_each_day_played_pays_its_guest_book_and_festival_gifts_once()
    {
        // The last number of ATTENDANCE and OPEN is 0 when the gift is paid by this very login and
        // 1 when it was paid earlier that day.
        string[] first = Peer.LogIn();
        Assert.Contains("ATTENDANCE 1 0", first);
        Assert.Contains("OPEN 10401 0", first);
        Assert.Equal(2, Server.Saved<Wallet>().Count(2100002));

        // The day begins at 05:00, and days away don't break the count.
        Server.Clock.Advance(new TimeSpan(16, 59, 0));
        // The test clock starts at noon, so this login is at 04:59 and still belongs to the first
        // day. Two minutes later it is 05:01 on the second.
        Assert.Equal(["ATTENDANCE 1 1", "OPEN 10401 1"], Gifts(State()));
        Server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(["ATTENDANCE 2 0", "OPEN 10402 0"], Gifts(State()));
        Assert.Equal(["ATTENDANCE 2 1", "OPEN 10402 1"], Gifts(State()));
        var wallet = Server.Saved<Wallet>();
        Assert.Equal([700, 5], [wallet.Count(GOODS_RUBY), wallet.Count(GT.Items.NormalDrawTicket)]);

        // Five days away move the guest book and the festival on by a single step, from 2 to 3.
        Server.Clock.Advance(TimeSpan.FromDays(5));
        Assert.Equal(["ATTENDANCE 3 0", "OPEN 10403 0"], Gifts(State()));

        var counts = Server.Saved<Wallet>().Counts.ToArray();
        // Going back to a day before the last one paid must not look like a new day, so the counts
        // are compared whole.
        SetClockBack(TimeSpan.FromDays(3));
        Assert.Equal(["ATTENDANCE 3 1", "OPEN 10403 1"], Gifts(State()));
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void A_game_left_open_into_a_new_day_gets_its_gifts_at_once()
    {
        Peer.LogIn();
        Server.Clock.Advance(new TimeSpan(16, 59, 50));
        Peer.Listen(); // the clan of the new calendar day
        Assert.Equal(["KEEPALIVE"], Peer.Ask("KEEPALIVE"));

        // From 04:59:50 to 05:00:10, just across the day line.
        Server.Clock.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal(
            ["RET RUBY 700", "RET ITEM 2000003,5", "ATTENDANCE 2 0", "OPEN 10402 0", "KEEPALIVE"],
            Peer.Ask("KEEPALIVE").Where(line => line.Split(' ')[0] is not ("STORE" or "GACHA" or "PRODUCTINFO" or "SKILLS" or "DAYSKILLS")));
        Assert.Equal(["KEEPALIVE"], Peer.Ask("KEEPALIVE"));
        Assert.Equal(["ATTENDANCE 2 1", "OPEN 10402 1"], Gifts(State()));
    }

    [Fact]
    public void The_guest_book_starts_again_after_its_last_page_and_the_festival_ends_after_seven_days()
    {
        Peer.LogIn();
        for (int day = 2; day <= 29; day++)
        {
            Server.Clock.Advance(TimeSpan.FromDays(1));
            string festival = day <= 7 ? $"OPEN {10400 + day} 0" : "OPEN 10407 1";
            // After 28 pages the book returns to the first: day 29 gives 28 % 28 + 1 = 1. From day
            // 8 on, the festival repeats its last gift as already paid.
            Assert.Equal([$"ATTENDANCE {(day - 1) % 28 + 1} 0", festival], Gifts(State()));
        }

        // The 29 logins pay every page and festival gift once, and the first page a second time,
        // which is why row 1 is appended.
        var paid = GD.Event.data.Values.Where(gift => gift.Event_Sub_Type is 1 or 4).Append(GD.Event.data[1]);
        Assert.Equal(Tally(paid, GT.Items.SoulStone), Server.Saved<Wallet>().Count(GT.Items.SoulStone));
        Assert.Equal(Tally(paid, 2100001), Server.Saved<Wallet>().Count(2100001));
    }

    [Fact]
    public void Play_time_counts_only_while_the_client_is_there_and_pays_each_reward_once_a_day()
    {
        Peer.LogIn();
        Stay(TimeSpan.FromMinutes(3));
        Assert.Equal(["RET RUBY 450", $"EVENT_CHECK 10201,2,{Now:s} 0"], Peer.Ask("EVENT_CHECK 10201"));
        Assert.Equal(["ERROR EVENT_CHECK 1002"], Peer.Ask("EVENT_CHECK 10201"));
        Assert.Equal(["ERROR EVENT_CHECK 1002"], Peer.Ask("EVENT_CHECK 10202"));

        // Away for ten minutes. The first word after that only says that it is back, so two minutes more are needed.
        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        // Six steps of 20 seconds, but the first only ends the absence, so 1:40 is added to the
        // 3:00 from before. The next 20 seconds complete five minutes.
        Stay(TimeSpan.FromMinutes(2));
        Assert.Equal(["ERROR EVENT_CHECK 1002"], Peer.Ask("EVENT_CHECK 10202"));
        Stay(TimeSpan.FromSeconds(20));
        // The first 20 characters end just before the time of the claim, which is not compared
        // here.
        Assert.Equal("EVENT_CHECK 10202,2,", Peer.Ask("EVENT_CHECK 10202")[^1][..20]);
        Assert.Contains(State(), message => message.StartsWith("EVENT 10201,2,", StringComparison.Ordinal));

        // Tomorrow's play time starts from nothing, and yesterday's claims are not sent.
        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.DoesNotContain(State(), message => message.StartsWith("EVENT ", StringComparison.Ordinal));
        Assert.Equal(["ERROR EVENT_CHECK 1002"], Peer.Ask("EVENT_CHECK 10201"));
        // The login above has already ended the day's absence, so here all nine steps count and
        // three minutes are enough.
        Stay(TimeSpan.FromMinutes(3));
        Assert.Equal($"EVENT_CHECK 10201,2,{Now:s} 0", Peer.Ask("EVENT_CHECK 10201")[^1]);
    }

    [Fact]
    public void A_milestone_pays_once_the_stage_is_reached_and_never_again()
    {
        Peer.LogIn();
        Assert.Equal(["ERROR EVENT_CHECK 1002"], Peer.Ask("EVENT_CHECK 10301"));

        Server.Arrange(player => player.Get<Road>().Stage = 3);
        // Keeps the time of the claim, because the login two days later must still send that time
        // and not its own.
        string claimed = $"10301,3,{Now:s}";
        Assert.Equal(["RET ITEM 2000003,2", $"EVENT_CHECK {claimed} 0"], Peer.Ask("EVENT_CHECK 10301"));
        Assert.Equal(["ERROR EVENT_CHECK 1002"], Peer.Ask("EVENT_CHECK 10301"));

        Server.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Contains($"EVENT {claimed}", State());
        Assert.Equal(["ERROR EVENT_CHECK 1002"], Peer.Ask("EVENT_CHECK 10301"));

        // The milestone's tickets, and the festival's of the second day.
        Assert.Equal(2 + 5, Server.Saved<Wallet>().Count(GT.Items.NormalDrawTicket));
    }

    /// <summary>
    /// The first two gifts exist but are not claimable, the third has no row in the table, and the
    /// last is not a number, so the codes differ.
    /// </summary>
    [Theory]
    [InlineData("EVENT_CHECK 1", "1002")] // the guest book pays by itself
    [InlineData("EVENT_CHECK 10401", "1002")]
    [InlineData("EVENT_CHECK 99", "2001")]
    [InlineData("EVENT_CHECK x", "1001")]
    public void A_gift_that_is_not_claimed_by_hand_is_refused(string command, string code)
    {
        Peer.LogIn();
        Assert.Equal([$"ERROR EVENT_CHECK {code}"], Peer.Ask(command));
    }

    /// <summary>
    /// Sums in long, and counts goods that a gift lists more than once each time they appear.
    /// </summary>
    private static long Tally(IEnumerable<GD.Event> gifts, int goods) =>
        gifts.Sum(gift => gift.Reward_Type.Zip(gift.Reward_Amount).Where(pay => pay.First == goods).Sum(pay => (long)pay.Second));

    private static string[] Gifts(string[] login) =>
        [.. login.Where(message => message.Split(' ')[0] is "ATTENDANCE" or "OPEN")];

    // The client says it is there every 20 seconds. Play brings treasure boxes too, which these gifts don't heed.
    private void Stay(TimeSpan time)
    {
        // Goes in whole steps, so a time that is no multiple of 20 seconds is rounded up.
        for (var stayed = TimeSpan.Zero; stayed < time; stayed += TimeSpan.FromSeconds(20))
        {
            Server.Clock.Advance(TimeSpan.FromSeconds(20));
            Assert.Equal(["KEEPALIVE"], Peer.Ask("KEEPALIVE").Where(line => !line.StartsWith("TREASURE ", StringComparison.Ordinal)));
        }
    }
}
