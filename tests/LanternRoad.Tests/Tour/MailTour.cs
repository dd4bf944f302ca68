using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Mail;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Modes.MailTests;

namespace LanternRoad.Tests.Tour;

// The mailbox with mails of every kind of reward, one received by its button, then the rest all at once.
public sealed class MailTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheMailboxItsRowsAReceiptAndReceiveAll(Common.Language language)
    {
        using var game = AtTheMailbox(language: language);
        var mailbox = MailUI.Instance!;
        game.Run(0.5).Inspect("mail");

        game.Tap(mailbox.views[1].btn).Until(() => PopupV2.Instance!.IsShown).Run(0.5).Inspect("mail-received");
        game.Back().Run(0.3);
        game.Tap(mailbox.GetAllButton).Until(() => game.Server.Saved<Mailbox>().Mails.Count == 0).Run(0.5).Inspect("mail-all-received");
        game.Back().Run(0.3).Back().Run(0.3);
        game.Tap(Common.GetText("UI_HUD_MAIL")).Run(0.5).Inspect("mail-empty");
    }
}
