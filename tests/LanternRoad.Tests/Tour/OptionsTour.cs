/*
 * Opens the options tab and visits the coupon and language panels in turn, going back from the
 * first before opening the second. It ends at the language confirmation, so the change is never
 * confirmed.
 */
using LanternRoad.Client;
using LanternRoad.Client.Data;
using LanternRoad.Tests.Client.UI.Options;

namespace LanternRoad.Tests.Tour;

public sealed class OptionsTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheOptionsTabItsCouponAndItsLanguagePanel(Common.Language language)
    {
        using var game = TestGame.Returning(language: language);
        (Game.Options.SupportAddress, Game.Options.CommunityAddress) = ("help@lantern.example", "https://lantern.example/square");
        var options = OptionsHarness.Open(game);
        game.Run(2).Inspect("options");

        game.Tap(options.coupon).Run(0.5).Inspect("options-coupon");
        game.Back().Run(0.2);

        game.Tap(options.changeLang).Run(0.5).Inspect("options-language");
        // Picks the language not in use: 1 - 0 gives 1 and 1 - 1 gives 0.
        game.Tap(options.langUI.Lang_Toggle[1 - (int)language]).Run(0.5).Inspect("options-language-confirm");
    }
}
