using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Heroes;

/// <summary>Leaves its pictures in <c>artifacts/pictures/heroes</c>.</summary>
public sealed class PartyUITests
{
    private static PartyUI Screen => PartyUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_screen_opens_from_the_road_and_closes_again(Common.Language language)
    {
        using var game = TestGame.Returning(
            party: [new(Boru, Level: 46, Tier: 3), new(Sorrel, Level: 44, Tier: 1), new(Juni, Level: 30)],
            bench: [new(Nuri, Level: 12), new(Smudge, Level: 5, Tier: 5)], language: language);

        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.5);
        Assert.True(Screen.IsShown);
        game.SavePicture($"heroes/open-{Common.GetNation()}");

        game.Tap(Screen.closeButton);
        Assert.False(Screen.IsShown);
    }
}
