/*
 * Tests the treasure box that the server sends after enough time in play, and the single payment
 * for it. Play moves the fake clock in steps and sends KEEPALIVE after each, which is how the
 * server learns that time was played. A box arrives as a TREASURE line with its kind, waits in the
 * saved state, and is claimed with TREASURE_REPLY 0. Tests about payment set the waiting box
 * directly and skip the play.
 */
using System.Globalization;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class TreasureTests : ServerTest
{
    [Fact]
    public void A_box_comes_after_some_minutes_of_play_is_paid_once_and_the_next_comes_after_as_much_play_again()
    {
        State();
        // Stops one step short of the interval, so the single step after it must bring the box.
        Assert.DoesNotContain(Play(Treasure.Interval - KeepAlive), IsBox);
        string box = Assert.Single(Play(KeepAlive), IsBox);
        Assert.Matches("^TREASURE [014]$", box);

        var before = Server.Saved<Wallet>();
        string[] reply = Peer.Ask("TREASURE_REPLY 0");
        int kind = int.Parse(box.Split(' ')[1], CultureInfo.InvariantCulture);
        // The kind is random, so the expected payment is asked of the saved treasure and compared
        // with the change in the wallet.
        var paid = Server.Saved<Treasure>().Reward(kind);
        var after = Server.Saved<Wallet>();
        Assert.Equal(before.Count(paid.Index) + paid.Amount, after.Count(paid.Index));
        Assert.Equal($"TREASURE_REPLY {kind},{paid.Amount},{after.Count(paid.Index)}", reply[^1]);

        // Claimed twice, nothing more is paid; and no other box comes before as much play again.
        Assert.StartsWith("ERROR TREASURE_REPLY ", Assert.Single(Peer.Ask("TREASURE_REPLY 0")), StringComparison.Ordinal);
        Assert.Equal(after.Counts, Server.Saved<Wallet>().Counts);
        // The count has started again: one step less than a full interval brings nothing.
        Assert.DoesNotContain(Play(Treasure.Interval - KeepAlive), IsBox);
        Assert.Single(Play(KeepAlive), IsBox);
    }

    [Fact]
    public void Time_away_is_no_play_and_a_box_unopened_at_a_logout_walks_in_again_after_the_next_login_and_is_paid_once()
    {
        State();
        Server.Clock.Advance(TimeSpan.FromHours(1));
        // The step that takes in the hour away adds no play, so the box comes one KEEPALIVE later
        // than it does without a break.
        Assert.DoesNotContain(Play(Treasure.Interval), IsBox);
        string box = Assert.Single(Play(KeepAlive), IsBox);
        Peer.Dispose();

        Server.Clock.Advance(TimeSpan.FromHours(3));
        State();
        // The same line must return, so the kind is kept over the logout and not drawn again. It
        // comes with the first KEEPALIVE and is not repeated with the second.
        Assert.Equal(box, Assert.Single(Play(KeepAlive), IsBox));
        Assert.DoesNotContain(Play(KeepAlive), IsBox);
        Assert.StartsWith("TREASURE_REPLY ", Peer.Ask("TREASURE_REPLY 0")[^1], StringComparison.Ordinal);
        Assert.StartsWith("ERROR ", Assert.Single(Peer.Ask("TREASURE_REPLY 0")), StringComparison.Ordinal);
    }

    /// <summary>
    /// The gold amount is a rate of 2590 for stage 100, times the minutes paid, so the test sets
    /// that stage before it logs in.
    /// </summary>
    [Theory]
    [InlineData(Treasure.Rubies, (int)GT.EGoods.GOODS_RUBY, Global.TreasureChestRubies)]
    [InlineData(Treasure.Ginseng, GT.Items.Ginseng, Treasure.GinsengAmount)]
    [InlineData(Treasure.Gold, (int)GT.EGoods.GOODS_GOLD, 2590 * Treasure.GoldMinutes)]
    public void Each_kind_of_box_pays_its_reward_and_the_gold_one_sends_no_total_that_the_client_would_add_to(
        int kind, int goods, long amount)
    {
        Server.Arrange(player => player.Get<Road>().Stage = 100);
        State();
        Server.Arrange(player => player.Get<Treasure>().Waiting = kind);
        long before = Server.Saved<Wallet>().Count(goods);

        string[] reply = Peer.Ask("TREASURE_REPLY 0");
        Assert.Equal($"TREASURE_REPLY {kind},{amount},{before + amount}", reply[^1]);
        Assert.Equal(before + amount, Server.Saved<Wallet>().Count(goods));
        // Gold is the exception: its new total stands only in the TREASURE_REPLY line, while the
        // other kinds also send a RET line.
        Assert.Equal(kind != Treasure.Gold, reply.Any(line => line.StartsWith("RET ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first row makes a valid choice with no box waiting. The others have a box but choose
    /// something other than 0, and the box must stay for a later claim.
    /// </summary>
    [Theory]
    [InlineData("TREASURE_REPLY 0", false)]
    [InlineData("TREASURE_REPLY 1", true)]
    [InlineData("TREASURE_REPLY -1", true)]
    [InlineData("TREASURE_REPLY x", true)]
    public void A_reply_with_no_box_waiting_or_another_choice_is_refused_and_pays_nothing(string command, bool boxWaits)
    {
        State();
        if (boxWaits)
            Server.Arrange(player => player.Get<Treasure>().Waiting = Treasure.Rubies);

        var wallet = Server.Saved<Wallet>().Counts.ToArray();
        Assert.StartsWith("ERROR TREASURE_REPLY ", Assert.Single(Peer.Ask(command)), StringComparison.Ordinal);
        Assert.Equal(wallet, Server.Saved<Wallet>().Counts);
        Assert.Equal(boxWaits ? Treasure.Rubies : null, Server.Saved<Treasure>().Waiting);
    }

    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The space at the end keeps TREASURE_REPLY lines from counting as boxes.
    /// </summary>
    private static bool IsBox(string line) => line.StartsWith("TREASURE ", StringComparison.Ordinal);

    /// <summary>Plays on for a time, saying it is there as the client does, and returns what the server said meanwhile.</summary>
    private List<string> Play(TimeSpan time)
    {
        var heard = new List<string>();
        // Time is rounded up to whole steps: 50 seconds would be played as three steps, or 60
        // seconds.
        for (var played = TimeSpan.Zero; played < time; played += KeepAlive)
        {
            Server.Clock.Advance(KeepAlive);
            heard.AddRange(Peer.Ask("KEEPALIVE"));
        }

        return heard;
    }
}
