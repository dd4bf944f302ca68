using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Tour;

// The player panel, opened from the player card, with its popups, in both languages.
public sealed class PlayerTour
{
    private static PlayerUI Panel => PlayerUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void ThePlayerPanel(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 12, party: [new(Dodam, Level: 30), new(Juni, Level: 20)], language: language);

        game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => Panel.IsShown).Run(0.6).Inspect("player-info");
    }
}
