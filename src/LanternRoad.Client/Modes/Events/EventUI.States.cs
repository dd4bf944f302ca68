using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Events;

// What state each reward is in. Where the mirror holds several entries for one reward, the newest counts: a play-time
// reward claimed yesterday and again today, for one.
public sealed partial class EventUI
{
    private static DateTime Now => Host.Current.Clock.GetLocalNow().DateTime;

    /// <summary>Recomputes every reward's state, and marks each tab, and the HUD's entry, where one can be claimed.</summary>
    public void AlimCheck()
    {
        bool isAnyClaimable = false;
        foreach (var (tab, button) in EventRewardData.Zip(LeftSlot))
        {
            MarkDays(tab);
            tab.ForEach(EventGetCheck);
            button.Notice.Active = tab.Exists(reward => reward.GetCheck == Claimable);
            isAnyClaimable |= button.Notice.Active;
        }

        GoodsManager.Instance?.AlarmChcke[GoodsManager.EventBadge] = isAnyClaimable;
    }

    /// <summary>A new day: today's play time is rewarded afresh.</summary>
    public void ReSetItem() => SetStates(PlayTime, _ => true, Locked);

    /// <summary>Takes back every stage reward that could be claimed.</summary>
    public void ReSetRebornItem() => SetStates(StageReached, reward => reward.GetCheck == Claimable, Locked);

    /// <summary>
    /// The state of a reward that the player claims: the server's word on it, and otherwise whether its need is met. A
    /// day's gift keeps what the server's day says of it.
    /// </summary>
    public void EventGetCheck(Event_Reward reward)
    {
        if (reward.subType is Attendance or Opening)
            return;

        // Yesterday's play-time claim says nothing of today's, when the game is left open past the day line.
        if (Account.ConnetEventReward.FindLast(entry => entry.idx == reward.idx) is { } entry
            && (reward.subType != PlayTime || GameDay.DayLine(entry.GetTime) >= GameDay.DayLine(Now)))
        {
            reward.GetCheck = entry.GetCheck;
        }

        if (reward.GetCheck < 0 && IsReached(GD.Event.Get(reward.idx)))
            reward.GetCheck = Claimable;
    }

    // The days before the one that the server counts are received, and that one was granted at this login or before.
    private static void MarkDays(List<Event_Reward> tab)
    {
        int subType = tab[0].subType;
        if (subType is not (Attendance or Opening)
            || Account.ConnetEventReward.FindLast(entry => entry.subType == subType) is not { } mark)
        {
            return;
        }

        foreach (var reward in tab)
            reward.GetCheck = reward.idx < mark.idx ? Received : reward.idx == mark.idx ? Granted : Locked;
    }

    private static bool IsReached(GD.Event? row) => row is not null && GameManager.Instance is { } director && row.Event_Sub_Type switch
    {
        PlayTime => (int)(director.ConnectionTime / 60) >= row.Need_Count,
        StageReached => director.GetCurStage() >= row.Need_Count,
        _ => false,
    };

    private void SetStates(int subType, Predicate<Event_Reward> which, int state)
    {
        foreach (var reward in EventRewardData.Where(tab => tab[0].subType == subType).SelectMany(tab => tab))
        {
            if (which(reward))
                reward.GetCheck = state;
        }
    }

    // What the server has granted since the last look is shown in one popup, each reward once.
    private static void GetItemCheck()
    {
        if (!Account.ConnetEventReward.Exists(IsToBeShown))
            return;

        var granted = Account.ConnetEventReward.FindAll(IsToBeShown);
        granted.ForEach(entry => entry.GetCheck = Received);
        var goods = granted.DistinctBy(entry => entry.idx).Select(entry => GD.Event.Get(entry.idx)!)
            .SelectMany(row => row.Reward_Type.Zip(row.Reward_Amount, (type, amount) => new GoodsInfo(type, amount)))
            .ToList();
        if (PopupV2.Instance is not { } popup || goods is [])
            return;

        popup.BigSizePopup(
            Common.GetText("UI_CONFIG_ALARM"), Common.GetText("UI_BUY_MESSAGE"), Common.GetText("COMFIRM"), popup.ClosePopup, goods);
        popup.StartEffect();

        static bool IsToBeShown(Event_Reward entry) => entry.GetCheck == Granted && GD.Event.Get(entry.idx) is not null;
    }
}
