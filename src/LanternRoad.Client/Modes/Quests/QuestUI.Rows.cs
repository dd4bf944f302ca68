using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes.Quests;

// The rows of a tab, made afresh from the mirror each time.
public sealed partial class QuestUI
{
    public void OnReceivedNewModels(QuestModel[] models)
    {
        dailyContent.DestroyChildren();
        QuestContent.DestroyChildren();
        weeklyContent.DestroyChildren();
        var parent = CurrentContent;

        views.Clear();
        foreach (var model in models)
        {
            var view = prefab();
            if (InitializeItemView(view, model))
                views.Add(view);
        }

        UpdateNewMark();
        // Ordered stably, so that rows of one group keep the mirror's order.
        QuestItemView[] sorted = [.. views.OrderBy(view => view, new SortQuestItemView())];
        views.Clear();
        views.AddRange(sorted);
        foreach (var view in views)
            parent.Add(view.root);
    }

    /// <summary>Fills a row from the table and the mirror; false when it has nothing to show.</summary>
    private bool InitializeItemView(QuestItemView view, QuestModel model)
    {
        if (GD.Quest.Get(model.index) is not { } row)
        {
            Log.Debug($"Quest Table Data Null Index: {model.index}");
            return false;
        }

        view.QuestId = row.idx;
        view.Title.Text = Common.GetText(row.ach_name);
        view.Description.Text = Common.FormatText(row.description, row.goal_n);
        (view.Medal.Icon.Art, view.Medal.Icon.Active) = (TabArt((int)questKind), true);
        for (int slot = 0; slot < QuestItemView.RewardSlots; slot++)
            view.ShowReward(slot, row);

        view.clearIcon.Active = false;
        if (CurrentMap.GetValueOrDefault(row.event_type) is not { } quest)
            return false;

        int goal = row.goal_n;
        if (quest.IsClear)
            view.Show(QuestItemView.State.Taken, goal, goal, "UI_QUEST_BTN_DONE");
        else if (quest.Count >= goal)
            view.Show(QuestItemView.State.Claimable, goal, goal, "UI_QUEST_BTN_REWARD", () => OnClickComplete(row.idx, 0));
        else
            view.Show(QuestItemView.State.InProgress, quest.Count, goal, "UI_QUEST_BTN_NOT");

        return true;
    }

    /// <summary>Claimable rows first, then those in progress, and those whose reward is taken last.</summary>
    public sealed class SortQuestItemView : IComparer<QuestItemView>
    {
        public int Compare(QuestItemView? x, QuestItemView? y) => Rank(x).CompareTo(Rank(y));

        private static int Rank(QuestItemView? view) =>
            view is null ? 3 : view.clearIcon.Active ? 0 : view.btnText.Text != Common.GetText("UI_QUEST_BTN_DONE") ? 1 : 2;
    }
}
