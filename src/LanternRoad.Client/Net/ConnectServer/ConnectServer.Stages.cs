using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes;

namespace LanternRoad.Client.Net;

// The road's stages and the cave's floors.
public sealed partial class ConnectServer
{
    private const int ReportedStage = 16;
    private const string BossClearMessage = "UI_POPUP_BOSS_CLEAR";

    // What the guide says once the first boss has fallen.
    private const int FirstBossBeaten = 143;

    // Each side mode opens when the boss of the stage that a row of Define names has fallen, and has a lesson.
    private static readonly (string Stage, GT.TutorialStep Lesson)[] ModeOpenings =
    [
        ("Open_Stage_Tower", GT.TutorialStep.Enter_Tower),
        ("Open_Stage_Pvp", GT.TutorialStep.Enter_PvP),
        ("Open_Stage_Patol", GT.TutorialStep.Enter_Patrol),
    ];

    private static CaveManager Cave => CaveManager.Instance;

    private static void OnStageClear(Fields message) => Account.StageComplete = message.Int(1);

    private static void OnBossClear(Fields message)
    {
        int beaten = Account.StageIndex;
        int next = message.Int(1);
        var rewards = RewardsOf(message, from: 2);

        // The director steps on by one; should the server be somewhere else, its word comes last.
        GameManager.Instance?.AddStage();
        Account.StageIndex = next;

        if (LessonAfter(beaten) is not { } lesson)
        {
            ShowRewards(BossClearMessage, rewards);
            EndFirstBossLesson();
        }
        else if (HasLearnt(lesson))
        {
            ShowRewards(BossClearMessage, rewards);
        }
        else if (rewards.Count > 0)
        {
            ShowRewards(BossClearMessage, rewards, afterwards: () => BeginLesson(lesson));
        }
        else
        {
            BeginLesson(lesson);
        }

        if (Account.StageIndex == ReportedStage)
            OviManager.Instance.SendAdjustStageTwo();
    }

    private static GT.TutorialStep? LessonAfter(int stage) => ModeOpenings
        .Where(mode => GD.Define.Get(mode.Stage)?.Value == stage)
        .Select(mode => (GT.TutorialStep?)mode.Lesson)
        .FirstOrDefault();

    private static bool HasLearnt(GT.TutorialStep lesson) => Account.userTutorialStep.Contains((int)lesson);

    // Recorded only when the player first opens the mode, which starts the lesson's second half.
    private static void BeginLesson(GT.TutorialStep lesson)
    {
        GameManager.Instance?.tutorialNewUI.SetTutorial((int)lesson);
        Write("TUTO_SET", lesson.ToString("D"));
    }

    private static void EndFirstBossLesson()
    {
        if (HasLearnt(GT.TutorialStep.Click_Boss_Spawn))
            return;

        Account.userTutorialStep.Add((int)GT.TutorialStep.Click_Boss_Spawn);
        GameManager.Instance?.tutorialNewUI.SetTutorial(FirstBossBeaten);
    }

    private static void OnCaveFloors(Fields message)
    {
        foreach (var floor in message.Records(from: 1))
            Cave.AddCaveStage(floor.Int(0), floor.Time(1));
    }

    // Only the floor that comes next is fought; an entry to any other is stale.
    private static void OnCaveEntered(Fields message)
    {
        if (message.Parts(1).Int(0) == Cave.NextFloor)
            GameManager.Instance?.StartCavePVE(Cave.NextFloor - CaveManager.FirstFloor);
    }

    private static void OnCaveClear(Fields message)
    {
        // Whatever the word, and even one that can't be read, the fight is over.
        GameManager.Instance?.CaveReset();
        var floor = message.Parts(1);
        if (floor.Int(0) != Cave.NextFloor)
            return;

        Cave.AddCaveStage(Cave.NextFloor, floor.Time(1));
        Cave.StageClear = true;
    }

    private static void OnCaveDeck(Fields message) => Cave.ParseCAVE_SET(message.Parts(1).All);
}
