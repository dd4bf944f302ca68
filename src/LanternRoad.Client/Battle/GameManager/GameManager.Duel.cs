using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

// The server decides a duel before it is fought. The client only stages it, and handicaps the side that has lost, so that
// what the player watches ends as it was decided.
public sealed partial class GameManager
{
    private const float DuelResultDelay = 1.5f;

    // The losing side fights at a twentieth of its strength and casts nothing.
    private const double LosersShare = 1.0 / 20;

    private Routine? pvpResultCall;

    public PvPIngameUI pvpIngameUI { get; } = new();

    /// <summary>The duel's result panel has been asked for, so nothing asks for it again.</summary>
    public bool ShowPvpResultPopup { get; private set; }

    /// <summary>Leaves whatever is being played for the duel that the server has just decided.</summary>
    public void StartPvP()
    {
        if (BattleType == e_BattleType.eBt_Home)
            HomeMap.HomeCloseUI();

        // The windows that led here would hide the fight. A boss challenge is given up, as it is on the way home, or the road
        // would come back to it with its clock started afresh.
        SceneChanger.Instance.AllPopupClose();
        (BattleType, StageChange, isBossStage) = (e_BattleType.eBT_PvP, true, false);
        StopSpawner();
        StartStageChanger();
    }

    /// <summary>Both decks take the road: the player's from the left, the rival's from the right.</summary>
    public void SpawnPvPCharacter()
    {
        var duels = PvPManager.Instance;
        int[] points = Global.getRundomInt(Global.define_spawn_charactor_count, 0, Global.define_spawn_charactor_count);
        foreach (var (i, id) in duels.mySlot.Take(Global.PartyMaxCount).Index())
        {
            // A hero whom the player no longer owns has no tier or level to fight with, and stays away.
            if (id == 0 || PartyManager.Instance.GetDataToTableId(id) is not { } hero)
                continue;

            var point = AlliesPosition.Children[points[i]].WorldPosition;
            bool hasLost = duels.Result == PvPResult.PR_Defeat;
            if (PlaceDuellist<HeroMove>(UnitTemplates.HeroFolder, id, hero.Grade, hero.lv, point, hasLost) is { } unit)
                Heroes.Add(unit);
        }

        foreach (var slot in duels.tempInfo?.slots ?? [])
        {
            if (slot.slot == 0)
                continue;

            var point = new Vector3(EnemyFlag.WorldPosition.X - SpawnDistance, Host.Random.Between(FarLane, NearLane), 0);
            bool hasLost = duels.Result == PvPResult.PR_Win;
            if (PlaceDuellist<EnemyMove>(UnitTemplates.EnemyFolder, slot.slot, slot.grade, slot.forceLv, point, hasLost) is { } unit)
            {
                unit.isPvP = true;
                Enemies.Add(unit);
            }
        }
    }

    /// <summary>Shows the result now. A wipe-out or the end of the countdown that comes later asks for nothing more.</summary>
    public void PvpResultPopupOpen()
    {
        pvpResultCall?.Stop();
        ShowPvpResultPopup = true;
        pvpIngameUI.PvPResultOpen();
    }

    /// <summary>What closing the duel's overlay does: farming goes on where it was left.</summary>
    public void PvpEnd()
    {
        pvpResultCall?.Stop();
        TransitionManager.Instance?.BlackIn(FadeSeconds, FadeDelay);
        (BattleType, StageChange) = (e_BattleType.eBT_Stage, true);
        PvPManager.Instance.Result = PvPResult.PR_None;
        StartStageChanger();
    }

    private static T? PlaceDuellist<T>(string folder, int id, int tier, int level, Vector3 position, bool hasLost)
        where T : BaseControl
    {
        var row = GD.Character.Get(id);
        if (row is null || Place<T>(folder + row.character_path, position, Global.define_monster_scale) is not { } unit)
            return null;

        var stats = UnitStats.OfDuelist(row, tier, level);
        if (hasLost)
        {
            stats.MAXHP *= LosersShare;
            stats.HP *= LosersShare;
            stats.AP *= LosersShare;
            stats.OPDP *= LosersShare;
            stats.IPDP *= LosersShare;
            stats.SR = 0;
        }

        unit.Enlist(row.Index, stats, row.active_skill);
        return unit;
    }

    private void BuildDuel()
    {
        TransitionManager.Instance?.BlackIn(FadeSeconds, FadeDelay);
        StageBanner.Active = objAppearBoss.Active = false;
        StageTitle.Parent?.Active = false;
        bossTimer?.Stop();
        SpawnPvPCharacter();

        MainCam.Position = CameraHome;
        SetAllCharacters();
        follow.CameraSetPos();
        (StageChange, ShowPvpResultPopup, AllyAlldieDelayTime) = (false, false, 0);
        pvpIngameUI.UIOpen();
    }

    private void CheckEndOfDuel()
    {
        if (pvpIngameUI.TimeOver && !ShowPvpResultPopup)
            ScheduleDuelResult();

        bool isWipedOut = !AllyAllDieCheck() || !EnemyAllDieCheck();
        if (isWipedOut && !pvpIngameUI.battleResultMain.Active && !ShowPvpResultPopup)
            ScheduleDuelResult();
    }

    private void ScheduleDuelResult()
    {
        ShowPvpResultPopup = true;
        pvpResultCall = After(DuelResultDelay, PvpResultPopupOpen);
    }
}
