/*
 * Opens the duel lobby with a scripted deck and rival, then goes through the deck picker and its
 * quick set. The picker is closed before the battle button is tapped, and the run ends at the
 * ticket reset with no duel fought.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Tests.Client.Modes;

namespace LanternRoad.Tests.Tour;

public sealed class DuelTour
{
    private static readonly int[] Roster = [3100008, 3200008, 3300002, 3400002, 3100003, 3200001, 3300005, 3400005, 3100004];

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheDuelGroundItsPickerAndItsTicketReset(Common.Language language)
    {
        // The player's deck has four heroes and a gap in the fourth place, while the rival fills
        // five places.
        using var game = DuelLobbyTests.AtTheDuelGround(
            language, Roster, $"PVPINFO|0,1865,x,{Roster[0]},{Roster[1]},{Roster[2]},0,{Roster[3]}",
            "PVPENEMY|31,Grandmother Moth,14,KR,3400003,7,31,3300007,6,28,3200006,4,25,3100006,2,22,3200003,5,20");
        game.Run(1).Inspect("duel-lobby");

        var lobby = PvpBattleStayUI.Instance!;
        game.Tap(lobby.changeDeckBtn).Run(0.5).Inspect("duel-deck-picker");
        game.Tap(lobby.Picker.QuickSetBtn).Run(0.2).Inspect("duel-deck-picker-quick-set");
        game.Tap(lobby.Picker.closeBtn).Run(0.3);

        game.Tap(lobby.battleStartBtn).Run(0.5).Inspect("duel-ticket-reset");
    }
}
