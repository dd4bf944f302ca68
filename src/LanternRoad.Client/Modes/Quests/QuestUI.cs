using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Quests;

/// <summary>
/// The quests: a tab of daily ones, one of weekly ones and one of achievements, each a row for every event type with the
/// quest that is open for it. The server counts; the screen shows the mirror and asks for a finished quest's reward.
/// </summary>
public sealed partial class QuestUI : Canvas
{
    /// <summary>How long a claim keeps the claim buttons from asking again, in seconds of game time.</summary>
    public const float ClaimGuard = 1;

    // A rebuild is waiting for the next frame; another request meanwhile joins it, and it reads the mirror then.
    private bool isFetching;

    public QuestUI()
        : base(nameof(QuestUI), CanvasOrder.Screen)
        => Active = false;

    public enum QuestKind
    {
        DailyQuest = 0,
        WeeklyQuest = 1,
        Qeust = 2,
    }

    /// <summary>The scene's quest screen, shown or not: the way in from the road.</summary>
    public static QuestUI? Screen => Published<QuestUI>.Value;

    /// <summary>The quest screen while it is shown, and null while it is hidden.</summary>
    public static QuestUI? Instance => Showing<QuestUI>.Value;

    /// <summary>The rows of the current tab, in the order shown.</summary>
    public List<QuestItemView> views { get; } = [];

    public QuestKind questKind { get; private set; }

    /// <summary>True for a second after a claim.</summary>
    public bool isDelaying { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    private Dictionary<int, QuestDataInfo> CurrentMap => questKind switch
    {
        QuestKind.WeeklyQuest => Account.WeeklyQuestEvent,
        QuestKind.Qeust => Account.QuestEvent,
        _ => Account.DailyQuestEvent,
    };

    private Column CurrentContent => questKind switch
    {
        QuestKind.WeeklyQuest => weeklyContent,
        QuestKind.Qeust => QuestContent,
        _ => dailyContent,
    };

    /// <summary>Opens on the daily tab.</summary>
    public void UIOpen()
    {
        ClearAlarmCheck();
        Active = true;
        OnClickTab(1);
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
    }

    /// <summary>Also the back key's and the close button's.</summary>
    public void UIClose()
    {
        isDelaying = false;
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        if (GoodsManager.Instance is { } goods)
        {
            goods.QuestAlarmCheck();
            goods.AlarmOnOff();
        }

        Active = false;
    }

    /// <summary>1 daily, 2 weekly, anything else the achievements.</summary>
    public void OnClickTab(int type)
    {
        questKind = type switch
        {
            1 => QuestKind.DailyQuest,
            2 => QuestKind.WeeklyQuest,
            _ => QuestKind.Qeust,
        };
        for (int tab = 0; tab < CheckMark.Length; tab++)
        {
            CheckMark[tab].Active = tab == (int)questKind;
            Pages[tab].Active = tab == (int)questKind;
        }

        tabs.Selected = (int)questKind;
        SetQeuestUI();
    }

    /// <summary>Rebuilds the current tab's rows from the mirror, a frame from now.</summary>
    public void SetQeuestUI()
    {
        if (!isFetching)
            Start(FetchItemMode());
    }

    /// <summary>Asks for a finished quest's reward. A second tap within the guard time sends nothing.</summary>
    public void OnClickComplete(int index, int isDaily)
    {
        _ = isDaily;
        if (isDelaying)
            return;

        Start(ButtonDelay());
        ConnectServer.Write("QUESTRWD", index.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The red dot of each tab: a quest in it is finished and not claimed.</summary>
    public void UpdateNewMark()
    {
        dailyQuestClearIcon.Active = Account.DailyQuestEvent.Values.Any(IsReady);
        weeklyQuestClearIcon.Active = Account.WeeklyQuestEvent.Values.Any(IsReady);
        questClearIcon.Active = Account.QuestEvent.Values.Any(IsReady);
    }

    public void ClearAlarmCheck() => UpdateNewMark();

    protected override void OnCreated()
    {
        Published<QuestUI>.Value = this;
        Add(Build());
    }

    protected override void OnShown()
    {
        base.OnShown();
        Showing<QuestUI>.Shown(this);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        isFetching = false;
        Showing<QuestUI>.Hidden(this);
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);

    // A goal of 0 is claimable but raises no dot, as the currency bar's badge counts it.
    private static bool IsReady(QuestDataInfo quest) =>
        !quest.IsClear && GoodsManager.GetQuestClearCountByID(quest.id) is > 0 and var goal && quest.Count >= goal;

    private IEnumerable<Wait> ButtonDelay()
    {
        isDelaying = true;
        yield return Wait.Seconds(ClaimGuard);
        isDelaying = false;
    }

    private IEnumerable<Wait> FetchItemMode()
    {
        isFetching = true;
        yield return Wait.NextFrame;
        isFetching = false;
        OnReceivedNewModels([.. CurrentMap.Values.Select(quest => new QuestModel(quest.id))]);
    }

    /// <summary>A quest of the current tab, by its table key.</summary>
    public sealed record QuestModel(int index);
}
