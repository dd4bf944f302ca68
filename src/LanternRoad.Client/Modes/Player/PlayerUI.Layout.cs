/*
 * Builds the account window: a header that stays the same above every tab, the row of tabs, and
 * one panel for each. OnCreated calls Build once, and Build fills Tabs, TabDots and TabBoards in
 * step, so one tab number serves as the index into all three. The order of Pages must therefore
 * match the constants InfoTab to OptionTab, by which the rest of the class finds its pages. The
 * header's labels are filled by the Update methods when the panel opens.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Growth;
using LanternRoad.Client.PlayerPanel;
using LanternRoad.Client.Relics;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

public sealed partial class PlayerUI
{
    /// <summary>The room that each tab's panel is given below the header and the tabs.</summary>
    public static readonly Vector2 PanelSize = new(1120, 400);

    /// <summary>
    /// Shared by the level, experience and attack lines, the last with a colour of its own.
    /// </summary>
    private static readonly TextStyle HeaderStyle = Theme.Strong with { Size = 18 };

    /// <summary>
    /// Null until Build has run, so it can be used only after the panel has been created.
    /// </summary>
    public Button Close { get; private set; } = null!;

    // The tabs in order, each with its panel. The first is shown whenever the panel opens.
    private static IEnumerable<(string TabKey, TogglePanelUI Panel)> Pages() =>
    [
        ("UI_PLAYER_TAB_INFO", new PlayerInfoUI()),
        ("UI_PLAYER_TAB_SKILL", new PlayerSkillUI()),
        ("UI_PLAYER_TAB_TRAINING", new TrainingUI()),
        ("UI_PLAYER_TAB_RELIC", new RelicUI()),
        ("UI_OPTION_TITLE", new OptionUI()),
    ];

    private Window Build()
    {
        // Each call of Pages makes new panels, so the list is taken once and used for both the
        // tabs and their boards.
        var pages = Pages().ToList();
        // Here Tabs is the widget type, while Tabs.Add below goes to this class's list of toggles.
        var tabs = new Tabs(pages.Select(page => page.TabKey), OnClick_Tab);
        var panels = new Widget("Panels").Sized(PanelSize.X, PanelSize.Y);
        foreach (var (index, (_, panel)) in pages.Index())
        {
            // Every tab gets a dot, even those that SetDot is not asked to light, so that TabDots
            // can be indexed by tab number.
            var dot = HudArt.Dot();
            Tabs.Add(tabs[index].Named($"Tab{index}"));
            tabs[index].Add(dot);
            TabDots.Add(dot);
            // Panels go in hidden; OnClick_Tab shows the chosen one and hides the others.
            TabBoards.Add(panels.Add(panel.Hidden()));
        }

        var window = new Window("UI_PLAYER_TITLE", UIClose) { Header(), tabs, panels };
        Close = window.CloseButton!.Named(nameof(Close));
        return window;
    }

    // The avatar's level, experience and attack, and the nickname: the same above every tab.
    private Widget Header() => new Row(Theme.WideGap)
    {
        new Widget { LevelIconText }.Skinned(HudArt.Get("tag")).Sized(86, 30).At(Anchor.Center),
        new Column(2)
        {
            nickNameText,
            LevelText,
        }.Sized(width: 300).At(Anchor.AlongMiddle),
        new Column(4)
        {
            ExpText,
            new Widget { LevelSlider.Sized(height: 20), LevelSliderText.At(Anchor.Center) }.Sized(height: 20),
        }.Growing().At(Anchor.AlongMiddle),
        new Column(2)
        {
            AttackText,
            AttackNoticeText,
        }.Sized(width: 330).At(Anchor.AlongMiddle),
    }.Skinned("card").Padded(new Insets(18, 8)).Sized(height: 74);

    /// <summary>
    /// Tags are off because the nickname is a player's own text.
    /// </summary>
    public Label nickNameText { get; } = new Label("", Theme.Heading with { Size = 22 }) { ReadsTags = false }.OnOneLine();
    public Label LevelText { get; } = new Label("", HeaderStyle).OnOneLine();
    public Label LevelIconText { get; } = new Label("", Theme.OnDark with { Size = 16 }, Anchor.Center).OnOneLine();
    /// <summary>
    /// Lies over the middle of the gauge and shows the level number; the experience figures are in
    /// ExpText.
    /// </summary>
    public Label LevelSliderText { get; } = new Label("", Theme.OnScenery with { Size = 14 }, Anchor.Center).OnOneLine();
    /// <summary>
    /// Holds the experience as a fraction of what the level needs; UpdateLevelExp sets it to 0 at
    /// the highest level.
    /// </summary>
    public Gauge LevelSlider { get; } = new();
    public Label ExpText { get; } = new Label("", HeaderStyle).OnOneLine();
    public Label AttackText { get; } = new Label("", HeaderStyle with { Color = Theme.Lacquer }).OnOneLine();
    /// <summary>
    /// A fixed hint from the text table, which UpdateAttackText leaves alone.
    /// </summary>
    public Label AttackNoticeText { get; } = Label.For("UI_KEL_ATK_TIP", Theme.Caption).OnOneLine();
}
