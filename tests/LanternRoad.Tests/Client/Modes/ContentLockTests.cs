using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client.Modes;

public sealed class ContentLockTests
{
    // A row of Define whose value is a stage like the patrol post's, but which no lesson announces.
    private const string AnyOtherKey = "Pouch_Minutes";

    private static GameManager Director => GameManager.Instance!;
    private static HomeUI Home => HomeUI.Instance!;

    [Fact]
    public void A_lock_opens_past_its_stage_and_announces_itself_once()
    {
        using var game = TestGame.Returning(stage: 30);
        game.Run(0.5);
        var lockMark = new Widget();
        Director.StageOpenCheckList.Add(new OpenStageType(AnyOtherKey, lockMark));
        Director.StageLockCheck(_isInit: true);
        Assert.True(lockMark.Active);
        Assert.True(Home.PatrolGate.IsLocked);

        // Past the stage, the new content is announced; the patrol post's opening is its lesson's to tell.
        Director.AddStage();
        game.Run(0.5);
        Assert.False(lockMark.Active);
        Assert.False(Home.PatrolGate.IsLocked);
        Assert.Single(game.Host.Scene.All<CommonPopup>());
        Assert.Empty(Director.StageOpenCheckList);
        Assert.DoesNotContain(Home.PatrolGate, Director.StageOpenCheckHomeList);

        game.Back();
        Director.AddStage();
        game.Run(0.5);
        Assert.Empty(game.Host.Scene.All<CommonPopup>());
    }

    [Fact]
    public void A_lock_that_is_open_when_the_game_starts_is_not_announced()
    {
        using var game = TestGame.Returning(stage: 40);
        game.Run(0.5);

        Assert.Empty(Director.StageOpenCheckHomeList);
        Assert.False(Home.TowerGate.IsLocked || Home.PvpGate.IsLocked || Home.PatrolGate.IsLocked);
        Assert.Empty(game.Host.Scene.All<CommonPopup>());
    }
}
