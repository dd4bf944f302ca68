using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

// The way to the bulk sale, and the confirmation that sells the one hero selected. The server's reply redraws the screen.
public sealed partial class PartyUI
{
    public Button btnSell { get; } = Button.Secondary("UI_PARTY_SELL_OPEN").Named(nameof(btnSell));

    public Window objBuyPopUp { get; private set; } = null!;

    /// <summary>Opens the bulk sale over this screen.</summary>
    public void OnClickBuyPopUpOpen() => PartySellUI.Instance?.PartySellUIOpen();

    /// <summary>Sells the hero of the list selection, once the popup has gone.</summary>
    public void OnClickBuy()
    {
        OnClickBuyPopUpClose();
        if (SelectIndex != None && Party.GetCharInfo(SelectIndex) is { } hero)
            Outbox.Send("REMHERO", Invariant($"{hero.characterIndex}"));
    }

    public void OnClickBuyPopUpClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickBuyPopUpClose);
        objBuyPopUp.Active = false;
    }

    // Under the list, the sale at its right, out of the way of the deck's buttons, and the word on heroes drawn twice at its left.
    private Widget SaleRow()
    {
        btnSell.Clicked += OnClickBuyPopUpOpen;
        (btnSell.Height, btnSell.Padding) = (38, new Insets(12, 2, 12, 5));
        btnAbsorb = Button.Secondary("UI_PARTY_ABSORB_OPEN", OpenAbsorbPopup).Named(nameof(btnAbsorb));
        (btnAbsorb.Height, btnAbsorb.Padding) = (38, new Insets(12, 2, 12, 5));
        return new Row(Theme.SmallGap) { btnAbsorb.Sized(height: 38), new Widget().Growing(), btnSell.Sized(height: 38) }.Sized(height: 38);
    }

    private Window BuildBuyPopup() => objBuyPopUp = new Window("UI_PARTY_SELL_ONE_TITLE", OnClickBuyPopUpClose, width: 520, height: null)
    {
        Label.For("UI_PARTY_SELL_ONE_MESSAGE", align: Anchor.Center),
        new Footer
        {
            Button.Secondary("CANCEL", OnClickBuyPopUpClose).Sized(200, Theme.ControlHeight),
            Button.Primary("UI_PARTY_SELL_CONFIRM", OnClickBuy).Named("btnBuy").Sized(200, Theme.ControlHeight),
        },
    }.Named(nameof(objBuyPopUp)).Hidden();
}
