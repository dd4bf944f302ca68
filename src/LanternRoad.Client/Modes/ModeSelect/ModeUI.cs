using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The board of the side modes: patrols, duels and the cave, with the time left in each season and a dot where something
/// waits. It keeps no state; the lobbies that it leads to open above it.
/// </summary>
public sealed partial class ModeUI : Canvas
{
    private DateTime pvpEnd;

    public ModeUI()
        : base("ModeUI", CanvasOrder.ModeBoard)
    {
        Add(BuildPanel());
        Active = false;
        Gates =
        [
            Gate(dungeonStartBtn, "Open_Stage_Patol", OnClickDungeonMainUI),
            Gate(pvpStartBtn, "Open_Stage_Pvp", OnClickPvpMainUI),
            Gate(trainingCaveBtn, "Open_Stage_Tower", OnClickCaveMainUI),
        ];
    }

    public static ModeUI? Instance => Published<ModeUI>.Value;

    /// <summary>The duel window, which opens over the board.</summary>
    public PvpMainUI pvpMainUI { get; } = new();

    public void OnClickPvpMainUI() => pvpMainUI.UIOpen();

    public Button dungeonStartBtn { get; } = new Button().Named("UI_HOME_PATROL");
    public Button pvpStartBtn { get; } = new Button().Named("UI_HOME_DUEL");
    public Button trainingCaveBtn { get; } = new Button().Named("UI_HOME_TOWER");

    /// <summary>The patrol post, which opens above the board.</summary>
    public DailyDungeonUI dungeonMainUI { get; } = new();

    /// <summary>The cave's lobby, which opens over the board.</summary>
    public CaveMainUI caveMainUI { get; } = new();

    /// <summary>The time left in the duel season; none when no season runs. The cave has no seasons.</summary>
    public Label Timer_Pvp { get; } = new Label("", Theme.Caption with { Color = Theme.Lacquer }, Anchor.Center).OnOneLine();

    /// <summary>A patrol has come back, and the cave has tickets left.</summary>
    public Widget Notice_dungeon { get; } = HudArt.Dot();
    public Widget Notice_cave { get; } = HudArt.Dot();

    /// <summary>The season countdown, while the board is shown.</summary>
    public Routine? mTimer { get; private set; }

    /// <summary>The patrol, duel and cave entries' locks, which the director keeps with the home map's.</summary>
    public OpenStageType[] Gates { get; }

    public void OnClickDungeonMainUI() => dungeonMainUI.DailyDungeonUIOpen();

    public void OnClickCaveMainUI() => caveMainUI.UIOpen();

    public void ModeOpen()
    {
        Active = true;
        SceneChanger.Instance.AddBackKeyEvent(ModeClose);
    }

    public void ModeClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(ModeClose);
        Active = false;
    }

    protected override void OnCreated() => Published<ModeUI>.Value = this;

    protected override void OnShown()
    {
        base.OnShown();
        var badges = GoodsManager.Instance?.AlarmChcke;
        Notice_dungeon.Active = badges?[GoodsManager.PatrolBadge] ?? false;
        Notice_cave.Active = badges?[GoodsManager.CaveBadge] ?? false;
        mTimer = Start(Season_Timer());
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        mTimer?.Stop();
        mTimer = null;
    }

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(ModeClose);
        if (Published<ModeUI>.Value == this)
            Published<ModeUI>.Value = null;
    }

    // A season that arrives while the board is open counts from the next time it is shown.
    private IEnumerable<Wait> Season_Timer()
    {
        var now = Host.Clock.GetLocalNow().DateTime;
        pvpEnd = now.AddSeconds(PvPManager.Instance.Pvp_EndTimeSec);
        while (true)
        {
            ShowLeft(Timer_Pvp, pvpEnd - Host.Clock.GetLocalNow().DateTime);
            yield return Wait.NextFrame;
        }
    }

    private static void ShowLeft(Label timer, TimeSpan left)
    {
        timer.Active = left.TotalSeconds > 0;
        if (timer.Active)
            timer.Text = Common.FormatText("UI_MODE_RESET_TIME", GoodsManager.TimeLanguageBuilder(left));
    }

    /// <param name="open">Opens the lobby that the entry leads to once its gate is open.</param>
    private static OpenStageType Gate(Button entry, string defineKey, Action? open = null)
    {
        var gate = new OpenStageType(defineKey, entry.Children.OfType<Picture>().First(part => part.Name == "Lock"));
        entry.Add(gate);

        entry.Clicked += () =>
        {
            if (gate.IsLocked)
                gate.OnClick();
            else
                open?.Invoke();
        };
        return gate;
    }
}
