/*
 * Starts with five heroes in the party and five on the bench, at mixed levels and tiers, so the
 * roster has varied cards to show. From the full list it goes to one clan, the bonuses and the
 * absorb popup, leaving each of the last two before moving on.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Tour;

// The hero screen's roster, its clans, the party's bonuses and the word on heroes drawn twice, reached by taps, in both languages.
public sealed class HeroesTour
{
    private static PartyUI Screen => PartyUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheHeroesAndTheirParty(Common.Language language)
    {
        const int Pulmu = 3300005, Yeona = 3300008, Mirae = 3400007, Seori = 3400008;
        using var game = TestGame.Returning(
            party: [new(Pulmu, Level: 30, Tier: 2), new(Dodam, Level: 44, Tier: 1), new(Boru, Level: 48, Tier: 4), new(Smudge, Level: 12), new(Nuri, Level: 20)],
            bench: [new(Yeona, Level: 40, Tier: 5), new(Sorrel, Level: 22), new(Juni, Level: 18, Tier: 3), new(Mirae, Level: 9), new(Seori, Level: 2)],
            language: language);

        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(1).Inspect("heroes");
        game.Tap(Common.GetText(Clans.NameKey(3))).Run(1).Inspect("heroes-clan");
        game.Tap(Screen.btnBuffState).Run(1).Inspect("heroes-bonuses");
        // The same button closes the bonuses again, which the assertion confirms.
        game.Tap(Screen.btnBuffState).Run(1);
        Assert.False(Screen.BuffBackground.IsShown);

        game.Tap(Screen.btnAbsorb).Run(0.5).Inspect("heroes-absorb");
        // Back closes the popup, and the step lets that take effect before the flag is read.
        game.Back().Step();
        Assert.False(Screen.isAbsorbPopupOpen);
    }
}
