using LanternRoad.Client.Data;
using static LanternRoad.Tests.Client.Modes.CaveLobby;

namespace LanternRoad.Tests.Tour;

// The cave tower's lobby, from a first visit to a day whose free entries are spent.
public sealed class CaveLobbyTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheCaveLobby(Common.Language language)
    {
        using (var game = Start([], [0, 0, 0, 0, 0], language: language))
            game.OpenLobby().Run(0.5).Inspect("cave");

        // Eleven floors cleared, ten of them today: the next bars a clan, and the free entries are used.
        var today = new DateTime(2027, 3, 10, 6, 0, 0);
        using var later = Start([.. LongAgo(1), .. Enumerable.Repeat(today, 10)], [Pine, Ember, Tide, Pine + 1, Ember + 1], language: language);
        later.OpenLobby().Run(0.5).Inspect("cave-floors");
        later.Tap(Lobby.myCharacterIcons[4]).Run(0.5).Inspect("cave-picker");
        later.Back().Run(0.3).Tap(Lobby.battleStartBtn).Run(0.5).Inspect("cave-paid-entry");
    }
}
