/*
 * Takes one hero through level up, level reset, tier up and details on a single screen. Popups are
 * closed before the next button is tapped, and a Step follows where the closing is then asserted.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Heroes;

namespace LanternRoad.Tests.Tour;

// The chosen hero's panel and every popup of its growth, reached by taps, in both languages.
public sealed class GrowthTour
{
    private static PartyUI Screen => PartyUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheHeroAndItsGrowth(Common.Language language)
    {
        using var game = GrowthTests.Open(new Hero(GrowthTests.Yeona, Level: 48, Tier: 2), stones: 200, pieces: 10, language: language);
        game.Run(1).Inspect("hero-panel");

        game.Tap(Screen.btnInfoEnhance).Run(1).Inspect("hero-level-up");
        game.Tap(Screen.btnReinforceInit).Run(1).Inspect("hero-level-reset");
        game.Back().Step();
        // Rubies are emptied on the server halfway through, so the same reset button now leads to
        // the ruby offer. The two steps below give the client time to learn of the change before
        // the tap.
        game.Server.Arrange(player => player.Get<Wallet>().Set((int)GT.EGoods.GOODS_RUBY, 0));
        game.Step(2).Tap(Screen.btnReinforceInit).Run(1).Inspect("hero-ruby-offer");
        game.Tap(Common.GetText("CANCEL")).Tap(Screen.objEnhancePopup.CloseButton!);

        game.Tap(Screen.btnInfoGradeUp).Run(1).Inspect("hero-tier-up");
        // The result popup is waited for, as it does not open in the same instant as the tap.
        game.Tap(Screen.btnGradeUp).Until(() => Screen.objTierUpResultPopup.IsShown).Run(1).Inspect("hero-tier-up-result");
        game.Tap(Common.GetText("COMFIRM")).Step();
        Assert.False(Screen.objTierUpResultPopup.IsShown);

        game.Tap(Screen.btnDetail).Run(1).Inspect("hero-detail");
        game.Back().Step();
        Assert.False(Screen.detailPopup.IsShown);
    }
}
