/*
 * Walks the relic tab once with a filled collection and once with none. Open, Tab and Cell come
 * from the static import of RelicTab, so both tests start from that fixture. The full walk ends by
 * checking the account, not just the screen.
 */
using LanternRoad.Client.Data;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Relics.RelicTab;

namespace LanternRoad.Tests.Tour;

// The relic tab of the player panel, its three popups and its notices, reached by taps, in both languages.
public sealed class RelicTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheRelicsAndTheirDeck(Common.Language language)
    {
        // Three relics start in deck slots 1 to 3 and the others are given no slot, among them
        // 101, which is sold below.
        using var game = Open(
            [
                new Relic(105, Level: 4, Slot: 1), new Relic(203, Level: 2, Slot: 2), new Relic(304, Slot: 3), new Relic(101, Level: 6),
                new Relic(102, Level: 1), new Relic(201), new Relic(302), new Relic(401), new Relic(402), new Relic(403), new Relic(405),
            ],
            stones: 40, rubies: 500, language: language);
        game.Run(1).Inspect("relics");

        game.Tap(Tab.DeckSlots[0]).Run(0.5).Inspect("relics-deck-slot");
        game.Tap(Tab.openUpgradeBtn).Run(1).Inspect("relics-upgrade");
        game.Tap(Tab.upgradePopup.CloseButton!).Tap(Tab.btnReset).Run(0.5).Inspect("relics-reset");
        game.Tap(Tab.btnResetConfirm).Run(0.3).Inspect("relics-reset-notice");

        game.Tap(Cell(101)).Tap(Tab.btnSell).Run(0.5).Inspect("relics-sell");
        game.Tap(Tab.btnSellConfirm).Run(1.5);
        // The run after the confirming tap gives the sale time to reach the account's list.
        Assert.DoesNotContain(game.Account.MyRelicList, relic => relic.index == 101);
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void NoRelicYet(Common.Language language)
    {
        using var game = Open([], language: language);
        game.Run(1).Inspect("relics-none-notice");
        // The notice has to be confirmed first, or it would still be in the picture of the empty
        // tab.
        game.Tap(Common.GetText("COMFIRM")).Run(0.5).Inspect("relics-none");
    }
}
