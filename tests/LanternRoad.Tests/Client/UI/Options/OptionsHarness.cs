using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client.UI.Options;

/// <summary>Opens the options tab as a player does: the player card, then the tab.</summary>
internal static class OptionsHarness
{
    public static OptionUI Open(TestHost game)
    {
        if (PlayerUI.Instance is not { IsShown: true })
            game.Tap(game.Host.Scenes.All<PlayerCard>().Single()).Until(() => PlayerUI.Instance!.IsShown);

        var panel = PlayerUI.Instance!.TabBoards.OfType<OptionUI>().Single();
        game.Tap(Common.GetText("UI_OPTION_TITLE")).Until(() => panel.IsShown).Run(0.3);
        return panel;
    }
}
