using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Tour;

// The guide at each kind of step that a player meets, reached by the player's own taps.
public sealed class TutorialTour
{
    private static string LineOf(int step) => Common.GetText(GD.Tutorial.data[step].Text_Index);

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheFirstBoss(Common.Language language)
    {
        const int FirstBoss = 5;
        using var game = TestGame.Returning(
            FirstBoss, cleared: FirstBoss, language: language,
            arrange: player => player.Get<Tutorial>().Steps.RemoveWhere(step => step >= (int)GT.TutorialStep.Click_Boss_Spawn));

        game.Tap(GameManager.Instance!.BossSpawnBtnObj).Run(1).Inspect("tutorial-boss");
        game.Tap(LineOf(141)).Run(1).Inspect("tutorial-boss-time");
    }
}
