using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>The duel window's panels in a window of their own, as the duel window shows them below its tabs.</summary>
internal static class DuelBoards
{
    // The height of the duel window's row of tabs, which stands above its panels.
    private const float TabsHeight = 44;

    public static T Show<T>(T panel)
        where T : TogglePanelUI
    {
        var window = new Window("UI_HOME_DUEL") { new Widget().Sized(height: TabsHeight), panel.Growing() };
        GameManager.Instance!.Add(new Canvas("DuelBoards", CanvasOrder.Lobby) { window });
        panel.OnChangeValue(true);
        return panel;
    }
}
