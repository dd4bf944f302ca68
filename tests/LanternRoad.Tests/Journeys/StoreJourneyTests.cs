/*
 * Buys the first offer on the stall, finds it in the bag and then pays to have the stall filled
 * anew. The prices and amounts expected come from the store's data row for the offer shown, so the
 * test does not depend on which goods are dealt. The server's save is compared at each stage of
 * the trade.
 */
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Journeys;

public sealed class StoreJourneyTests
{
    [Fact]
    public void A_player_buys_at_the_pedlar_finds_it_in_the_bag_and_stocks_the_stall_afresh_for_rubies()
    {
        using var game = TestGame.Returning(stage: 21, rubies: 300, goods: [new((int)GOODS_GOLD, 1_000_000)]);
        var store = StoreUI.Instance!;
        game.Tap(Common.GetText("UI_HUD_STORE")).Run(0.3);

        // The offer is read before the purchase, and its Index leads to the data row with the
        // cost, the item and the amount.
        var offer = store.All<Slot_StoreReward>().First().Data!;
        var row = GD.Store.data[offer.Index];
        game.Tap(store.All<Slot_StoreReward>().First().BuyButton).Until(() => game.Sees(Common.GetText("UI_ATTAND_NOTICE")));
        Assert.Equal(1_000_000 - row.Buy_Cost, game.Server.Saved<Wallet>().Count(GOODS_GOLD));
        Assert.Equal(row.Item_Amount, game.Server.Saved<Wallet>().Count(row.Item_Index));
        Assert.True(store.All<Slot_StoreReward>().First().SoldText.IsShown);
        game.Tap(Common.GetText("COMFIRM")).Run(0.3);

        game.Tap("storeCloseBtn").Tap(Common.GetText("UI_HUD_BAG")).Run(0.3);
        Assert.Contains(InvenUI.Instance!.allItemList, cell => cell.itemData?.goods_idx == row.Item_Index && cell.itemData.count == row.Item_Amount);
        game.Tap("invenCloseBtn").Tap(Common.GetText("UI_HUD_STORE")).Run(0.3);

        // Copied into an array, as the same slots show other goods after the refresh.
        int[] before = [.. store.All<Slot_StoreReward>().Select(slot => slot.Data!.Index)];
        // The refresh costs 100 rubies: 300 - 100 = 200.
        game.Tap(store.RefreshButton).Until(() => game.Account.Ruby == 200).Step(2);
        int[] after = [.. store.All<Slot_StoreReward>().Select(slot => slot.Data!.Index)];
        // Sorted on both sides, so the same goods in another order would not count as a fresh
        // stall; the check against the server below does compare the order.
        Assert.NotEqual(before.Order(), after.Order());
        Assert.Equal(after, game.Server.Saved<Store>().Tabs[1].Select(shelf => shelf.Row));
        Assert.All(store.All<Slot_StoreReward>(), slot => Assert.True(slot.BuyButton.IsShown));
    }
}
