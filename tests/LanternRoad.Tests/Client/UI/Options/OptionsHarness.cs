using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client.UI.Options;

/// <summary>The options tab in a window of the player panel's size, as the panel shows it.</summary>
internal static class OptionsHarness
{
    public static OptionUI Open(TestHost game)
    {
        var panel = new OptionUI();
        game.Host.Scene.Add(new Canvas(order: CanvasOrder.Screen)
        {
            new Window("UI_OPTION_TITLE") { new Widget { panel }.Sized(1120, 500) },
        });
        panel.OnChangeValue(true);
        game.Run(0.3);
        return panel;
    }
}
