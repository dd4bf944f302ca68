using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Modes;

// What the screen asks of the server. It charges and pays nothing itself: the patrol list that follows redraws it.
public sealed partial class DailyDungeonUI
{
    public const int RerollPrice = 200;

    /// <summary>Sends the chosen heroes out on the selected patrol, once as many as it asks for are chosen.</summary>
    public void OnClickStart()
    {
        int places = SelectedPatrol?.Enter_Unit ?? 0;
        if (places != TempPartyDec.Count(hero => hero > 0))
            return;

        string heroes = string.Join(",", TempPartyDec.Take(places).Where((hero, place) => place == 0 || hero != 0).Select(hero => Invariant($"{hero}")));
        objPopUpPartyDeckClose();

        if (Account.Patrol_Info.Values.LastOrDefault(slot => slot.patrol_idx == dataSelectIndex) is not { } slot)
            return;

        sendPatrolIndex = Dungeonviews.FindIndex(row => row.index == slot.patrol_idx);
        ConnectServer.Write("PATROL_ENT", Invariant($"{slot.slot_idx}"), Invariant($"{slot.patrol_idx}"), heroes);
    }

    /// <summary>Collects a patrol that is back; its rewards show at once.</summary>
    public void OnClickComplete()
    {
        rewardPopup.SetPopup(
            Common.GetText("UI_POPUP_DUNGEON_REWARD_TITLE"), Common.GetText("UI_POPUP_DUNGEON_REWARD_TIP"),
            okText: null, okCallback: null, isDestroy: false, cancelText: null, cancelCallback: null);
        rewardPopup.SetItemResultRewardInfo(SelectedPatrol);
        ConnectServer.Write("PATROL_RWD", Invariant($"{dataSelectSlotIndex}"), Invariant($"{dataSelectIndex}"));
        isFirstSelect = true;
    }

    public void OnClickQuickComplte() => ConnectServer.Write("DUNGEONIMM", Invariant($"{dataSelectIndex}"));

    public void OnclickCancel() => ConnectServer.Write("DUNGEONCAN", Invariant($"{dataSelectIndex}"));

    public void OnClickReward() => ConnectServer.Write("DUNGEONRWD", Invariant($"{dataSelectIndex}"));

    /// <summary>Trades the errands on offer for new ones.</summary>
    public void OnClickInitButton()
    {
        if (!Account.Patrol_Info.Values.Any(slot => slot.reward != 1))
            MailMessagePopUpUI.Instance?.PopUpItemMessage(0, Common.GetText("UI_PATROL_MESSEGE"));
        else if (Account.Ruby >= RerollPrice)
            ConnectServer.Write("PATROL_INT");
        else
            PopupManager.ShowPopupNotEnough(this, NotEnough);
    }

    /// <summary>The way to more rubies: the shop's ruby tab, in place of this screen.</summary>
    public void NotEnough()
    {
        DailyDungeonUIClose();
        CashShopUI.OpenRubyTab();
    }
}
