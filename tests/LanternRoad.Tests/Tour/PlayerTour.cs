using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Tour;

// The player panel, opened from the player card, with its VIP benefits and nickname popups, in both languages.
public sealed class PlayerTour
{
    private static PlayerUI Panel => PlayerUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void ThePlayerPanel(Common.Language language)
    {
        using var game = TestGame.Returning(
            stage: 12, party: [new(Dodam, Level: 30), new(Juni, Level: 20)], language: language,
            arrange: player => player.Get<Vip>().Level = 2);

        game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => Panel.IsShown).Run(0.6).Inspect("player-info");
        game.Tap(Common.GetText("UI_VIP_BENEFIT_OPEN")).Run(0.6).Inspect("player-vip");
        game.Tap(Panel.vipBenefitPopup.benefitRightButton).Run(0.4).Inspect("player-vip-next");
        game.Back().Run(0.3);
        Assert.False(Panel.vipBenefitPopup.IsShown);
        Assert.True(Panel.IsShown);

        game.Tap(Common.GetText("UI_OPTION_NAME_CHANGE")).Run(0.6).Type("등불").Run(0.2).Inspect("player-nickname");
        game.Back().Run(0.3);

        // Each tab in its place in the panel.
        game.Tap(Panel.Tabs[PlayerUI.TrainingTab]).Run(0.5).Inspect("player-training");

        // No relic has been found yet: the page is chosen, and a notice says where relics come from.
        game.Tap(Panel.Tabs[PlayerUI.RelicTab]).Run(0.5).Inspect("player-relics-none");
        Assert.True(game.Sees(Common.GetText("UI_RELIC_NO_GET")));
        Assert.True(Panel.Tabs[PlayerUI.RelicTab].IsOn);
    }
}
