/*
 * Asks the player to confirm a level reset and sends the request. OnClickInitPopUpOpen checks the
 * ruby balance, then fills the popup from the selected hero's level; OnClickInitForce closes it
 * and sends the hero's id. Neither changes the hero or the balances here. VisibleBuyPopUpMessage
 * later shows the amounts it is handed, not the ones previewed in the popup.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

// The level reset: rubies for a hero's levels back. The server sends the refund, which floats up as a notice.
public sealed partial class PartyUI
{
    private readonly Label textInitForce = CostLabel();
    private readonly Label textInitGold = CostLabel();
    private readonly Label textInitDrug = CostLabel();
    private readonly Label textInitCost = new("", Theme.OnDark) { Wraps = false };

    public Window objinitPopUp { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use; without a table row the price is 0.
    /// </summary>
    private static int ResetPrice => GD.Define.Get("Char_Reset_Cost")?.Value ?? 0;

    // Closed in full, so that the back key finds nothing of it left behind the shop.
    private void ShopJump()
    {
        PartyUIClose();
        CashShopUI.OpenRubyTab();
    }

    public void OnClickInitPopUpOpen()
    {
        // The balance is checked before the selection, so a shortage brings up the notice even
        // with no hero chosen. A balance equal to the price passes.
        if (Account.Ruby < ResetPrice)
        {
            PopupManager.ShowPopupNotEnough(this, ShopJump);
            return;
        }

        if (SelectedHero is not { } hero)
            return;

        objinitPopUp.Active = true;
        // A preview worked out from the current level alone, written anew at each opening.
        textInitForce.Text = Global.ToInfiniteString(Global.getForceInit(hero.lv));
        textInitGold.Text = Global.ToInfiniteString(Global.getGoldInit(hero.lv));
        textInitDrug.Text = Global.ToInfiniteString(Global.getDrugInit(hero.lv));
        textInitCost.Text = Invariant($"{ResetPrice}");
        // Paired with the removal in OnClickInitPopUpClose; HidePopups, which hides the window
        // without calling that method, removes the handler itself.
        SceneChanger.Instance.AddBackKeyEvent(OnClickInitPopUpClose);
    }

    public void OnClickInitPopUpClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickInitPopUpClose);
        objinitPopUp.Active = false;
    }

    public void OnClickInitForce()
    {
        // With no hero selected nothing is sent, and the popup stays open.
        if (SelectedHero is not { } hero)
            return;

        OnClickInitPopUpClose();
        Outbox.Send("INTHERO", Invariant($"{hero.characterIndex}"));
    }

    /// <summary>Tells what the reset gave back.</summary>
    public void VisibleBuyPopUpMessage(double force, double gold, double drug) =>
        MailMessagePopUpUI.Instance?.InstantiatePool(Common.FormatText("UI_PARTY_RESET_REFUND", Amount(force), Amount(gold), Amount(drug)));

    /// <summary>
    /// Below 1000 the amount is rounded to a whole number: 12.4 gives "12", and 999.6 still takes
    /// this branch and gives "1000". From 1000 up, ToInfiniteString writes it.
    /// </summary>
    private static string Amount(double value) => value < 1000 ? Invariant($"{value:0}") : Global.ToInfiniteString(value);

    private static Label CostLabel() => new("", Theme.Strong with { Size = 20 }) { Wraps = false };

    /// <summary>
    /// Sets objinitPopUp as it builds; until then the property is null, and opening, closing or
    /// HidePopups would fail on it.
    /// </summary>
    private Window BuildResetPopup() => objinitPopUp = new Window("UI_PARTY_LEVEL_RESET", OnClickInitPopUpClose, width: 560, height: null)
    {
        Label.For("UI_PARTY_RESET_MESSAGE", align: Anchor.Center),
        new Row(justify: 0.5f)
        {
            new Column(Theme.SmallGap)
            {
                Cost("force", textInitForce),
                Cost("gold", textInitGold),
                Cost("tonic", textInitDrug),
            }.Sized(width: 180),
        }.Skinned("field").Padded(Theme.Gap),
        new Footer
        {
            Button.Secondary("CANCEL", OnClickInitPopUpClose).Sized(200, Theme.ControlHeight),
            new Button(OnClickInitForce)
            {
                new Row(Theme.SmallGap, justify: 0.5f)
                {
                    Label.For("UI_PARTY_LEVEL_RESET", Theme.OnDark).OnOneLine(),
                    new Picture(IconManager.Instance.GetTypesIcon("ruby")).Sized(22, 22),
                    textInitCost,
                },
            }.Skinned("plaque-lacquer").Padded(new Insets(22, 4, 22, 7)).Named("btnInitForce").Sized(240, Theme.ControlHeight),
        },
    }.Named("objinitPopUp").Hidden();
}
