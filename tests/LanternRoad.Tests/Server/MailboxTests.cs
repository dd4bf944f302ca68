/*
 * Checks the mailbox: the welcome gift, opening a mail with MAILOPEN, expiry, and what a login or
 * a reconnect lists. Mails are numbered from 1 and a new account's welcome gift takes keys 1 to 3,
 * so mails posted by a test start at 4. Tests post through Server.Arrange and move Server.Clock to
 * let mails expire. Mails() picks the listing lines out of all the messages a client hears.
 */
using System.Globalization;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class MailboxTests : ServerTest
{
    private const int Tok = 3100002, TigerCub = 5000001;

    /// <summary>
    /// Follows the test clock, so an expected expiry date has to be computed before the clock is
    /// advanced again.
    /// </summary>
    private DateTime Now => Server.Clock.GetLocalNow().DateTime;

    [Fact]
    public void A_new_account_finds_the_welcome_gift_in_its_mailbox_once()
    {
        string[] login = Peer.LogIn();
        long expires = (Now + Mailbox.Keeping).Ticks;
        Assert.Equal(
            [
                $"MAIL 1 EVENTPUSH,MAIL_WELCOME 1000001 100 {expires}",
                $"MAIL 2 EVENTPUSH,MAIL_WELCOME 2000003 2 {expires}",
                $"MAIL 3 EVENTPUSH,MAIL_WELCOME 1000002 5000 {expires}",
            ],
            Mails(login));

        // The reply gives the key, the goods, the amount and the new total: 400 + 100 = 500.
        Assert.Equal(["RET RUBY 500", "MAILOPEN 1 1000001 100 500"], Peer.Ask("MAILOPEN 1"));
        Assert.Equal(2, Mails(State()).Length);
    }

    /// <summary>
    /// A post with two goods becomes two mails, so the two posts here add keys 4, 5 and 6 to the
    /// three welcome mails.
    /// </summary>
    [Fact]
    public void Each_mail_pays_its_goods_once_and_a_key_that_is_gone_or_wrong_pays_nothing()
    {
        Server.Arrange(player =>
        {
            var mailbox = player.Get<Mailbox>();
            mailbox.Post("PVPSCORE,10", new Goods(Tok, 10), new Goods(TigerCub, 4));
            mailbox.Post("VIPUP,1", new Goods(GOODS_EXP, 30));
        });
        Assert.Equal(6, Mails(Peer.LogIn()).Length);

        Assert.Equal(["RET ITEM 3100002,10", "MAILOPEN 4 3100002 10 10"], Peer.Ask("MAILOPEN 4"));
        Assert.Equal(["RET ITEM 5000001,4", "MAILOPEN 5 5000001 4 4"], Peer.Ask("MAILOPEN 5"));
        // Experience can bring further lines, such as a new level, so only the closing line is
        // compared.
        Assert.Equal("MAILOPEN 6 1000004 30 30", Peer.Ask("MAILOPEN 6")[^1]);

        var counts = Server.Saved<Wallet>().Counts.ToArray();
        // A well-formed key with no mail behind it gets 2000, whether it was opened already or
        // never existed. The next loop sends keys that cannot be read as a long, and these get
        // 1001.
        foreach (string command in (string[])["MAILOPEN 4", "MAILOPEN 7", "MAILOPEN 0", "MAILOPEN -1"])
            Assert.Equal(["ERROR MAILOPEN 2000"], Peer.Ask(command));
        foreach (string command in (string[])["MAILOPEN x", "MAILOPEN", "MAILOPEN 99999999999999999999"])
            Assert.Equal(["ERROR MAILOPEN 1001"], Peer.Ask(command));

        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
        Assert.Equal([1L, 2, 3], Server.Saved<Mailbox>().Mails.Select(mail => mail.Key));
    }

    [Fact]
    public void A_mail_past_its_date_is_refused_while_connected_and_gone_at_the_next_login()
    {
        Peer.LogIn();
        // Mail 4 is posted on day 20 and the check falls on day 30. This works only while
        // Mailbox.Keeping is longer than 10 days and no longer than 30.
        Server.Clock.Advance(TimeSpan.FromDays(20));
        Server.Arrange(player => player.Get<Mailbox>().Post("COUPON", new Goods(GOODS_RUBY, 50)));
        Assert.Equal(
            [$"MAIL 4 COUPON 1000001 50 {(Now + Mailbox.Keeping).Ticks}"],
            Peer.Listen().Where(message => message.StartsWith("MAIL", StringComparison.Ordinal)));

        Server.Clock.Advance(TimeSpan.FromDays(10));
        Peer.Listen();
        long rubies = Server.Saved<Wallet>().Count(GOODS_RUBY);
        Assert.Equal(["ERROR MAILOPEN 1002"], Peer.Ask("MAILOPEN 1"));
        // The third word of the RET line is the new total, so mail 4 has paid its 50 rubies
        // although the older mails are out of date.
        Assert.Equal(rubies + 50, long.Parse(Peer.Ask("MAILOPEN 4")[0].Split(' ')[2], CultureInfo.InvariantCulture));

        // The login clears out mails 2 and 3, which were never opened. Until then an expired mail
        // is only refused.
        Assert.Empty(Mails(State()));
        Assert.Empty(Server.Saved<Mailbox>().Mails);

        // A clock set back brings none of them back.
        SetClockBack(TimeSpan.FromDays(15));
        Assert.Empty(Server.Saved<Mailbox>().Mails);
    }

    [Fact]
    public void A_reconnect_sends_the_mails_that_are_left_and_not_those_received()
    {
        Peer.LogIn();
        string loginId = Peer.LoginId;
        Peer.Ask("MAILOPEN 2");
        // The second word of a MAIL line is its key; key 2 was opened and must be missing.
        Assert.Equal(["1", "3"], Mails(Reconnect(loginId)).Select(mail => mail.Split(' ')[1]));
    }

    /// <summary>
    /// The space after MAIL keeps the MAILOPEN answers out.
    /// </summary>
    private static string[] Mails(string[] messages) =>
        [.. messages.Where(message => message.StartsWith("MAIL ", StringComparison.Ordinal))];
}
