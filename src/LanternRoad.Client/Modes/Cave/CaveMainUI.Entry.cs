using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

// Into the next floor: free up to the day's count, then for rubies, which the server charges and checks.
public sealed partial class CaveMainUI
{
    /// <summary>
    /// The battle button waits for a party and a floor left to fight. With the free entries used it stays usable, and
    /// offers an entry for rubies.
    /// </summary>
    public void TicketView()
    {
        todayClearCount = GoodsManager.GetTodayClearCount();
        battleStartBtn.Interactable = Cave.PartySlot.Any(id => id > 0) && lastClearStage != lastTableIndex;
    }

    private void OnClickBattleStart()
    {
        if (isOneClick)
            return;

        isOneClick = true;
        todayClearCount = GoodsManager.GetTodayClearCount();
        if (todayClearCount < FreeEntries)
        {
            ConnectServer.Write("TOWER_ENTER");
            return;
        }

        PopupManager.ShowPopupRubyBuy(
            this,
            Common.GetText("UI_GACHA_RESET_TITLE"),
            Common.GetText("UI_TRAINING_RESET_MESSAGE_2"),
            Common.GetText("COMFIRM"),
            ResetPvpEnter,
            Common.GetText("CANCEL"),
            () => { },
            CommonPopup.EType.Ex_NonIcon,
            Global.define_Cash_Enter_Cost);
        isOneClick = false;
    }

    private void ShopJump()
    {
        UIClose();
        CashShopUI.OpenRubyTab();
    }

    // The server charges and checks the rubies; short of them, the player is told so rather than refused in silence.
    private void ResetPvpEnter()
    {
        if (AccountManager.Instance.Ruby < Global.define_Cash_Enter_Cost)
        {
            PopupManager.ShowPopupNotEnough(this, ShopJump);
            return;
        }

        isOneClick = true;
        ConnectServer.Write("TOWER_ENTER");
    }
}
