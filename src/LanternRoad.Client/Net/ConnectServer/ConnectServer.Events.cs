/*
 * Takes the server's word on quests, passes and events into the account mirror, then redraws the
 * screen concerned where one exists. Quests and pass rewards write their own state. Event messages
 * come down to AddEventReward, which appends one Event_Reward: attendance and opening days go
 * through AddDayReward, the others through EventOf and AddPaidEvent, which also keeps the
 * EventInfo.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.Modes.Quests;

namespace LanternRoad.Client.Net;

// Quests, the growth passes and events.
public sealed partial class ConnectServer
{
    // Sub types of events.
    private const int Attendance = 1;
    private const int PlayTime = 2;
    private const int Opening = 4;

    // States of their rewards.
    private const int Locked = -1;
    private const int Granted = 0;
    private const int Received = 1;

    private static DateTime Now => Host.Current.Clock.GetLocalNow().DateTime;

    private static void OnQuests(Fields message, Dictionary<int, QuestDataInfo> progress)
    {
        // Entries without exactly three parts, and quests missing from the table, are passed over.
        // Progress is kept by event_type, so the later of two quests of one type wins.
        foreach (var entry in message.Records(from: 1).Where(entry => entry.Count == 3))
        {
            var quest = new QuestDataInfo(entry.Int(0), entry.Int(1), isClear: entry.Int(2) == 1);
            if (GD.Quest.Get(quest.id) is { } row)
                progress[row.event_type] = quest;
        }

        QuestUI.Instance?.SetQeuestUI();
    }

    private static void OnQuestRewarded(Fields message)
    {
        if (GD.Quest.Get(message.Int(1)) is { } row)
            Account.QuestEvent.GetValueOrDefault(row.event_type)?.IsClear = true;

        QuestUI.Instance?.SetQeuestUI();
    }

    private static void OnPassRewarded(Fields message)
    {
        Account.SetPass(message.All);
        ShowRewards("UI_ATTAND_NOTICE", RewardsOf(message, from: 2));
    }

    private static void OnAttendance(Fields message)
    {
        Account.AttendanceDay = message.Int(1);
        Account.AttendancePay = message.Int(2);
        AddDayReward(Account.AttendanceDay, Attendance, Account.AttendancePay);
    }

    private static void OnOpeningEvent(Fields message) => AddDayReward(message.Int(1), Opening, message.Int(2));

    private static void OnEvent(Fields message)
    {
        // Play time is rewarded anew every day, which begins at the day line.
        var paid = EventOf(message);
        // Play time paid on another game day than today is added as Locked (-1); paid today, or of
        // a different type, it is Received (1).
        AddPaidEvent(paid, paid.type == PlayTime && GameDay.DayLine(paid.rwd_date) != GameDay.DayLine(Now) ? Locked : Received);
    }

    private static void OnEventRewarded(Fields message)
    {
        // Null is not 0 either, so a result that can't be read grants nothing.
        if (message.TryInt(2) != 0)
            return;

        AddPaidEvent(EventOf(message), Granted);
        if (EventUI.Instance is { } events)
        {
            // Repeats the click on the tab already chosen, after the entry is added, so that the
            // tab is built with it.
            events.OnClick_LeftButton(events.NowLeftButtonIndex);
            events.AlimCheck();
        }
    }

    private static EventInfo EventOf(Fields message)
    {
        var entry = message.Parts(1);
        return new EventInfo(entry.Int(0), entry.Int(1), entry.Date(2));
    }

    private static void AddPaidEvent(EventInfo paid, int state)
    {
        Account.GameInEventInfos.Add(paid);
        AddEventReward(paid.index, paid.type, state, paid.rwd_date);
    }

    /// <summary>
    /// These messages carry no date: a reward in state Granted is stamped with Now, and one in
    /// another state gets the default date.
    /// </summary>
    private static void AddDayReward(int id, int subType, int state) =>
        AddEventReward(id, subType, state, state == Granted ? Now : default);

    private static void AddEventReward(int id, int subType, int state, DateTime time) =>
        Account.ConnetEventReward.Add(new Event_Reward { idx = id, subType = subType, GetCheck = state, GetTime = time });
}
