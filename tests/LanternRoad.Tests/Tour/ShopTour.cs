/*
 * Visits two paying screens from their HUD buttons: the cash shop and the growth passes. The shop
 * test only looks around and checks that backing out removes the screen. The pass test arranges a
 * level and earlier claims on the server first, then makes one claim through the client.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Pass;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Tour;

public sealed class ShopTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheCashShopEachOfItsTabsAndAProductUpClose(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 12, language: language);
        game.Tap(Common.GetText("UI_HUD_SHOP")).Run(0.5).Inspect("shop");
        // The picture's name is the tab's key without its prefix, in lower case:
        // UI_CASHSHOP_TAB_DAY gives shop-day.
        foreach (string tab in new[] { "UI_CASHSHOP_TAB_SPECIAL", "UI_CASHSHOP_TAB_DAY", "UI_CASHSHOP_TAB_RUBY" })
            game.Tap(Common.GetText(tab)).Run(0.3).Inspect($"shop-{tab["UI_CASHSHOP_TAB_".Length..].ToLowerInvariant()}");

        game.Tap(CashShopUI.Instance!.views[1].infoBtn).Run(0.3).Inspect("shop-product");
        // Two steps back are needed, one for the product and one for the shop, before Instance can
        // be null.
        game.Back().Back().Run(0.2);
        Assert.Null(CashShopUI.Instance);
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheGrowthPassesWithGiftsClaimedDueAndNotYet(Common.Language language)
    {
        using var game = TestGame.Returning(
            stage: 40,
            arrange: player =>
            {
                player.Get<Experience>().Level = 13;
                // These two gifts count as taken from the start, so the passes open with claimed
                // rows beside the others.
                player.Get<Passes>().Claimed = [101, 201];
            },
            language: language);
        game.Tap(Common.GetText("UI_HUD_PASS")).Run(0.5).Inspect("pass-road");
        game.Tap(PassEventUI.Instance!.LeftBtnDic[2]).Run(0.3).Inspect("pass-lantern");
        game.Tap(PassEventUI.Instance.Rows[1].GetBtn);
        game.Until(() => game.Sees(Common.GetText("UI_ATTAND_NOTICE"))).Run(0.6).Inspect("pass-claimed");
    }
}
