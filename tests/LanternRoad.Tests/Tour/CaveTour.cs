/*
 * Plays two separate cave fights, one won through the Win helper and one lost by slaying the
 * party. The first game is disposed before the second starts, as both are watched through static
 * state such as GameManager and Director.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using static LanternRoad.Tests.Client.Arena;
using static LanternRoad.Tests.Client.CaveTests;

namespace LanternRoad.Tests.Tour;

public sealed class CaveTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void AFloorWonAndAFloorLost(Common.Language language)
    {
        using (var game = InTheCave(deck: $"{Dodam},{Boru},{Nuri},0,0", heroes: Deck, language: language))
        {
            game.Run(1.2).Inspect("cave-fight");
            Win(game);
            game.Run(0.5).Inspect("cave-win");
        }

        using (var game = InTheCave(deck: $"{Dodam},0,0,0,0", heroes: Deck, cleared: 100006, language: language))
        {
            game.Run(3);
            // Killing the party forces the loss without depending on battle numbers.
            GameManager.Heroes.ForEach(hero => hero.Slay());
            game.Until(() => Director.Cave_WhoWins != 0).Run(1.5).Inspect("cave-loss");
        }
    }

    /// <summary>
    /// All three heroes are owned in both fights; the deck argument decides who fights, with 0 for
    /// an empty place.
    /// </summary>
    private static string[] Deck => [$"{Dodam},0,40,1", $"{Boru},2,38,2", $"{Nuri},1,35,3"];
}
