/*
 * Turns a mail's subject field into display text: the part before the first comma picks the
 * wording, and for most kinds the next part is the key of the table row that supplies the text or
 * its numbers. A kind that the switch doesn't list comes back as the raw field, and so do the
 * event kinds that look their row up without Row when it is absent.
 */
using static LanternRoad.Client.Data.Common;

namespace LanternRoad.Client.Net;

/// <summary>Words a mail's subject. The server sends only a kind and, after a comma, what the mail is about.</summary>
internal static class MailSubject
{
    /// <exception cref="FormatException">The kind needs a parameter or a table row that isn't there.</exception>
    public static string Of(string field)
    {
        // Makes the floor count from one: a row id equal to FirstFloor gives 1, the next id gives
        // 2.
        const int BeforeFirstFloor = Modes.CaveManager.FirstFloor - 1;
        var parts = new Fields(field.Split(','));
        return parts[0] switch
        {
            "EVENT" => GetText(Row(GD.Event.Get(Id())).Description),
            "PASS" when Row(GD.Pass.Get(Id())) is var step => FormatText(step.Description, step.Goal_Count),
            "EVENTPUSH" => GetText(parts[1]),
            "PATROL" => GetText(Row(GD.Patrol.Get(Id())).Description),
            "TOWER" => FormatText(Row(GD.Tower.Get(Id())).Description, Id() - BeforeFirstFloor),
            "Event_Connect" => EventGoal(10200),
            "Event_Challenge" => EventGoal(10300),
            "Event_Open" => EventGoal(10400),
            "Event_Evolution" => EventGoal(10500),
            "Event_Attend" when GD.Event.Get(Id()) is { } day => FormatText(day.Description, Id()),
            "PVPSCORE" => GetText(Row(GD.PvP_Score_Reward.Get(Id())).Description),
            "PVPRANK" => GetText(Row(GD.PvP_Rank_Reward.Get(parts[1])).Description),
            "QUEST" => QuestTitle(Row(GD.Quest.Get(Id()))),
            "DUNGEON" => GetText(Row(GD.Daily_Dungeon_Reward.Get(Row(GD.Daily_Dungeon.Get(Id())).Reward_Table)).Description),
            "SHOP" => GetText(Row(GD.BM_Cash.Get(parts[1])).Index),
            "VIPUP" => FormatText("UI_MAIL_VIP_REWARD", parts[1]),
            "BOSSRWD" => FormatText("MESSAGE_BOSSRWD", parts[1]),
            "COUPON" => GetText("UI_MAIL_COUPON"),
            "MESSAGE_GM_REWARD" or "MESSAGE_CONNECT_REWARD" or "MESSAGE_CONNECT_DELAY_REWARD" or "MESSAGE_BUT_REWARD"
                or "MESSAGE_EVENT_REWARD" => GetText(parts[0]),
            _ => field,
        };

        // Parsed only when an arm asks, so "COUPON" needs no number and "SHOP" can use its second
        // part as text.
        int Id() => parts.Int(1);

        // "Event_Connect,3" reads row 10200 + 3 = 10203.
        string EventGoal(int first) => GD.Event.Get(first + Id()) is { } row ? FormatText(row.Description, row.Need_Count) : field;

        // Stops at a missing row with an exception that names the whole field.
        T Row<T>(T? row) => row ?? throw new FormatException($"The tables lack what \"{field}\" is about.");
    }

    /// <summary>
    /// From idx 100 on, the title is a format that takes the goal count; idx 99 is worded without
    /// it.
    /// </summary>
    private static string QuestTitle(GD.Quest quest) =>
        quest.idx >= 100 ? FormatText(quest.rwd_title_descript, quest.goal_n) : GetText(quest.rwd_title_descript);
}
