/*
 * Checks what a client hears when it logs in, reconnects or is pushed out by another login, and
 * which commands are accepted before and after login. The order of the login messages is part of
 * the contract, so the tests compare whole lists and slice them by position. Values dealt at
 * random, such as the daily skills and the featured pair, are read back from Server.Saved to build
 * the expected lines. A reconnect uses the login id of an earlier login, which must outlive a
 * server restart but not a newer login of the same member.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public void An_unknown_member_gets_an_account_that_can_fight_and_cast()
    {
        // The clock belongs to the test server and moves only when told to, so the same ticks can
        // be expected in the LOGIN, MAIL and GAMESTART lines.
        long now = Server.Clock.GetLocalNow().Ticks;
        var today = Server.Clock.GetLocalNow().Date;
        int clanOfTheDay = DateOnly.FromDateTime(today).DayNumber % 4;

        string[] login = Peer.LogIn();

        // The shop names every product, none of them on sale.
        string[] shop = [.. login.Where(message => message.StartsWith("SHOPBM ", StringComparison.Ordinal))];
        // The shop lines are counted against the product table and then taken out. Except keeps
        // the order of the other lines, which the slices below rely on.
        Assert.Equal(GD.BM_Cash.data.Count, shop.Length);
        login = [.. login.Except(shop)];
        string offer = $"DAYSKILLS {string.Join(',', Server.Saved<SkillDeck>().Daily)}";

        Assert.Equal(["CONNECTED 201"], Peer.Welcome);
        // The login id and the user id are new for each account, so only their form is checked: 32
        // hex digits and nine decimal digits.
        Assert.Matches($@"^LOGIN [0-9A-F]{{32}} \d{{9}} - {now}$", login[0]);
        Assert.Equal(
            [
                "WALLET 400 3000 1200 0 0", "GOODS 2100001,2", "GOODS 2100002,2", "HERO 3100001,0,1,1", "DRAWHERO 3100001",
                "SKILLS lantern_flare,0", offer, "TUTORIAL", $"PRODUCTINFO 0,{clanOfTheDay},{today.Ticks}", Featured(), "ATTENDANCE 1 0",
                "OPEN 10401 0", "TOWER", "TOWER_INFO 0,0,0,0,0", "DNLST",
                .. Mailbox.WelcomeGift.Select((gift, i) =>
                    $"MAIL {i + 1} {Mailbox.WelcomeSubject} {gift.Index} {gift.Amount} {new DateTime(now).Add(Mailbox.Keeping).Ticks}"),
                "PVPINFO 5,0,5,3100001,0,0,0,0",
            ],
            login[1..^9]);
        // The last nine lines are five about duels, three stores and GAMESTART, which is why the
        // list above ends at ^9. Only the first word of the duel lines is compared.
        Assert.Equal(
            ["PVPENEMY", "PVPRANK", "PVPLOG", "PVPVIPS", "PVPTICK"], login[^9..^4].Select(message => message.Split(' ')[0]));
        Assert.Equal(["STORE 1", "STORE 2", "STORE 3"], login[^4..^1].Select(message => message[..7]));
        Assert.Equal($"GAMESTART 1 0 1 0 {now} {now}", login[^1]);
    }

    [Fact]
    public void Each_member_finds_its_own_account_again_after_a_restart()
    {
        // Skips the command word and the login id, and keeps the user id, the dash and the ticks.
        // The ticks still match after the clock moved on a day, so they belong to the account and
        // not to the login.
        string[] Identity(string[] login) => login[0].Split(' ')[2..];
        string[] first = Peer.LogIn();
        // Sent out of order and with one step twice; the later login must name them sorted and
        // once, as 133,140.
        Assert.Empty(Peer.Ask("TUTO_SET 140", "TUTO_SET 133", "TUTO_SET 140"));

        // The same seed again offers the second member the user id of the first.
        Server.Options = Server.Options with { Random = new Random(1) };
        Server.Restart().Clock.Advance(TimeSpan.FromDays(1));
        string[] other = Connect().LogIn("somebody-else");
        string[] again = Connect().LogIn();

        Assert.Equal(Identity(first), Identity(again));
        Assert.Contains("TUTORIAL 133,140", again);
        // Only the user id is compared here, since this is the value that the repeated seed would
        // make equal.
        Assert.NotEqual(Identity(first)[0], Identity(other)[0]);
        Assert.Contains("TUTORIAL", other);
    }

    /// <summary>
    /// Code 1001 stands for a command that is unknown, malformed or out of turn, and also for a
    /// number too large to read, such as 99999999999. TUTO_SET 7 is well formed, but the step does
    /// not exist, so it gets 2001.
    /// </summary>
    [Theory]
    [InlineData(false, "KEEPALIVE", "KEEPALIVE")]
    [InlineData(false, "STAGECLEAR", "ERROR STAGECLEAR 1001")]
    [InlineData(false, "LOGINAUTH", "ERROR ACCOUNT 4")]
    [InlineData(false, "LOGINAUTH  PlayStore", "ERROR ACCOUNT 4")]
    [InlineData(false, "REDIRECT ", "ERROR REDIRECT -1")]
    [InlineData(true, "KEEPALIVE", "KEEPALIVE")]
    [InlineData(true, "", "ERROR  1001")]
    [InlineData(true, "RUBY 1000", "ERROR RUBY 1001")]
    [InlineData(true, "LOGINAUTH somebody-else", "ERROR ACCOUNT 4")]
    [InlineData(true, "TUTO_SET", "ERROR TUTO_SET 1001")]
    [InlineData(true, "TUTO_SET x", "ERROR TUTO_SET 1001")]
    [InlineData(true, "TUTO_SET 99999999999", "ERROR TUTO_SET 1001")]
    [InlineData(true, "TUTO_SET 7", "ERROR TUTO_SET 2001")]
    public void Only_what_is_known_well_formed_and_in_turn_is_accepted(bool isLoggedIn, string command, string answer)
    {
        if (isLoggedIn)
            Peer.LogIn();

        Assert.Equal([answer], Peer.Ask(command));
        // A refused command must not cost the client its connection.
        Assert.False(Peer.IsClosed);
    }

    [Fact]
    public void A_login_survives_restarts_and_a_redirect_brings_what_may_have_been_missed()
    {
        // The welcome mails are kept as first sent, because a reconnect has to repeat them with
        // the same keys and dates.
        string[] welcome = [.. Peer.LogIn().Where(message => message.StartsWith("MAIL ", StringComparison.Ordinal))];
        string id = Peer.LoginId;
        string offer = $"DAYSKILLS {string.Join(',', Server.Saved<SkillDeck>().Daily)}";
        Peer.Ask("STAGECLEAR");
        var now = Server.Clock.GetLocalNow().DateTime;
        // Counted in whole seconds to the coming week line. It is worked out once, before the
        // loop, because the restarts do not advance the clock.
        int toSeasonEnd = (int)(GameDay.ComingWeekLine(now) - now).TotalSeconds;

        // The second pass shows that a reconnect changes nothing and that the login id stays
        // valid. The totals include the one cleared stage: rubies go from 400 to 450, gold from
        // 3000 to 6000 and force from 1200 to 1700.
        for (int restart = 0; restart < 2; restart++)
        {
            Server.Restart();
            Assert.Equal(
                [
                    "RET RUBY 450", "RET GOLD 6000", "RET FORCE 1700", "RET EXP 20", "RET ITEM 2100001,2", "RET ITEM 2100002,2",
                    "LVUP 2", "VIPUP 0 0", "SAVHERO 3100001,0,1,1", "DRAWHERO 3100001", "SKILLS lantern_flare,0", offer, "TUTORIAL", "STAGECLEAR 1", Bought(), Featured(), "TOWER",
                    "TOWER_INFO 0,0,0,0,0", "DNLST",
                    .. welcome, "PVPINFO 5,0,5,3100001,0,0,0,0",
                    $"PVPTICK {toSeasonEnd}", $"REDIRECT {id}",
                ],
                Reconnect(id));
        }

        // The road goes on after stage 1, so the progress itself was restored and not just the
        // messages.
        Assert.Contains("STAGECLEAR 2", Peer.Ask("STAGECLEAR"));
    }

    [Fact]
    public void A_second_login_ends_the_first_for_good()
    {
        // Held in a local, because the test goes on to open further connections and still needs
        // this one.
        var first = Peer;
        first.LogIn();

        Connect().LogIn();

        Assert.Equal(["ERROR QUIT"], first.Listen());
        Assert.True(first.IsClosed);
        Assert.Equal(["ERROR REDIRECT -1"], Reconnect(first.LoginId));
        // The refused redirect leaves its connection without a login, so a stage command is out of
        // turn here.
        Assert.Equal(["ERROR STAGECLEAR 1001"], Peer.Ask("STAGECLEAR"));
    }

    /// <summary>
    /// The grant overshoots on purpose: the purse stops at int.MaxValue instead of wrapping round.
    /// The charge could pay its one ruby but not three of the two drugs, so it must throw and take
    /// neither.
    /// </summary>
    [Fact]
    public void What_the_server_does_by_itself_reaches_the_client_and_is_all_or_nothing()
    {
        Peer.LogIn();

        Server.Arrange(player => player.Get<Wallet>().Grant([new(GT.EGoods.GOODS_RUBY, long.MaxValue), new(GT.Items.Drug, 2)]));
        Assert.Throws<Refusal>(() =>
            Server.Arrange(player => player.Get<Wallet>().Charge([new(GT.EGoods.GOODS_RUBY, 1), new(GT.Items.Drug, 3)])));

        // Only the two lines of the grant arrive. A ruby line after the failed charge would show
        // that half of it was carried out.
        Assert.Equal([$"RET RUBY {int.MaxValue}", "RET ITEM 2000005,2"], Peer.Listen());
        Assert.Equal(int.MaxValue, Server.Saved<Wallet>().Count(GT.EGoods.GOODS_RUBY));
    }

    [Fact]
    public void Neither_secret_reaches_the_log_or_the_save()
    {
        Peer.LogIn();
        string id = Peer.LoginId;
        // Sends both secrets once more as plain commands, so that the log has had the chance to
        // record them.
        Peer.Ask($"LOGINAUTH {TestServer.Member}", $"REDIRECT {id}");
        Server.Stop();

        // Read only after the stop, so that whatever the server wrote until its end is searched as
        // well.
        string written = File.ReadAllText(Server.PathOf("save.db")) + string.Concat(Server.Log.Lines);

        Assert.DoesNotContain(TestServer.Member, written, StringComparison.Ordinal);
        Assert.DoesNotContain(id, written, StringComparison.Ordinal);
    }

    // The featured pair that the account was dealt, with every ticket and both free draws.
    // The first summons bought and the clan of the calendar day, as the login and a reconnect tell them.
    private string Bought()
    {
        var today = Server.Clock.GetLocalNow().Date;
        // The clan number runs from 0 to 3 and comes round every four days. The ticks are those of
        // midnight, so the line changes with the date and not with the hour.
        return $"PRODUCTINFO {(int)Server.Saved<Summons>().Bought},{DateOnly.FromDateTime(today).DayNumber % 4},{today.Ticks}";
    }

    /// <summary>
    /// The pair is read from the save, so the account must exist by then. The other values are
    /// written out, so the line fits only while no ticket or free draw has been used.
    /// </summary>
    private string Featured()
    {
        var summons = Server.Saved<Summons>();
        return $"GACHA {Summons.MostTickets},{summons.Featured[0]},{summons.Featured[1]},1,1,0,0";
    }
}
