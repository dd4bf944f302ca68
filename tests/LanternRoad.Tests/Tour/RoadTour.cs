/*
 * Pictures the road itself, the exit prompt that Back brings up, and the road's notices, each in a
 * fresh game at stage 12.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;

namespace LanternRoad.Tests.Tour;

// Every screen, reached as a player reaches it, in both languages: artifacts/screens holds what each looks like.
public sealed class RoadTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheRoadAndItsExit(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 12, language: language);
        game.Run(3).Inspect("road");
        game.Back().Run(1).Inspect("exit");
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheRoadsNotices(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 12, language: language);
        game.Run(3);
        // Both notices are raised by direct calls, so one picture holds them together without
        // waiting for play to bring on either.
        GameManager.Instance!.ShowNewStageAreaNotice();
        GameManager.SetActiveBossRewardNoti(true);
        game.Run(0.5).Inspect("road-notices");
    }
}
