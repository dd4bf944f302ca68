using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Battle;

// Home is a mode of the game scene: the road is cleared away and the home map lies over it.
public sealed partial class GameManager
{
    private const float FadeSeconds = 0.4f, FadeDelay = 0.2f;

    public HomeUI HomeMap { get; } = new();

    public ModeUI ModeSelect { get; } = new();

    /// <summary>Leaves whatever is being fought for the home map.</summary>
    public void StartHome()
    {
        TransitionManager.Instance?.BlackIn(FadeSeconds, FadeDelay);
        (BattleType, StageChange, isBossStage) = (e_BattleType.eBt_Home, true, false);
        StopSpawner();
        StartStageChanger();
    }

    /// <summary>The back key at home. A player who has never set out is first shown the way.</summary>
    public void OutHome()
    {
        if (Account.userTutorialStep.Contains((int)GT.TutorialStep.Enter_Stage))
        {
            StartStage();
            return;
        }

        Account.userTutorialStep.Add((int)GT.TutorialStep.Enter_Stage);
        ConnectServer.Write("TUTO_SET", GT.TutorialStep.Enter_Stage.ToString("D"));

        // The lesson of this step ends by setting out; until it is shown, the party sets out at once.
        StartStage();
    }

    private void BuildHome()
    {
        StageBanner.Active = objAppearBoss.Active = false;
        bossTimer?.Stop();
        audioController.instance?.playAudio(
            audioController.BGMList.MAIN_HOME, shouldLoop: true, audioLevel: 1, audioController.Background);
        HomeMap.HomeOpenUI();
    }
}
