/*
 * Holds the quest screen's widgets and puts them together in Build, which OnCreated calls. Tabs,
 * icons, dots, pages and marks all follow one order, daily, weekly, achievements, and that order
 * matches the values of QuestKind, so OnClickTab can use the kind as an index. Pages and marks
 * start hidden until OnClickTab shows the pair of the chosen tab.
 */
using LanternRoad.Client.Battle;

namespace LanternRoad.Client.Modes.Quests;

public sealed partial class QuestUI
{
    private static readonly TextStyle Note = Theme.Body with { Color = Theme.FadedInk, Size = 16 };

    /// <summary>
    /// A new tab needs an entry at the same position here, in TabIcons, in Pages, in CheckMark and
    /// in the dots of Build, and a QuestKind of that value.
    /// </summary>
    private static readonly string[] TabKeys = ["UI_QUEST_TAB_DAILY", "UI_QUEST_TAB_WEEKLY", "UI_QUEST_TAB_ACHIEVEMENT"];
    private static readonly string[] TabIcons = ["Quests/daily", "Quests/weekly", "Quests/achievement"];

    /// <summary>Daily, weekly, achievements.</summary>
    public Tabs tabs { get; private set; } = null!;

    // The row parents of the three tabs.
    public Column dailyContent { get; } = new(8) { Name = nameof(dailyContent) };
    /// <summary>
    /// OnReceivedNewModels empties all three columns but refills only the current tab's, so the
    /// hidden ones hold no rows after a rebuild.
    /// </summary>
    public Column weeklyContent { get; } = new(8) { Name = nameof(weeklyContent) };
    public Column QuestContent { get; } = new(8) { Name = nameof(QuestContent) };

    /// <summary>Makes one quest row.</summary>
    public Func<QuestItemView> prefab { get; } = () => new QuestItemView();

    // The tab pages, each a scrolling list of its rows.
    public Widget objDailyQuest { get; private set; } = null!;
    public Widget objWeeklyQuest { get; private set; } = null!;
    public Widget objQuest { get; private set; } = null!;

    // What each tab page says above its rows.
    public Label textDailyRefreshTime { get; } = Label.For("UI_QUEST_DAILY_REFRESH", Note, Anchor.Left).OnOneLine();
    public Label textWeeklyRefreshTime { get; } = Label.For("UI_QUEST_WEEKLY_REFRESH", Note, Anchor.Left).OnOneLine();
    public Label textQuestComplete { get; } = Label.For("UI_QUEST_ACHIEVEMENT_NOTE", Note, Anchor.Left).OnOneLine();
    /// <summary>
    /// Stands beside the marks and not among them, so changing tabs does not hide it.
    /// </summary>
    public Label textDailyComplete { get; } = Label.For("UI_QUEST_UNCLAIMED_LOST", Note, Anchor.Right).OnOneLine();

    /// <summary>The mark of the chosen tab above its rows: daily, weekly, achievements.</summary>
    public Widget[] CheckMark { get; private set; } = [];

    // The red dots of the three tabs.
    public Widget dailyQuestClearIcon { get; } = HudArt.Dot().At(Anchor.TopRight, 2, -4);
    /// <summary>
    /// UpdateNewMark sets the three dots from the account's quest maps, so a tab's dot can show
    /// without its rows being built.
    /// </summary>
    public Widget weeklyQuestClearIcon { get; } = HudArt.Dot().At(Anchor.TopRight, 2, -4);
    public Widget questClearIcon { get; } = HudArt.Dot().At(Anchor.TopRight, 2, -4);

    public Button closeBtn { get; private set; } = null!;

    /// <summary>
    /// Gathered anew at each read, so it holds the pages only once Build has assigned them.
    /// </summary>
    private Widget[] Pages => [objDailyQuest, objWeeklyQuest, objQuest];

    /// <summary>
    /// Clamped to the icons there are: -1 gives the daily one and 5 the achievements' one.
    /// </summary>
    private static Art TabArt(int tab) => Host.Current.Content.Get<Art>(TabIcons[Math.Clamp(tab, 0, TabIcons.Length - 1)]);

    private Window Build()
    {
        // The tab index counts from 0 but OnClickTab from 1, so index 0 is passed as 1, the daily
        // tab.
        tabs = new Tabs(TabKeys, index => OnClickTab(index + 1));
        Widget[] dots = [dailyQuestClearIcon, weeklyQuestClearIcon, questClearIcon];
        foreach (var (index, dot) in dots.Index())
            tabs[index].Named($"Tab{index}").Add(dot);

        // Pages and marks are made before the window, which takes them in as its children when it
        // is built.
        objDailyQuest = Page(dailyContent, nameof(objDailyQuest));
        objWeeklyQuest = Page(weeklyContent, nameof(objWeeklyQuest));
        objQuest = Page(QuestContent, nameof(objQuest));
        CheckMark = [Mark(0, textDailyRefreshTime), Mark(1, textWeeklyRefreshTime), Mark(2, textQuestComplete)];

        var window = new Window("UI_HUD_QUESTS", UIClose)
        {
            tabs,
            new Row(Theme.Gap) { new Widget { CheckMark }.Growing(), textDailyComplete }.Sized(height: 36),
            new Widget { Pages }.Skinned("well").Padded(8).Growing(),
        };
        closeBtn = window.CloseButton!.Named(nameof(closeBtn));
        return window;
    }

    private static Widget Page(Column rows, string name) =>
        new ScrollView { rows.Padded(new Insets(4, 4, 12, 4)) }.Named(name).Hidden();

    private static Widget Mark(int tab, Label note) =>
        new Row(Theme.SmallGap) { new Picture(TabArt(tab)).Sized(30, 30), note.Growing() }.Named($"CheckMark{tab}").Hidden();
}
