/*
 * Drives the mailbox through the real client and server, comparing the purse, the bag and both
 * sides' mail lists. Both tests start from AtTheMailbox with seven mails and tap the button that
 * collects them together. One lets the collecting finish; the other restarts the game partway and
 * checks what the server hands back.
 */
using LanternRoad.Client.Account;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Modes.MailTests;

namespace LanternRoad.Tests.Journeys;

/// <summary>Mail received all at once, as the real client and server trade it.</summary>
public sealed class MailJourneyTests
{
    [Fact]
    public void Receive_all_pays_every_mail_into_the_purse_and_the_bag_and_puts_the_badge_out()
    {
        using var game = AtTheMailbox();
        var (rubies, gold) = (game.Account.Ruby, game.Account.Gold);
        Assert.Equal(7, MailUI().views.Count);

        game.Tap(MailUI().GetAllButton).Step(2);
        Assert.Empty(game.Account.MailList);
        Assert.Empty(MailUI().views);
        // The client's list is empty within two frames, but the server's saved mailbox empties
        // only as the requests reach it, so the payments are compared after this wait.
        game.Until(() => game.Server.Saved<Mailbox>().Mails.Count == 0).Run(0.5);

        Assert.Equal((rubies + 100, gold + 5000 + 12500), (game.Account.Ruby, game.Account.Gold));
        Assert.Equal([5, 10, 5], [game.Account.CountOf(GT.Items.NormalDrawTicket), game.Account.CountOf(Tok), game.Account.CountOf(TigerCub)]);
        game.Run(5);
        Assert.False(GoodsManager.Instance!.MailAlarm.Active);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void Quitting_in_the_middle_of_receive_all_keeps_the_mails_not_yet_asked_for()
    {
        using var game = AtTheMailbox();
        var (rubies, gold) = (game.Account.Ruby, game.Account.Gold);
        game.Tap(MailUI().GetAllButton).Run(0.5);

        game.Restart();
        Assert.Equal(5, game.Account.MailList.Count);
        // Half a second is enough to ask for two of the seven mails, so 7 - 2 = 5 remain. The 100
        // rubies already paid survive the restart, while the gold still waits in the mails left.
        Assert.Equal([6L, 7, 8, 9, 10], game.Account.MailList.Keys);
        Assert.Equal((rubies + 100, gold), (game.Account.Ruby, game.Account.Gold));

        game.Tap(LanternRoad.Client.Data.Common.GetText("UI_HUD_MAIL")).Step(2);
        Assert.Equal(5, MailUI().views.Count);
    }

    private static LanternRoad.Client.Modes.Mail.MailUI MailUI() => LanternRoad.Client.Modes.Mail.MailUI.Instance!;
}
