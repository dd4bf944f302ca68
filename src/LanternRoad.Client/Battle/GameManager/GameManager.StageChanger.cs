/*
 * Moves the game from one fight or mode to the next: a caller sets the battle type, then a routine
 * waits, clears the old field and builds the new one. The routine reads the battle type again
 * after its waits, so it builds the mode that is in force when they end. While StageChange is set,
 * OnFrame leaves out its end-of-fight checks, so the old field is not judged during the wait.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    private Routine? checkRoutine;

    /// <summary>How long the old field stays before a stage is built again.</summary>
    private float AllyAlldieDelayTime { get; set; }

    public void StartStage() => EnterStage(againstBoss: false);

    /// <summary>Every change of stage or mode passes through here. The last request wins.</summary>
    public void StartStageChanger()
    {
        CommonUISetActive(BattleType is not (e_BattleType.eBT_PvP or e_BattleType.eBT_CAVE_PVE));
        // Stopping the routine under way keeps two of them from clearing and building the same
        // field.
        checkRoutine?.Stop();
        checkRoutine = Start(StageChanger());
    }

    private void EnterStage(bool againstBoss)
    {
        if (BattleType == e_BattleType.eBt_Home)
            HomeMap.HomeCloseUI();

        TransitionManager.Instance?.BlackIn(FadeSeconds, FadeDelay);
        (BattleType, StageChange, isBossStage) = (e_BattleType.eBT_Stage, true, againstBoss);
        // The fields above must be set first, since this call reads BattleType at once to show or
        // hide the common UI.
        StartStageChanger();
    }

    private IEnumerable<Wait> StageChanger()
    {
        if (BattleType == e_BattleType.eBT_Stage)
            yield return Wait.Seconds(AllyAlldieDelayTime);
        yield return Wait.NextFrame;

        StartGame = true;
        ClearAllMonsters();
        ClearAllCharacter();
        CheckAcceleration();
        goods.GiftBoxScript?.GiftBox_ResetPos();
        (MainCam.IsGrayscale, follow.Enabled, StageType) = (false, true, StageEvent.Stage_Play);
        if (BattleType == e_BattleType.eBT_PvP)
            BuildDuel();
        else if (BattleType == e_BattleType.eBT_Stage)
            BuildStage();
        else if (BattleType == e_BattleType.eBt_Home)
            BuildHome();
        else if (BattleType == e_BattleType.eBT_CAVE_PVE)
            BuildCave();
    }

    private void BuildStage()
    {
        SetStage();
        StartSpawner();
        SpawnFlag();
        SpawnBoss();
        CameraReSet();
        StageBanner.Unfurl(isBossStage ? null : CurStageInfo);
        SetMineButtonImage();
        // The delay serves one change: StageChanger has waited it out by now, and the next stage
        // starts without it unless it is set again.
        AllyAlldieDelayTime = 0;
    }
}
