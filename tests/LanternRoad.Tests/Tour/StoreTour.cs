/*
 * Covers two shops. The store is reached from the HUD and buys, changes stalls and restocks
 * against the server, while the ore shed is built and added by the test itself because no button
 * opens it. Store and Slots read the live screen at each use and need the store to be open.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Client.UI;
using LanternRoad.Server;

namespace LanternRoad.Tests.Tour;

// The store against the real server: each stall, a purchase with its reward, a sold place, new stock, and rubies short.
public sealed class StoreTour
{
    private static StoreUI Store => StoreUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheStoreItsStallsAPurchaseAndNewStock(Common.Language language)
    {
        // Goods mix two kinds of id, the currency enum cast to a number and a plain item id.
        Goods[] goods = [new((int)GT.EGoods.GOODS_GOLD, 2_000_000), new(GT.Items.SoulStone, 400)];
        using var game = TestGame.Returning(stage: 21, rubies: 2000, goods: goods, language: language);
        game.Tap(Common.GetText("UI_HUD_STORE")).Run(0.4).Inspect("store");

        game.Tap(Slots()[0].BuyButton).Until(() => PopupV2.Instance is { IsShown: true }).Run(0.6).Inspect("store-bought");
        game.Tap(Common.GetText("COMFIRM")).Run(0.3).Inspect("store-sold");

        game.Tap(Store.TabList[1]).Run(0.3).Inspect("store-curios");
        game.Tap(Store.TabList[2]).Run(0.3).Inspect("store-storyteller");
        // Rubies start at 2000, so a lower balance marks the refresh as paid, provided that the
        // purchase above costs no rubies.
        game.Tap(Store.RefreshButton).Until(() => game.Account.Ruby < 2000).Run(0.3).Inspect("store-new-stock");
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheOreShedThatNoDoorLeadsTo(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 21, rubies: 400, language: language);
        // The shed is added to the game and given its data before the box is opened.
        var shed = game.Add(new MohumItemShop());
        shed.DataInit();
        game.Run(0.4);
        shed.OpenMineralsBox(30);
        game.Tap(shed.ShopGirlHitButton).Run(0.3).Inspect("ore-shed");
    }

    /// <summary>
    /// Collected anew on each call, so the slots are those on screen at that moment.
    /// </summary>
    private static Slot_StoreReward[] Slots() => [.. Store.All<Slot_StoreReward>()];
}
