/*
 * Starts from SaleFixture with the bulk sale already open, chooses heroes by grade and by cell,
 * sells, and then goes back to the hero screen for the one-hero popup.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Tests.Client.Heroes;

namespace LanternRoad.Tests.Tour;

// The bulk sale over the hero screen, the notice of a sale and the one-hero sale, in both languages.
public sealed class SaleTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheSaleItsChoiceAndItsNotice(Common.Language language)
    {
        using var game = SaleFixture.AtTheSale(language);
        var sale = SaleFixture.Sale;
        game.Run(0.5).Inspect("sale");

        game.Tap(sale.GradeToggles[0]).Tap(SaleFixture.CellOf(3300004)).Run(0.2).Inspect("sale-chosen");
        game.Tap(Common.GetText("UI_PARTY_SELL_TAB_AWAY")).Run(0.3).Inspect("sale-away");
        // This tab's caption carries the hero count, so the text to tap is built from the
        // inventory as it stands before the sale.
        game.Tap(Common.FormatText("UI_PARTY_TAB_ALL", game.Party.CharacterInventory.Count)).Run(0.3);
        // An emptied selection is the sign that the sale went through.
        game.Tap(sale.GradeToggles[1]).Tap(Common.GetText("UI_PARTY_SELL_CONFIRM")).Until(() => sale.SelectIndex.Count == 0).Run(0.15).Inspect("sale-sold");

        game.Back().Run(1.2).Inspect("heroes-sale-button");
        PartyUI.Instance!.objBuyPopUp.Active = true;
        game.Run(0.2).Inspect("sale-one");
        PartyUI.Instance!.OnClickBuyPopUpClose();
    }
}
