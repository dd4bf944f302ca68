/*
 * Checks a player's name and VIP standing through the text commands of the game. Each test first
 * arranges the stored account, then logs Peer in so that the login works from that state, and
 * sends commands. It compares the answer with what Server.Saved holds afterwards, so a reply that
 * is right but not stored still fails. OwnLadderRow picks the player's own row out of a ranking
 * line for the renaming test.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class PlayerTests : ServerTest
{
    [Fact]
    public void The_first_name_is_free_each_later_one_costs_rubies_and_the_duel_ladder_follows_it()
    {
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_RUBY, 600));
        Peer.LogIn();

        // The ladder's own row, sent at login under the dash, comes again under the new name.
        string[] answer = Peer.Ask("SETNAME 등불지기");
        Assert.Equal("SETNAME 등불지기", answer[^2]);
        Assert.Equal("등불지기", OwnLadderRow(answer[^1])[1]);
        Assert.Equal(600, Server.Saved<Wallet>().Count(GOODS_RUBY));

        answer = Peer.Ask("SETNAME Wick^2");
        Assert.Equal("SETNAME Wick^2", answer[^2]);
        Assert.Equal("Wick^2", OwnLadderRow(answer[^1])[1]);
        // The 600 rubies must cover one paid change but not two: what is left here has to be below
        // the cost, or the request for Ember would not be refused.
        Assert.Equal(600 - Global.define_Nick_Change_Cost, Server.Saved<Wallet>().Count(GOODS_RUBY));

        // Too poor for another: refused, and told the name that stands.
        Assert.Equal(["ERROR SETNAME 3001", "SETNAME Wick^2"], Peer.Ask("SETNAME Ember"));
        Assert.Equal("Wick^2", Server.Saved<Identity>().NickName);
    }

    /// <summary>
    /// The first two names miss on length, with 1 and 13 characters. The ^ of Wick^2 is allowed
    /// above, while the underscore, the angle brackets and the emoji here are not.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("Thirteen13chr")]
    [InlineData("a_b")]
    [InlineData("<b>x</b>")]
    [InlineData("Wick🔥")]
    [InlineData("admin")]
    [InlineData("-")]
    public void A_name_outside_the_rules_is_refused_with_the_true_name_and_costs_nothing(string name)
    {
        Server.Arrange(player => (player.Get<Identity>().NickName, player.Get<Wallet>().Counts[(int)GOODS_RUBY]) = ("Wick", 900));
        Peer.LogIn();

        Assert.Equal(["ERROR SETNAME 1002", "SETNAME Wick"], Peer.Ask($"SETNAME {name}"));
        Assert.Equal("Wick", Server.Saved<Identity>().NickName);
        Assert.Equal(900, Server.Saved<Wallet>().Count(GOODS_RUBY));
    }

    [Fact]
    public void Vip_points_raise_the_level_mail_its_rewards_and_raise_what_the_chest_pays()
    {
        var rows = GD.VIP_Reward.data;
        // Each row holds the points of its own step, not a running total, so level 2 takes the sum
        // of the first two rows.
        long points = rows[0].Vip_Point + rows[1].Vip_Point;
        Server.Arrange(player => player.Get<Wallet>().Grant(new Goods((int)GOODS_VIP, points)));
        string[] state = Peer.LogIn();

        Assert.Equal(2, Server.Saved<Vip>().Level);
        Assert.Equal("2", state.Single(line => line.StartsWith("GAMESTART ", StringComparison.Ordinal)).Split(' ')[4]);
        Assert.Equal(
            rows[0].Reward_Index.Concat(rows[1].Reward_Index).Order(),
            Server.Saved<Mailbox>().Mails.Where(mail => mail.Subject.StartsWith("VIPUP,", StringComparison.Ordinal)).Select(mail => mail.Code).Order());

        // The same points again reach no further level, and mail nothing more.
        int mails = Server.Saved<Mailbox>().Mails.Count;
        Server.Arrange(player => player.Get<Wallet>().Grant(new Goods((int)GOODS_VIP, 1)));
        Assert.Equal(mails, Server.Saved<Mailbox>().Mails.Count);

        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        var stage = GD.Stage.data[1];
        var gold = Goods.Of(stage.Stage_Time_Reward_Index, stage.Stage_Time_Amount, 10).Single(goods => goods.Index == (int)GOODS_GOLD);
        // The cast drops the fraction of the bonus alone, before it is added to the base amount;
        // entry 2 of the passives belongs to the level 2 reached above.
        long raised = gold.Amount + (long)(gold.Amount * GD.VIP_Passive.data[2].Gold_Buff / 100);
        Assert.Contains($"{(int)GOODS_GOLD},{raised}", Peer.Ask("TIMERWD")[^1], StringComparison.Ordinal);
    }

    // Rank, name and score of the player's own row of a ranking.
    private static string[] OwnLadderRow(string ranking)
    {
        // The line splits on spaces first and the row on commas after that, so the name at index 1
        // comes out whole only while it holds neither.
        string[] parts = ranking.Split(' ');
        Assert.Equal("PVPRANK", parts[0]);
        return parts[2].Split(',');
    }
}
