using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Events;

/// <summary>
/// The event window: a tab for each running event, and its rewards on pages of twelve, each locked, to be claimed or
/// received. The tabs are built once, from the table and what the server had said by then.
/// </summary>
public sealed partial class EventUI : Node
{
    public const int MainType = 1;

    // The sub types of events: the kinds of tab.
    public const int Attendance = 1, PlayTime = 2, StageReached = 3, Opening = 4;

    // The states of a reward. Granted and received both show as received; a granted one is still to be celebrated.
    public const int Locked = -1, Granted = 0, Received = 1, Claimable = 10;

    public const int SlotsOnAPage = 12;

    /// <summary>The lesson of the window's help button, which no other lesson leads to.</summary>
    public const int GuideLesson = 82;

    public EventUI()
    {
        Active = false;
        RightPageText3 = Pill(ProgressText);
        Add(new Canvas("EventCanvas", CanvasOrder.Screen) { Build() });
    }

    public enum EventIndex
    {
        Attendance = 0,
        Access = 1,
        SevenDay = 2,
    }

    public static EventUI? Instance => Published<EventUI>.Value;

    /// <summary>The rewards of each tab, in tab order: the window's own copies, not the mirror's.</summary>
    public List<List<Event_Reward>> EventRewardData { get; } = [];

    public List<EventLeftSlot> LeftSlot { get; } = [];

    /// <summary>False until the tabs are built.</summary>
    public bool LodingEnd { get; private set; }

    public int LeftButtonCount => EventRewardData.Count;

    /// <summary>The tab shown.</summary>
    public int NowLeftButtonIndex { get; private set; }

    /// <summary>The page that drawing the tab chose.</summary>
    public int RTButtonIndex { get; private set; }

    /// <summary>Where in the shown tab its first locked reward lies, or -1.</summary>
    public int TipIndex { get; private set; } = -1;

    /// <summary>The shown tab's sub type.</summary>
    public int SubType { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>The distinct values, in the order in which they first appear.</summary>
    public static List<T> GetDistinctValues<T>(IEnumerable<T> list) => [.. list.Distinct()];

    public void UIOpen(int index)
    {
        if (!LodingEnd)
        {
            After(0.2f, () => UIOpen(index));
            return;
        }

        // The day may have changed since the last look, and the page must show what that reset.
        Active = true;
        GameManager.Instance?.FistTimeClearCheck();
        OnClick_LeftButton(Math.Clamp(index, 0, Math.Max(LeftButtonCount - 1, 0)));
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
    }

    public void SetAttendancheResult() => UIOpen((int)EventIndex.Attendance);

    public void OnClick_EvnetOpen(int index) => UIOpen(index);

    /// <summary>Granny Tallow tells what the tabs are for.</summary>
    public void OnClick_Tutorial() => GameManager.Instance?.tutorialNewUI.SetTutorial(GuideLesson);

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        Active = false;

        // The attendance page opens by itself on a new player's first day, and the guide speaks once it is put away.
        GameManager.Instance?.tutorialNewUI.ResumeFirstLessons();
    }

    protected override void OnCreated()
    {
        Published<EventUI>.Value = this;
        BuildTabs();
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);

    protected override void OnFixedStep()
    {
        GetItemCheck();
        TimeShow();
    }

    private void BuildTabs()
    {
        // Nothing in the game counts advertisements, so a track of them could never be reached.
        var rewards = GD.Event.data.Values
            .Where(row => row.Event_Main_Type == MainType && row.Event_Sub_Type is >= Attendance and <= Opening)
            .Select(row => new Event_Reward
            {
                idx = row.Index,
                mainType = row.Event_Main_Type,
                subType = row.Event_Sub_Type,
                NeedCount = row.Need_Count,
                AdsUse = row.Ad_Check,
            })
            .ToList();

        foreach (int subType in GetDistinctValues(rewards.Select(reward => reward.subType)))
        {
            var tab = rewards.Where(reward => reward.subType == subType).OrderBy(reward => reward.NeedCount).ToList();
            MarkDays(tab);
            EventRewardData.Add(tab);
            AddTabButton(tab);
        }

        LodingEnd = true;
    }
}
