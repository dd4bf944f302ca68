namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    private const int Attendance = 1;
    private const int StageReached = 3;
    private const int FirstQuestWithGoalInMail = 100;

    // The treasure box's popup asks for rubies, gold and ginseng as 1, 2 and 12. The last two are the piece boxes.
    private static readonly int[] FixedGoods =
    [
        1, 2, 12,
        .. Enum.GetValues<GT.EGoods>().Where(goods => goods != GT.EGoods.Max).Cast<int>(),
        GT.Items.Ginseng, GT.Items.NormalDrawTicket, GT.Items.UnionDrawTicket, GT.Items.Drug,
        2110001, 2110002,
    ];

    private void Rewards()
    {
        Inspect("The goods").Lists<GD.Types>(FixedGoods);
        foreach (var (goods, it) in Each(Table<GD.Types>()))
        {
            it.Holds(GT.GlobalType.GetType(goods.Index) < GT.EType.Character);
            it.Holds(goods.Inventory_Type is >= 0 and <= 3);
            it.Text(goods.Name);
            it.Text(goods.Description);
            it.Icon("Types", goods.Ico_Path);
            it.Locations(goods.Get_Location);
        }

        Quests();
        Events();
    }

    private void Quests()
    {
        var counters = Table<GD.Quest>().Values.ToLookup(quest => quest.event_type, quest => quest.quest_type);
        foreach (var (quest, it) in Each(Table<GD.Quest>()))
        {
            it.Text(quest.ach_name);
            it.Counts(quest.description, quest.goal_n);
            it.Text(quest.rwd_title_descript, arguments: quest.idx >= FirstQuestWithGoalInMail ? 1 : 0);
            it.Holds(quest.goal_n > 0);
            it.Reward(quest.rwd_type, quest.amount, RewardSlots);
            it.Holds(quest.rwd_path.SequenceEqual(quest.rwd_type.Select(IconOf)), "the icons of its rewards");

            // Claiming any quest marks the achievement with the same event_type as claimed.
            it.Holds(counters[quest.event_type].All(kind => kind == quest.quest_type), "an event_type that no other tab uses");
        }
    }

    private void Events()
    {
        var first = Table<GD.Event>().Values.FirstOrDefault();
        Inspect("Event").Holds(first?.Event_Sub_Type == Attendance, "attendance first: the game opens the first tab as that");
        foreach (var (gift, it) in Each(Table<GD.Event>()))
        {
            it.Names<GD.Event_String>($"{gift.Event_Main_Type}_{gift.Event_Sub_Type}");
            it.Text(gift.Description);
            it.Reward(gift.Reward_Type, gift.Reward_Amount, slots: 1);
            it.Holds(gift.Reward_Icon_Path == IconOf(gift.Reward_Type.FirstOrDefault()), "the icon of its reward");
            it.Holds(gift.Event_Sub_Type != Attendance || gift.Index == gift.Need_Count, "the day as its key");
            it.Holds(gift.Event_Sub_Type != StageReached || gift.Need_Count <= LastStage, "a stage that can be reached");
        }

        foreach (var (page, it) in Each(Named<GD.Event_String>()))
        {
            it.Text(page.Event_Title);
            it.Text(page.Event_Guide);
            it.Text(page.Event_Info);
            it.Text(page.Event_Unit, arguments: 1);
            it.Picture($"Events/{page.Event_Image_Path}");
        }
    }

    private string? IconOf(int goods) => Table<GD.Types>().GetValueOrDefault(goods)?.Ico_Path;
}
