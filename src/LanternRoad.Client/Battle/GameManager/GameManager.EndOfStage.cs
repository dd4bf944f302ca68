using LanternRoad.Client.Net;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    private const float FarAway = 100;
    private const float ShockSeconds = 0.5f, MourningSeconds = 2;

    public StageEvent StageType { get; private set; }

    /// <summary>Despite its name, true while a hero still stands. The avatar doesn't count.</summary>
    public bool AllyAllDieCheck() => Heroes.Exists(static hero => hero != KelPlayer && IsStanding(hero));

    /// <summary>Despite its name, true while an enemy still stands.</summary>
    public bool EnemyAllDieCheck() => Enemies.Exists(IsStanding);

    /// <summary>Loses the fight, and builds the same stage again after a while.</summary>
    public void StageFail()
    {
        (StageChange, isBossStage, AllyAlldieDelayTime) = (true, false, MourningSeconds);
        Start(Defeat());
    }

    private static bool IsStanding(BaseControl unit) => unit.Exists() && unit.CurrentAction != ActionType.DEAD;

    private void CheckEndOfStage()
    {
        if (!AllyAllDieCheck())
            StageFail();
        else if (!EnemyAllDieCheck())
            StageClear();
    }

    private void StageClear()
    {
        // It is no win to fell the flag that leads the party off, or to clear a field that the server has moved on from.
        if (StageType == StageEvent.Stage_Play && CurStageInfo?.Index == StageIndex)
            RecordWin();

        (StageType, isBossStage) = (StageEvent.Stage_Clear, false);
    }

    private void RecordWin()
    {
        if (StageComplete != StageIndex)
        {
            StageComplete = StageIndex;
            ConnectServer.Write("STAGECLEAR");
        }

        // Only the server's word moves the party past a boss.
        if (CurStageInfo is { Boss_index: 0 })
            AddStage();
        if (isBossStage)
            ConnectServer.Write("BOSSCLEAR");
    }

    private void WalkOff()
    {
        switch (StageType)
        {
            case StageEvent.Stage_Clear:
                // A flag far out of sight draws the party on.
                PlaceFlag(EnemyFlag.WorldPosition with { X = FarAway });
                StageType = StageEvent.Stage_ClearEvent;
                break;
            case StageEvent.Stage_ClearEvent:
                follow.Enabled = false;
                if (Player is null || MainCam.WorldToCanvas(Player.Position).X > Viewport.Width)
                    StageType = StageEvent.Stage_ClearEventEnd;
                break;
            case StageEvent.Stage_ClearEventEnd:
                StageChange = true;
                StopSpawner();
                StartStageChanger();
                StageType = StageEvent.Stage_Play;
                break;
        }
    }

    private IEnumerable<Wait> Defeat()
    {
        MainCam.IsGrayscale = true;
        yield return Wait.Seconds(ShockSeconds);

        Player?.Mourn();
        StartStageChanger();
        StageChange = true;
    }
}
