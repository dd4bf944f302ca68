/*
 * Tours the summon screen's clan and featured tabs in one run. It changes the clan of the day,
 * then summons a featured hero and inspects the sold-out state that follows. It stops at the
 * refresh question without answering it.
 */
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Tour;

public sealed class FeaturedTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheFeaturedHeroesAndTheClanOfTheDay(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 3, rubies: 5000, language: language, arrange: player =>
        {
            // The two featured heroes are fixed on the server, so the pictures do not depend on
            // which heroes would otherwise be offered.
            var summons = player.Get<Summons>();
            (summons.Featured, summons.Tickets) = ([3300007, 3400007], 3);
        });
        game.Tap(Common.GetText("UI_HUD_SUMMON")).Run(0.3);
        game.Tap(Common.GetText("UI_GACHA_TAB_UNION")).Run(0.3).Inspect("summon-clan-of-the-day");
        game.Tap("unionChangeButton").Run(0.3).Inspect("summon-clan-change");
        game.Tap("unionIcon2").Tap("unionChangeConfirm").Run(0.3);

        game.Tap(Common.GetText("UI_GACHA_TAB_FEATURED")).Run(0.5).Inspect("summon-featured");
        game.Tap("featuredLeft").Run(0.5).Inspect("summon-featured-detail");
        // The result must be showing before it is inspected, and the tap on it below uncovers the
        // hero's page again.
        game.Tap("detailCashGachaBtn").Until(() => Gacha.Instance!.charGetResult.IsShown).Run(0.5).Inspect("summon-featured-joined");
        game.Tap("objResult").Run(0.3).Inspect("summon-featured-sold-out");

        game.Tap("Refresh").Run(0.3).Inspect("summon-featured-refresh-ask");
    }
}
