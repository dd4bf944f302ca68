/*
 * Checks how the mailbox orders, names and dates its rows, and how a mail leaves it by being
 * received or by running out. One test plays the server through ScriptedGame and feeds raw MAIL
 * messages; the others arrange the player's Mailbox on the server side and let TestGame bring it
 * to the client. Results are read from the screen's views and from game.Account, after the game
 * has been stepped or run far enough to change them.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Mail;
using LanternRoad.Client.UI;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>The mailbox, opened by its button on the road.</summary>
public sealed class MailTests
{
    public const int Tok = 3100002, TigerCub = 5000001;

    private static MailUI Screen => MailUI.Instance!;

    /// <summary>
    /// A player with the welcome mail and four more: duel points in gold, a hero's pieces, a pet's pieces and tickets.
    /// The mailbox is open.
    /// </summary>
    public static TestGame AtTheMailbox(Common.Language language = Common.Language.English, Action<Player>? arrange = null)
    {
        // arrange runs after the posts, so it can add to, change or empty the mail set up here.
        var game = TestGame.Returning(stage: 12, language: language, arrange: player =>
        {
            var mailbox = player.Get<Mailbox>();
            mailbox.Post(Mailbox.WelcomeSubject, Mailbox.WelcomeGift);
            mailbox.Post("PVPSCORE,10", new Goods(GOODS_GOLD, 12500));
            mailbox.Post("PVPSCORE,10", new Goods(Tok, 10));
            mailbox.Post("VIPUP,1", new Goods(TigerCub, 5));
            mailbox.Post("VIPUP,1", new Goods(GT.Items.NormalDrawTicket, 3));
            arrange?.Invoke(player);
        });
        // Rows end the wait at once; without them the game is stepped until the empty text is
        // seen, so an arrange that clears the mail still gets through.
        game.Tap(Common.GetText("UI_HUD_MAIL")).Until(() => Screen.views.Count > 0 || Screen.IsShown && game.Step().Sees(Common.GetText("UI_MAIL_EMPTY")));
        return game;
    }

    [Fact]
    public void Rows_stand_in_the_order_of_their_keys_and_name_the_goods_or_what_the_mail_is_for()
    {
        // The keys arrive as 7, 3, 12, so the sorted order below can't come from the order of
        // arrival. The last field is the expiry in ticks.
        using var game = ScriptedGame.Playing(state:
        [
            "MAIL|7|PVPSCORE,10|1000002|12500|" + InDays(10.5),
            "MAIL|3|COUPON|3100002|10|" + InDays(20),
            "MAIL|12|VIPUP,2|5000001|2000000|" + InDays(1),
        ]);
        game.TapKey("UI_HUD_MAIL").Step(2);

        Assert.Equal([3, 7, 12], Screen.views.Select(view => view.Key));
        Assert.Equal([3L, 7L, 12L], Screen.idxs);
        var (hero, gold, pet) = (Screen.views[0], Screen.views[1], Screen.views[2]);
        Assert.Equal(
            [
                (Common.GetText(GD.Character.data[Tok].Name), "10", true),
                (Common.GetText(GD.PvP_Score_Reward.data[10].Description), "12500", false),
                (Common.GetText(GD.Pet.data[TigerCub].Name), "2M", false),
            ],
            Screen.views.Select(view => (view.Title.Text, view.Description.Text, view.MaskObj.Active)));
        Assert.True(hero.CharIcon.Art is not null && !hero.Icon.Active && gold.Icon.Icon.Art is not null);
        Assert.Contains("Kept until: ", gold.Expired.Text, StringComparison.Ordinal);
        // 10.5 days read as 11, so a part of a day counts as a whole one; the mail one day ahead
        // is given in hours.
        Assert.EndsWith("11 days left", gold.Expired.Text, StringComparison.Ordinal);
        Assert.EndsWith("24 h left", pet.Expired.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_mail_received_alone_leaves_with_its_reply_and_a_second_press_sends_nothing()
    {
        using var game = AtTheMailbox();
        long gold = game.Account.Gold;
        // Another mail has the same PVPSCORE subject, so the goods code makes sure of the gold
        // one. Single throws unless exactly one row fits.
        var row = Screen.views.Single(view => view.Title.Text == Common.GetText(GD.PvP_Score_Reward.data[10].Description)
            && game.Account.MailList[view.Key].Code == (int)GOODS_GOLD);

        game.Tap(row.btn);
        // The button goes dead at the press, before the row is gone; a second payment would show
        // in the gold below.
        Assert.False(row.btn.Interactable);
        game.Tap(row.btn).Until(() => row.IsDestroyed);

        Assert.Equal(gold + 12500, game.Account.Gold);
        Assert.DoesNotContain(Screen.views, view => view.Key == row.Key);
        // This is more than the helper's five Post calls less one, so don't work the number out
        // from those calls alone.
        Assert.Equal(6, Screen.views.Count);
        Assert.True(PopupV2.Instance!.IsShown);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_mail_past_its_date_leaves_the_list_and_the_badge_while_the_game_runs()
    {
        // The whole list is replaced by one mail with 20 seconds to live: still there after 5.5,
        // gone after 25.5.
        using var game = TestGame.Returning(arrange: player =>
            player.Get<Mailbox>().Mails = [new Mail(99, "COUPON", (int)GOODS_RUBY, 50, player.Now.AddSeconds(20))]);
        game.Run(5.5);
        Assert.True(game.Account.MailList.Count == 1 && GoodsManager.Instance!.MailAlarm.Active);

        game.Run(20);
        Assert.Empty(game.Account.MailList);
        Assert.False(GoodsManager.Instance!.MailAlarm.Active);

        // The road has raised the player's level meanwhile, and says so.
        game.Tap(Common.GetText("COMFIRM")).Tap(Common.GetText("UI_HUD_MAIL")).Step(2);
        Assert.Empty(Screen.views);
        Assert.True(game.Sees(Common.GetText("UI_MAIL_EMPTY")));
        Assert.False(Screen.GetAllButton.Interactable);
    }

    /// <summary>A date so many days after the test's clock, as the server sends it.</summary>
    private static long InDays(double days) => TestHost.NewClock().GetLocalNow().DateTime.AddDays(days).Ticks;
}
