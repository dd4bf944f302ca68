using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Tests.Client;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Tour;

// A duel on the road: its banner, the fight under the countdown, and both faces of its result.
public sealed class DuelFightTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void ADuelWonAndADuelLost(Common.Language language)
    {
        using var game = TestGame.Returning(
            stage: 12, party: [new(Dodam, Level: 30), new(Juni, Level: 30), new(Nuri, Level: 30)], language: language);
        int[] mine = [Dodam, Juni, Nuri, 0, 0];
        string rival = Duelling.Deck((Boru, 2, 30), (Sorrel, 1, 30), (Smudge, 0, 30));

        // The greeting's confetti settles first, so that the banner is seen in the short while that it shows.
        game.Run(3).Duel(wins: true, mine, rival).Run(0.7).Inspect("duel-start");
        game.Run(4).Inspect("duel-fight");
        game.UntilResult();
        game.Run(0.5).Inspect("duel-victory");
        game.Tap(Duelling.Overlay.buttons[0]).Until(() => !Director.StageChange && GameManager.Enemies.Count > 0);

        game.Duel(wins: false, mine, rival).Tap(Common.GetText("UI_PVP_SKIP")).Run(0.5).Inspect("duel-defeat");
        game.Tap(Duelling.Overlay.buttons[1]);
    }
}
