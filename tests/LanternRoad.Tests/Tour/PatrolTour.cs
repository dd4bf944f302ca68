/*
 * Sets up a patrol post with one free, one running and one finished slot, then visits them in that
 * order. The free slot is used to open the hero picker and try its quick set, which is left with
 * Back before the other slots are tapped.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using static LanternRoad.Tests.Client.Modes.PatrolTests;

namespace LanternRoad.Tests.Tour;

public sealed class PatrolTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void ThePatrolPostWithFreeRunningAndFinishedSlotsItsPickerAndItsRewards(Common.Language language)
    {
        // Four of the seven heroes are out on patrol, leaving Tok, Pang and Dodam for the free
        // slot.
        using var game = AtThePost(
            language: language,
            rubies: 400,
            heroes: [(Tok, 30), (Pang, 24), (Tori, 41), (Pado, 18), (Dodam, 12), (Hongsi, 33), (Juni, 15)],
            slots:
            [
                Slot(0, HauntedWell),
                Slot(1, LampRounds, sent: true, left: 420, heroes: [Tori]),
                Slot(2, WeddingProcession, sent: true, finished: true, heroes: [Hongsi, Juni, Pado]),
            ]);
        var screen = DailyDungeonUI.Instance!;
        game.Run(0.5).Inspect("patrol-free");

        // The picker's list is waited for, so that quick set has heroes to choose from.
        game.Tap(screen.btnSetDeck).Until(() => screen.sortingInventory.Count > 0).Run(0.5).Inspect("patrol-picker");
        game.Tap(screen.objPopUpPartyDeck.QuickSetBtn).Step().Inspect("patrol-picker-chosen");
        game.Back().Run(0.2);

        game.Tap(screen.Dungeonviews[1]).Run(0.3).Inspect("patrol-running");
        game.Tap(screen.Dungeonviews[2]).Run(0.3).Inspect("patrol-finished");
        game.Tap(screen.btnGetReward).Run(0.5).Inspect("patrol-rewards");
    }
}
