using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The home map, which lies over the road while the director is in home mode. Its buildings are the ways into the side modes;
/// it keeps no state of its own.
/// </summary>
public sealed partial class HomeUI : Widget
{
    private const float ScrollSpeed = 300;

    private Routine? scrolling;

    // The director's way out, which the back key takes while the map is open.
    private Action? outHome;

    public HomeUI()
        : base("HomeUI")
    {
        (CatchesPointer, Anchor) = (true, Anchor.Fill);
        Scroll = new ScrollView(ScrollDirection.Horizontal, showsBar: false) { (Content = BuildMap()) };
        Add(Scroll);
        Add(SetOut.Sized(230, Theme.ControlHeight).At(Anchor.BottomRight, 24, 110));
        OnObjectList.Add(SetOut);
        Active = false;
        TowerGate = Gate(TowerButton, "Open_Stage_Tower", () => ModeUI.Instance?.OnClickCaveMainUI());
        PvpGate = Gate(PvPButton, "Open_Stage_Pvp", () => ModeUI.Instance?.OnClickPvpMainUI());
        PatrolGate = Gate(PatrolButton, "Open_Stage_Patol", () => ModeUI.Instance?.OnClickDungeonMainUI());
    }

    public static HomeUI? Instance => Published<HomeUI>.Value;

    public ScrollView Scroll { get; }
    public Widget Content { get; }

    /// <summary>Shown while the map is open, and hidden when it closes.</summary>
    public List<Widget> OnObjectList { get; } = [];

    /// <summary>Hidden while the map is open, and shown when it closes.</summary>
    public List<Widget> OffObjectList { get; } = [];

    public HomeBuilding GachaButton { get; } =
        new("UI_HOME_SUMMON", "shrine", new Vector2(300, 300), () => Gacha.Instance?.GachaUIOpen());
    public HomeBuilding TowerButton { get; } = new("UI_HOME_TOWER", "tower", new Vector2(260, 380));
    public HomeBuilding PvPButton { get; } = new("UI_HOME_DUEL", "duel", new Vector2(320, 240));
    public HomeBuilding PatrolButton { get; } = new("UI_HOME_PATROL", "patrol", new Vector2(260, 330));

    /// <summary>The notice board, where the seasons of the side modes are posted.</summary>
    public HomeBuilding BoardButton { get; } =
        new("UI_HOME_BOARD", "board", new Vector2(170, 190), () => ModeUI.Instance?.ModeOpen());

    public OpenStageType TowerGate { get; }
    public OpenStageType PvpGate { get; }
    public OpenStageType PatrolGate { get; }

    /// <summary>The way back to the road, for a player without a back key.</summary>
    public Button SetOut { get; } = Button.Primary("UI_HOME_SET_OUT", () => GameManager.Instance?.OutHome());

    private static readonly (GT.TutorialStep Done, GT.TutorialStep Next)[] ModeLessons =
    [
        (GT.TutorialStep.Click_Boss_Spawn, GT.TutorialStep.Enter_Tower),
        (GT.TutorialStep.Enter_Tower, GT.TutorialStep.Enter_PvP),
        (GT.TutorialStep.Enter_PvP, GT.TutorialStep.Enter_Patrol),
    ];

    private static GameManager? Director => GameManager.Instance;

    public void HomeOpenUI()
    {
        outHome = Director is { } director ? director.OutHome : null;
        if (outHome is not null)
            SceneChanger.Instance.AddBackKeyEventBeneath(outHome);

        Active = true;
        foreach (var part in OnObjectList)
            part.Active = true;
        foreach (var part in OffObjectList)
            part.Active = false;

        // A lesson that pointed the way home goes on toward the mode that has opened.
        if (Director?.tutorialNewUI is not { isTutorial: true } tutorial)
            return;

        var steps = AccountManager.Instance.userTutorialStep;
        foreach (var (done, next) in ModeLessons)
        {
            if (steps.Contains((int)done) && !steps.Contains((int)next))
                tutorial.NextTutorial();
        }
    }

    public void HomeCloseUI()
    {
        LeaveBackKey();

        foreach (var part in OnObjectList)
            part.Active = false;
        foreach (var part in OffObjectList)
            part.Active = true;
        Active = false;
    }

    public void SetTowerPosition() => ShowAt(TowerButton);

    public void SetPvpPosition() => ShowAt(PvPButton);

    public void SetPatrolPosition() => ShowAt(PatrolButton);

    /// <summary>Glides the map until the building stands in the middle of the window.</summary>
    public void MoveHomeScroll(HomeBuilding building)
    {
        scrolling?.Stop();
        scrolling = Start(Glide(OffsetOf(building)));
    }

    protected override void OnCreated() => Published<HomeUI>.Value = this;

    protected override void OnDestroyed()
    {
        LeaveBackKey();
        if (Published<HomeUI>.Value == this)
            Published<HomeUI>.Value = null;
    }

    private void LeaveBackKey()
    {
        if (outHome is not null)
            SceneChanger.Instance.RemoveBackKeyEvent(outHome);
        outHome = null;
    }

    private void ShowAt(HomeBuilding building)
    {
        scrolling?.Stop();
        Scroll.Offset = OffsetOf(building);
    }

    private Vector2 OffsetOf(HomeBuilding building)
    {
        Content.LayOut();
        float middle = building.Frame.Center.X;
        return new Vector2(Math.Clamp(middle - Viewport.Width / 2, 0, Scroll.Range.X), 0);
    }

    private IEnumerable<Wait> Glide(Vector2 end)
    {
        while (Scroll.Offset != end)
        {
            var step = end - Scroll.Offset;
            float most = ScrollSpeed * Host.Time.Delta;
            Scroll.Offset = step.Length() <= most ? end : Scroll.Offset + (Vector2.Normalize(step) * most);
            yield return Wait.NextFrame;
        }
    }

    /// <param name="open">Opens the lobby that the building leads to once its gate is open.</param>
    private static OpenStageType Gate(HomeBuilding building, string defineKey, Action? open = null)
    {
        var gate = new OpenStageType(defineKey, building.Lock);
        building.Add(gate);

        building.Clicked += () =>
        {
            if (gate.IsLocked)
                gate.OnClick();
            else
                open?.Invoke();
        };
        return gate;
    }
}
