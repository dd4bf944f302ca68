using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    private const int StagesInARegion = 100;

    // So that the stages of a chapter are not all fought under the same tree.
    private const float RoadPerStage = 13;

    /// <summary>The stage being fought. It is the mirror's own, so the two can't drift apart.</summary>
    public int StageIndex
    {
        get => Account.StageIndex;
        private set => Account.StageIndex = value;
    }

    /// <summary>The highest stage that has been reported as cleared.</summary>
    public int StageComplete
    {
        get => Account.StageComplete;
        set => Account.StageComplete = value;
    }

    public static int StageMaxIndex => GD.Stage.data.Count;

    /// <summary>The stage that was built last; <see cref="StageIndex"/> moves on before the field does.</summary>
    public GD.Stage? CurStageInfo { get; private set; }

    /// <summary>The boss of the stage is being fought, not its flag.</summary>
    public bool isBossStage { get; private set; }

    public static BackGround SceneryOf(int stage) => BG_Texture[Math.Clamp(stage / StagesInARegion, 0, BG_Texture.Length - 1)];

    public int GetCurStage() => StageIndex;

    public GD.Stage? GetCurStageInfo() => CurStageInfo;

    /// <summary>Moves on to the next stage, which the next rebuild shows.</summary>
    public void AddStage()
    {
        StageIndex = Playable(StageIndex + 1);
        StageLockCheck(_isInit: false);

        // When the word of a win comes late, the beaten boss is on offer again by then.
        BossSpawnBtnObj.Active = false;
    }

    /// <summary>Builds the field of <see cref="StageIndex"/>, still without enemies.</summary>
    public void SetStage()
    {
        StageIndex = Playable(StageIndex);
        ChartacterSetPos();
        if (GD.Stage.Get(StageIndex) is { } stage)
        {
            CurStageInfo = stage;
            ShowStageTitle(stage);
            ShowScenery(SceneryOf(StageIndex), (stage.Stage_Number - 1) * RoadPerStage);
            OfferBoss(stage);
            ShowStageResist(stage);
        }

        MainCam.Position = CameraHome;
        StageChange = false;
        SetAllCharacters();
        follow.CameraSetPos();
        EventUI.Instance?.AlimCheck();
        Host.Scenes.PrepareArt(BattleArt.OfStage(StageIndex).Concat(BattleArt.OfStage(StageIndex + 1)));

        bool isEarly = StageIndex % StagesInARegion < StagesInARegion / 2;
        var music = isEarly ? audioController.BGMList.MAIN_0 : audioController.BGMList.MAIN_1;
        audioController.instance?.playAudio(music, shouldLoop: true, audioLevel: 1, audioController.Background);
    }

    // The table's last row is never fought.
    private static int Playable(int stage) => Math.Max(Math.Min(stage, StageMaxIndex - 1), 1);
}
