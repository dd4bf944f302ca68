/*
 * Opens the player panel on its skill tab with a known set of skills and a known daily offer, then
 * chooses an offered skill and an owned slot and tries to buy on a small purse.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.PlayerPanel;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.PlayerPanel;

namespace LanternRoad.Tests.Tour;

// The skill tab of the player panel, reached from the player card, in both languages.
public sealed class SkillTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheSkillTab(Common.Language language)
    {
        using var game = TestGame.Returning(skills: ["lantern_flare", "early_dawn"], rubies: 50, language: language, arrange: player =>
        {
            // The offer is fixed and dated by the player's own clock, so slot 3 below holds the
            // same skill in each run.
            var deck = player.Get<SkillDeck>();
            (deck.Daily, deck.DailyDealt) = ([.. SkillTabTests.Offer], player.Now);
        });
        game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => PlayerUI.Instance is { IsShown: true });
        game.Tap(Common.GetText("UI_PLAYER_TAB_SKILL")).Run(0.6).Inspect("player-skills");

        var tab = PlayerSkillUI.Instance!;
        game.Tap(tab.DailySkillSlot[3].ThisButton).Tap(tab.MySkillSlot[2].ThisButton).Run(0.3).Inspect("player-skills-empty");
        game.Tap(tab.btnBuy).Run(0.6).Inspect("player-skills-no-rubies");
    }
}
