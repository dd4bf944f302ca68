using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    // The timer shows whole seconds, and the challenge is lost as it would show none.
    private const float BossSeconds = 91, LastSecond = 1;
    private const float AppearanceSeconds = 1.5f;

    private Routine? bossTimer;

    public static void BossHpSet(double _Curhp, double _MaxHp) => Instance?.objBossHp.ShowHealth(_Curhp, _MaxHp);

    /// <summary>Leaves the flag for the boss of the same stage. The first time, the guide has a word first.</summary>
    public void StartBoss()
    {
        if (!HasLearnt(GT.TutorialStep.Click_Boss_Spawn) && !isShowTutorial)
        {
            // The lesson's last line comes back here, and then the challenge begins.
            isShowTutorial = true;
            tutorialNewUI.SetTutorial((int)GT.TutorialStep.Click_Boss_Spawn);
            ConnectServer.Write("TUTO_SET", GT.TutorialStep.Click_Boss_Spawn.ToString("D"));
            return;
        }

        ConnectServer.Write("BOSSENTER");
        StopSpawner();
        EnterStage(againstBoss: true);
    }

    public void SpawnBoss()
    {
        if (!isBossStage || GD.Monster.Get(GD.Stage.Get(StageIndex)?.Boss_index ?? 0) is not { } row)
            return;

        int level = GetMonsterLv(StageIndex, isBoss: true);
        if (PlaceMonster(row, level, EnemyFlag.WorldPosition, Global.define_boss_scale) is not { } boss)
            return;

        boss.isBoss = true;
        boss.Stats.AddPassives(row, passiveLevel: 0);
        objBossHp.Introduce(row, level);
        BossHpSet(boss.Stats.HP, boss.Stats.MAXHP);
        objAppearBoss.Announce(row);
        After(AppearanceSeconds, DisappearBossImg);
    }

    private void DisappearBossImg() => objAppearBoss.Active = false;

    /// <summary>A boss can be challenged once the flag of its stage has fallen.</summary>
    private void OfferBoss(GD.Stage stage)
    {
        bool isOpen = stage.Boss_index != 0 && StageComplete >= StageIndex;
        BossSpawnBtnObj.Active = isOpen && !isBossStage;
        BossSpawnBtnObj.BossSpawnImage.Art = IconManager.Instance.GetCharacterIcon(GD.Monster.Get(stage.Boss_index)?.Name ?? "");

        LimitTimeObj.Active = isOpen && isBossStage;
        bossTimer?.Stop();
        if (LimitTimeObj.Active)
            bossTimer = Start(LimitTimeCheck());
    }

    private IEnumerable<Wait> LimitTimeCheck()
    {
        for (float left = BossSeconds - Host.Time.Delta; left > LastSecond; left -= Host.Time.Delta)
        {
            LimitTimeObj.Show((int)left);
            yield return Wait.NextFrame;
            if (!isBossStage || StageType != StageEvent.Stage_Play)
                yield break;
        }

        LimitTimeObj.Show(0);
        StageFail();
    }
}
