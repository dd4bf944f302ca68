using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The cave tower's lobby: the floors cleared so far and the next, what waits on it and whom it bars, the day's free
/// entries, and the cave party. The floors and the deck are the server's; the lobby redraws from <see cref="CaveManager"/>.
/// </summary>
public sealed partial class CaveMainUI : Canvas
{
    private const int FirstVisit = (int)GT.TutorialStep.Enter_Tower;
    private const int CaveLesson = FirstVisit + 1;

    // A floor's union when it bars nobody.
    private const int NoBan = 4;

    // Shown once the lobby has first been opened: the first showing also runs the set-up that creation would.
    private bool created;

    public CaveMainUI()
        : base(nameof(CaveMainUI), CanvasOrder.Lobby)
        => Active = false;

    /// <summary>The lobby while it is shown.</summary>
    public static CaveMainUI? Instance => Published<CaveMainUI>.Value;

    /// <summary>The key of every cleared floor.</summary>
    public List<int> clearStageIndexs { get; } = [];

    /// <summary>The highest cleared floor's key, or 0.</summary>
    public int lastClearStage { get; private set; }

    public int todayClearCount { get; private set; }

    /// <summary>The last floor of the table.</summary>
    public int lastTableIndex { get; private set; } = CaveManager.FirstFloor;

    /// <summary>An entry has been asked for, and the battle button waits for its answer.</summary>
    public bool isOneClick { get; private set; }

    private static CaveManager Cave => CaveManager.Instance;

    private static int FreeEntries => GD.Define.Get("Tower_Enter_Count")?.Value ?? 0;

    /// <summary>The floor that the next entry fights: the one after the highest cleared, or the last.</summary>
    private int NextFloor => Math.Min(lastClearStage < 1 ? CaveManager.FirstFloor : lastClearStage + 1, lastTableIndex);

    public void UIOpen()
    {
        Active = true;
        objPopUpPartyDeck.Close();
        UpdateLastStage();
        ShowEntries();
        SceneChanger.Instance.AddBackKeyEvent(UIClose);

        var steps = AccountManager.Instance.userTutorialStep;
        if (!steps.Contains(FirstVisit))
        {
            steps.Add(FirstVisit);
            GameManager.Instance?.tutorialNewUI.SetTutorial(CaveLesson);
        }
    }

    /// <summary>Also the back key's and the close button's.</summary>
    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        Active = false;
    }

    protected override void OnCreated()
    {
        Add(Build());
        ConnectServer.WhenUnanswered(this, "TOWER_ENTER", () => isOneClick = false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (!created)
        {
            created = true;
            lastTableIndex = Math.Max(CaveManager.FirstFloor, GD.Tower.data.Keys.DefaultIfEmpty().Max());
            UpdateLastStage();
            ShowEntries();
            initCaveUi();
        }

        Published<CaveMainUI>.Value = this;
        isOneClick = false;
        UpdateLastStage();
        ShowEntries();
        initCaveUi();
        TicketView();
        RestrictedUnionSetting();
        ClearStage();
        Cave.PacketSetMyDeck();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        if (Published<CaveMainUI>.Value == this)
            Published<CaveMainUI>.Value = null;
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);

    // A clear that the server confirmed while the lobby was hidden is shown on its first frame back.
    protected override void OnFrame()
    {
        // The floor that the server let in is being fought: the lobby and the board beneath make way for it.
        if (GameManager.Instance is { BattleType: e_BattleType.eBT_CAVE_PVE })
        {
            UIClose();
            ModeUI.Instance?.ModeClose();
            return;
        }

        if (Cave.StageClear)
        {
            ClearStage();
            StageClearCall();
            Cave.StageClear = false;
        }

        m_Notice.Active = GoodsManager.Instance?.AlarmChcke[GoodsManager.CaveBadge] ?? false;
    }

    private void UpdateLastStage()
    {
        clearStageIndexs.Clear();
        clearStageIndexs.AddRange(Cave.CaveStageInfo.Keys);
        lastClearStage = clearStageIndexs.DefaultIfEmpty().Max();
        Cave.lastClearStage = lastClearStage;
        Cave.stageUnion = GD.Tower.Get(NextFloor)?.Union ?? NoBan;
    }

    // A paid entry clears a floor beyond the free ones, which leaves none rather than fewer than none.
    private void ShowEntries()
    {
        todayClearCount = GoodsManager.GetTodayClearCount();
        startCountText.Text = string.Format(
            CultureInfo.InvariantCulture, "{0} {1}/10", Common.GetText("UI_TRAINING_CAVE_ENTER_COUNT"), Math.Max(0, FreeEntries - todayClearCount));
    }

    private void initCaveUi()
    {
        SetInfoEnemyDeck();
        Cave.Server_Write_CAVE_SET();
        InstantiateList();
    }

    /// <summary>The redraw after a clear, and on every showing.</summary>
    private void ClearStage()
    {
        UpdateLastStage();
        ShowEntries();
        SetupList();
        SetInfoEnemyDeck();
        if (lastClearStage == lastTableIndex)
            battleStartBtn.Interactable = false;
        isOneClick = false;
    }

    // The next floor may bar some of the deck. The server keeps the deck that is left, and the player picks afresh.
    private void StageClearCall()
    {
        Cave.CaveEndSetting();
        InstantiateList();
        Cave.PacketSetMyDeck();
        TicketView();
        Cave.Server_Write_CAVE_SET();
        RestrictedUnionSetting();
        ClearMyTeamList();

        // The seats are empty now, and an empty party enters no floor.
        TicketView();
        var goods = GoodsManager.Instance;
        goods?.CaveTicketCheck();
        if (ModeUI.Instance is { } board)
            board.Notice_cave.Active = goods?.AlarmChcke[GoodsManager.CaveBadge] ?? false;
    }

    private void RestrictedUnionSetting()
    {
        int union = Cave.stageUnion;
        restrictObj.Active = union is >= 0 and < Heroes.Clans.Count;
        for (int clan = 0; clan < restrictedUnion.Length; clan++)
            restrictedUnion[clan].Active = clan == union;
        if (restrictObj.Active)
            restrictText.Text = Common.FormatText("UI_CAVE_BANNED", Common.GetText(Heroes.Clans.NameKey(union)));
    }

    private void SetInfoEnemyDeck()
    {
        var floor = GD.Tower.Get(NextFloor);
        int[] enemies = floor?.Enemy_Index ?? [];
        double power = 0;
        for (int i = 0; i < enemyCharacterIcons.Length; i++)
        {
            var monster = i < enemies.Length ? GD.Monster.Get(enemies[i]) : null;
            enemyCharacterIcons[i].Active = monster is not null;
            if (monster is null)
                continue;

            enemyCharacterIcons[i].SetCaveEnemy(monster.Index, monster.grade, monster.union, floor!.Enemy_Level);
            power += Global.GetCP_Monster(monster.Index, monster.grade, floor.Enemy_Level);
        }

        nextFloorText.Text = Common.FormatText("UI_CAVE_NEXT_FLOOR", NextFloor - CaveManager.FirstFloor + 1);
        enemyPowerText.Text = Common.FormatText("UI_PARTY_DECK_POWER", Power(power));
    }
}
