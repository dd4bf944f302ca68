using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

public sealed partial class PvpMainUI
{
    /// <summary>The room that each panel is given below the tabs.</summary>
    public static readonly Vector2 PanelSize = new(1112, 486);

    public Button closeBtn { get; private set; } = null!;

    // The tabs in order, each with its panel. The first is shown whenever the window opens.
    private static IEnumerable<(string TabKey, TogglePanelUI Panel)> Pages() =>
    [
        ("UI_PVP_TAB_BATTLE", new PvpBattleStayUI()),
    ];

    private Window Build()
    {
        var pages = Pages().ToList();
        var tabs = new Tabs(pages.Select(page => page.TabKey));
        var panels = new Widget("Panels").Sized(PanelSize.X, PanelSize.Y);
        foreach (var (index, (_, panel)) in pages.Index())
        {
            mainTogles.Add(tabs[index].Named($"Tab{index}"));
            pvpTogglePanels.Add(panels.Add(panel.Hidden()));
        }

        var window = new Window("UI_HOME_DUEL", UIClose) { tabs, panels };
        closeBtn = window.CloseButton!.Named(nameof(closeBtn));
        return window;
    }
}
