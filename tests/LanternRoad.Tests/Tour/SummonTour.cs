/*
 * Takes the summon screen from its keeper and rate table through a single draw, a ten-draw and a
 * refused draw. Each draw has to finish and its result be dismissed before the next button is
 * tapped, so the steps cannot be reordered freely.
 */
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;

namespace LanternRoad.Tests.Tour;

public sealed class SummonTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheSummonScreenAndItsPopups(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 3, rubies: 4000, language: language);
        game.Tap(Common.GetText("UI_HUD_SUMMON")).Run(0.4).Inspect("summon");

        game.Tap("shopGirl").Run(0.3);
        // The keeper's tap animation must be playing shortly after the tap and have fallen back to
        // idle after the longer run.
        Assert.Equal("hit", Gacha.Instance!.shopGirl.Current?.Name);
        game.Run(1);
        Assert.Equal("idle", Gacha.Instance.shopGirl.Current?.Name);

        game.Tap(Common.GetText("UI_GACHA_PROBABILITY")).Run(0.3).Inspect("summon-rates");
        game.Back().Tap(Common.GetText("UI_GACHA_TAB_UNION")).Run(0.3).Inspect("summon-clan");
        game.Tap(Common.GetText("UI_GACHA_TAB_NORMAL")).Tap("normalRubyGachaBtn1").Run(1.7).Inspect("summon-opening");
        // The tap waits for isPlayGacha to fall, so that it brings up the result and does not land
        // in the running draw.
        game.Until(() => !Gacha.Instance.isPlayGacha).Tap(Gacha.Instance).Run(1.8).Inspect("summon-result");
        game.Tap(Gacha.Instance).Until(() => !Gacha.Instance.gachaAnimation.IsShown);

        game.Tap("normalRubyGachaBtn10").Run(2.6).Inspect("summon-opening-rare");
        game.Until(() => !Gacha.Instance.isPlayGacha).Tap(Gacha.Instance).Run(3).Inspect("summon-ten-result");
        game.Tap(Gacha.Instance).Until(() => !Gacha.Instance.gachaAnimation.IsShown);

        // The starting 4000 rubies must cover the single draw and one ten-draw, yet fall short of
        // this second ten.
        game.Tap("normalRubyGachaBtn10").Run(0.3).Inspect("summon-not-enough");
        game.Tap(Common.GetText("CANCEL")).Tap("gachaCloseBtn").Run(0.3);
        Assert.False(Gacha.Instance.IsShown);
    }
}
