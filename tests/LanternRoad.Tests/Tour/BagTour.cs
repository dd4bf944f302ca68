/*
 * Walks one returning player through a single run, where later steps rely on the goods and popups
 * left by earlier ones. Taps drive the client, Until waits for an account count or a popup to
 * change, and Inspect names the view reached. Counts are checked against the starting goods, and
 * gold also against the wallet saved by the server.
 */
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Tour;

// The bag against the real server: every tab, each popup, a hero made from pieces, boxes opened and scraps pieced.
public sealed class BagTour
{
    private const int Brine = 3100005, Dodam = 3100001, CoinPouch = 2100001, TaleScrap = 2110001;

    private static InvenUI Bag => InvenUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheBagAndItsPopups(Common.Language language)
    {
        Goods[] goods = [new(Brine, 45), new(Dodam, 12), new(CoinPouch, 3), new(TaleScrap, 120), new(5000001, 3), new(2000001, 30), new(2000002, 4)];
        using var game = TestGame.Returning(stage: 21, goods: goods, language: language);
        game.Tap(Common.GetText("UI_HUD_BAG")).Run(0.3).Inspect("bag");

        game.Tap(Cell(CoinPouch)).Tap("useButtonObj").Run(0.4).Inspect("bag-open-boxes");
        // Gold is read with the popup open but not yet confirmed, so the later comparison measures
        // what the boxes paid.
        long gold = game.Account.Gold;
        game.Tap("itemUsePopupConfirm").Until(() => game.Account.CountOf(CoinPouch) == 4).Run(0.6).Inspect("bag-box-opened");
        Assert.Equal(game.Server.Saved<Wallet>().Count(GT.EGoods.GOODS_GOLD), game.Account.Gold);
        Assert.True(game.Account.Gold > gold);
        game.Tap(Common.GetText("COMFIRM")).Run(0.3);

        game.Tap(Common.GetText("UI_INVENTORY_TAB_MATERIAL")).Run(0.3).Inspect("bag-materials");
        game.Tap(Common.GetText("UI_INVENTORY_TAB_SPECIAL")).Run(0.3).Inspect("bag-special");
        game.Tap(Common.GetText("UI_INVENTORY_TAB_PIECE")).Run(0.3).Inspect("bag-pieces");
        // The order is not by index, as Brine 3100005 comes before Dodam 3100001; it matches
        // falling stack sizes of 120, 45 and 12.
        Assert.Equal([TaleScrap, Brine, Dodam], Bag.pieceItemList.Select(stack => stack.goods_idx));

        game.Tap(Cell(Brine)).Tap("useButtonObj").Run(0.4).Inspect("bag-make-hero");
        game.Tap("itemUsePopupConfirm").Until(() => Bag.cardBlockObj.IsShown).Run(2).Inspect("bag-new-hero");
        Assert.Contains(game.Party.CharacterInventory, hero => hero.characterIndex == Brine);
        // Making the hero takes 40 of the 45 pieces.
        Assert.Equal(5, game.Account.CountOf(Brine));
        game.Tap(Bag.cardBlockObj).Until(() => !Bag.cardBlockObj.IsShown);

        // The popup's count starts at 1, so two +1 taps sell three: 12 becomes 9, and goods
        // 2000001 rise from 30 to 33, one per piece.
        game.Tap(Cell(Dodam)).Tap("sellButtonObj").Tap("itemSellPopup+1").Tap("itemSellPopup+1").Run(0.4).Inspect("bag-sell");
        game.Tap("itemSellPopupConfirm").Until(() => game.Account.CountOf(Dodam) == 9).Run(0.3).SavePicture($"bag-sold-{Common.GetNation()}");
        Assert.Equal(33, game.Account.CountOf(2000001));

        game.Tap(Cell(TaleScrap)).Tap("useButtonObj").Tap("randomPieceUsePopup+50").Tap("randomPieceUsePopup+50").Run(0.4).Inspect("bag-scraps");
        Assert.Equal(100, Bag.resultSellCount);
        game.Tap("randomPieceUsePopupConfirm").Until(() => Bag.cardBlockObj.IsShown).Run(2.5).Inspect("bag-scrap-heroes");
        Assert.Equal(20, game.Account.CountOf(TaleScrap));
        game.Tap(Bag.cardBlockObj).Until(() => !Bag.cardBlockObj.IsShown).Tap("invenCloseBtn").Run(0.2);
        Assert.False(Bag.IsShown);
    }

    /// <summary>
    /// Looks among shown cells, so the tab holding the goods must be open first; First throws when
    /// no such cell is on view.
    /// </summary>
    private static InvenItemData Cell(int goods) => Bag.allItemList.First(cell => cell.IsShown && cell.itemData?.goods_idx == goods);
}
