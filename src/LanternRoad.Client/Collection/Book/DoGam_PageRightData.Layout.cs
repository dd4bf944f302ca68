/*
 * Builds the hero page's widgets once, in the constructor; InitDataSetting then writes each hero
 * into the same labels, stars and grids. Two spots hold a pair of panes in one space: the stats or
 * the bonds beside the figure, and the skills or the awakenings below. The click handlers turn one
 * pane of a pair on and the other off, while ShowTab and Look only dress the tab buttons to match.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

public sealed partial class DoGam_PageRightData
{
    /// <summary>
    /// Wider than the 180 of the ground picture, which leaves 8 on each side of it.
    /// </summary>
    private const float CardWidth = 196;
    private const float TabHeight = 36;

    // The passive icons that picture each stat, in the order of the stat lines.
    private static readonly string[] StatIcons = ["attack", "guard", "health", "haste", "stride", "crit_rating", "crit_power", "ward"];

    private static readonly TextStyle Info = Theme.Body with { Size = 15 };

    /// <param name="hoverBox">The box that the bond rows show while held, which the book lays over everything.</param>
    public DoGam_PageRightData(BuffDataView hoverBox)
    {
        BuffViewPopup = hoverBox;
        // The four tabs are made before the rows below, which read these properties as they are
        // composed and would find null otherwise.
        Tap_Skill_Button = Tab("UI_DOGAM_TAB_SKILLS", OnClick_Tap_Skill).Named(nameof(Tap_Skill_Button));
        Tap_Awake_Button = Tab("UI_DOGAM_TAB_AWAKENINGS", OnClick_Tap_Awake).Named(nameof(Tap_Awake_Button));
        StateButton = Tab("UI_PARTY_ATTRIBUTES", OnClick_StateView).Named(nameof(StateButton));
        GroupButton = Tab("UI_DOGAM_TAB_BONDS", OnClick_GroupView).Named(nameof(GroupButton));

        SkeletonRender = new Widget
        {
            new Picture(HudArt.Get("portrait-ground")).Sized(180, 180).At(Anchor.Center, y: -30),
            detailRenderTexturePivot,
        }.Skinned("card").Sized(CardWidth);
        // StatIcons is read by the index of the stat line, so it needs an entry for each of
        // StatKeys, in the same order.
        var stats = new Grid(2, Theme.SmallGap) { Char_State.Select((line, k) => StatCell(StatIcons[k], line)) };
        StateView = stats;
        // StateView and GroupView fill the same widget, so only one may be active at a time; the
        // bonds start hidden.
        var top = new Row(Theme.Gap)
        {
            SkeletonRender,
            new Column(Theme.SmallGap)
            {
                Char_Name,
                Char_Union,
                detailStarGrade,
                new Row(Theme.SmallGap) { StateButton.Growing(), GroupButton.Growing() },
                new Widget { StateView, GroupView.Hidden() }.Growing(),
            }.Growing(),
        }.Sized(height: 334);

        var skillInfo = InfoBox(Skill_Info_Name, Skill_Info_Msg);
        // The hint shares the box with the name and the message; ShowSkillInfo shows it only while
        // the name is empty.
        skillInfo.Add(SkillHint);
        Tap_Skill = new Row(Theme.Gap) { SkillGroup, skillInfo };
        // FillAwakenings puts a general tip in this box; the text of a chosen awakening goes to
        // the skill box.
        Tap_Awake = new Row(Theme.Gap) { AwakeGroup, InfoBox(Awake_Info_Name, Awake_Info_Msg) }.Hidden();
        Add(new Column(Theme.Gap)
        {
            top,
            new Column(0)
            {
                new Row(Theme.SmallGap) { Tap_Skill_Button.Growing(), Tap_Awake_Button.Growing() },
                new Widget { Fill = Theme.Lacquer, Height = 3 },
            },
            new Widget { Tap_Skill, Tap_Awake }.Growing(),
        });
    }

    /// <summary>Canvas units to an art unit of the figure on the page.</summary>
    public const float FigureZoom = 0.7f;

    /// <summary>Where the figure stands.</summary>
    public WorldView detailRenderTexturePivot { get; } = new(zoom: FigureZoom, ground: 0.8f) { Clips = true };

    /// <summary>The card that shows the figure.</summary>
    public Widget SkeletonRender { get; }

    /// <summary>
    /// Seven stars at most, all hidden at first. ShowStars shows those whose index is below the
    /// grade, so grade 3 lights 0, 1 and 2.
    /// </summary>
    public Row detailStarGrade { get; } = new(2) { Enumerable.Range(0, 7).Select(_ => new Picture().Sized(24, 24).Hidden()) };

    public Label Char_Name { get; } = new Label("", Theme.Heading with { Size = 26 }).OnOneLine();
    public Label Char_Union { get; } = new Label("", Theme.Strong with { Size = 15, Color = Theme.FadedInk }).OnOneLine();

    /// <summary>Attack, armour, health, attack speed, move speed, critical rate, critical damage, ward.</summary>
    public Label[] Char_State { get; } = [.. StatKeys.Select(_ => new Label("", Theme.Body with { Size = 15 }))];

    public Widget Tap_Skill { get; }
    public Widget Tap_Awake { get; }
    public Button Tap_Skill_Button { get; }
    public Button Tap_Awake_Button { get; }

    /// <summary>
    /// Emptied and refilled for each hero. FillSkills pads it up to SkillSlots but doesn't cut it
    /// there, so a hero with more entries gets more slots.
    /// </summary>
    public Grid SkillGroup { get; } = new(3, Theme.SmallGap);
    public Label Skill_Info_Name { get; } = new Label("", Theme.Heading with { Size = 17, Color = Theme.Lacquer }).OnOneLine();
    public Label Skill_Info_Msg { get; } = new("", Info, Anchor.TopLeft);

    /// <summary>Stands in the skill box while no slot is chosen.</summary>
    public Label SkillHint { get; } = Label.For("UI_DOGAM_SKILL_HINT", Info with { Color = Theme.FadedInk }, Anchor.TopLeft);

    /// <summary>
    /// Holds one slot for each passive whose buff is found, with no empty ones after them.
    /// </summary>
    public Grid AwakeGroup { get; } = new(3, Theme.SmallGap);
    public Label Awake_Info_Name { get; } = new Label("", Theme.Heading with { Size = 17, Color = Theme.Lacquer }).OnOneLine();
    public Label Awake_Info_Msg { get; } = new("", Info, Anchor.TopLeft);

    public Widget StateView { get; }
    /// <summary>
    /// FillGroups rebuilds these rows for each hero: the clan's bond, then up to three groups.
    /// </summary>
    public Column GroupView { get; } = new(4);
    public Button StateButton { get; }
    public Button GroupButton { get; }
    /// <summary>
    /// Only kept here and handed to each bond row; the page doesn't add it to its own widgets.
    /// </summary>
    public BuffDataView BuffViewPopup { get; }

    /// <summary>
    /// Changes the look of the two buttons and nothing else; the caller switches the panes.
    /// </summary>
    private static void ShowTab(Button on, Button off)
    {
        Look(on, selected: true);
        Look(off, selected: false);
    }

    private void ShowViewTab(bool stats) => ShowTab(stats ? StateButton : GroupButton, stats ? GroupButton : StateButton);

    private static void Look(Button tab, bool selected)
    {
        // GradeSpr holds the selected skin at 0 and the other at 1.
        tab.Skin = DoGamUI.GradeSpr[selected ? 0 : 1];
        tab.Label!.Style = selected ? Theme.OnDark with { Size = 16 } : Theme.Strong with { Size = 16 };
    }

    /// <summary>
    /// The skin given here lasts until the first ShowTab, which InitDataSetting reaches for both
    /// pairs of tabs.
    /// </summary>
    private static Button Tab(string key, Action onClick)
    {
        var tab = Button.Secondary(key, onClick);
        (tab.Height, tab.Padding) = (TabHeight, new Insets(8, 2, 8, 4));
        return tab;
    }

    private static Widget InfoBox(Label name, Label message) =>
        new Column(4) { name, message.Growing() }.Skinned("field").Padded(new Insets(Theme.Gap, Theme.SmallGap)).Growing();

    // A stat: its icon on a medallion and its line of name and value.
    private static Widget StatCell(string icon, Label line) => new Row(Theme.SmallGap)
    {
        new Medallion(IconManager.Instance.GetPassiveIcon(icon), 32),
        line.Growing(),
    }.Skinned("field").Padded(new Insets(Theme.SmallGap, 3)).Sized(height: 48);
}
