using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The director of the game scene: it sets each fight up, watches for its end, and builds the next.</summary>
public sealed partial class GameManager : Node
{
    private static readonly HostLocal<Field> SharedField = new(() => new Field());

    public static GameManager? Instance => Published<GameManager>.Value;

    /// <summary>The party and, last, the avatar. The fallen stay listed until the next fight.</summary>
    public static List<HeroMove> Heroes => SharedField.Value.Heroes;

    /// <summary>The monsters and the flag. The fallen stay listed until the next fight.</summary>
    public static List<EnemyMove> Enemies => SharedField.Value.Enemies;

    public static BaseControl[] AllCharacters => SharedField.Value.AllCharacters;

    public static bool PausedGame
    {
        get => SharedField.Value.IsPaused;
        set => SharedField.Value.IsPaused = value;
    }

    /// <summary>Units act only while this is set.</summary>
    public static bool StartGame
    {
        get => SharedField.Value.HasStarted;
        set => SharedField.Value.HasStarted = value;
    }

    public static HeroMove? KelPlayer => Instance?.Player;

    public e_BattleType BattleType { get; private set; } = e_BattleType.eBT_Stage;

    /// <summary>A new fight is about to be built, and nothing in the old one counts any more.</summary>
    public bool StageChange { get; private set; }

    /// <summary>The avatar.</summary>
    public HeroMove? Player { get => field.OrNull(); private set; }

    private static AccountManager Account => AccountManager.Instance;

    protected override void OnCreated()
    {
        Published<GameManager>.Value = this;
        Host.Time.Scale = 1;
        OviManager.Instance.ShowBannerView();
        Add(pvpIngameUI);
        pvpIngameUI.battleEndAction = PvpEnd;
        Add([NewScenery(), AlliesPosition, EnemyFlag, GameCanvas, ReConnectServerPopUp, tutorialNewUI]);
        Host.Scene.Add(MainCam);
        GameCanvas.Add([HomeMap, BuildHud(), pveIngameUI]);
        Add([AbsenceResult, ModeSelect, ModeSelect.dungeonMainUI, ModeSelect.pvpMainUI, ModeSelect.caveMainUI]);
        FistTimeClearCheck();
    }

    protected override void OnFirstRun()
    {
        Common.Create();
        var pool = PrefabManager.Instance;
        pool.Load();
        pool.Reserve_PooledObject(GT.EPrefabType.SpeechBubble, 2);
        pool.Reserve_PooledObject(GT.EPrefabType.DamageTextMesh, 5);

        goods.SetGoods();
        SetAccountLv();
        SetNickName();
        goods.MailAlarmCheck();
        goods.QuestAlarmCheck();
        goods.DailyDungeonCheck();
        goods.CaveTicketCheck();
        goods.PetUpgradeCheck();
        UpdateUsePossibleGinsengNnewRelic();

        Host.Scenes.PrepareArt(BattleArt.Effects());
        Host.Scenes.ReadAhead(UI.ScreenArt.ReadAhead());
        Heroes.Clear();
        SetStage();
        StageLockCheck(_isInit: true);
        StartSpawner();
        SpawnFlag();
        SetMineButtonImage();
        CheckGameStartPopup();
        CheckAcceleration();
        goods.RecallTreasureChest();

        // A new player sets out from home, and is first shown round it.
        if (!Account.userTutorialStep.Contains((int)GT.TutorialStep.Enter_Stage))
            StartHome();
    }

    protected override void OnFrame()
    {
        AccelerationCoolTime();
        if (!StageChange && BattleType == e_BattleType.eBT_Stage)
            CheckEndOfStage();
        else if (!StageChange && BattleType == e_BattleType.eBT_PvP)
            CheckEndOfDuel();
        else if (!StageChange && BattleType == e_BattleType.eBT_CAVE_PVE)
            CheckEndOfCave();

        TouchEffect.ShowAtTap(GameCanvas);
        if (BattleType == e_BattleType.eBT_Stage)
            WalkOff();

        CountConnectionTime();
    }

    private sealed class Field
    {
        public List<HeroMove> Heroes { get; } = [];
        public List<EnemyMove> Enemies { get; } = [];
        public BaseControl[] AllCharacters { get; set; } = [];
        public bool IsPaused { get; set; }
        public bool HasStarted { get; set; } = true;
    }
}
