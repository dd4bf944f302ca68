/*
 * Lays out the panel of the chosen hero: portrait card, name and level, attributes, skills and the
 * row of action buttons. The fields are the controls that get redrawn for each hero, and
 * BuildStatsPanel makes the remaining ones and puts them all into the given area. The static
 * helpers build pieces that other views share; the level-up popup, for one, takes its attribute
 * lines from StatLines and StatGrid. BuildStatsPanel has to run before anything uses the skill
 * slots or btnInfoEnhance.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

public sealed partial class PartyUI
{
    /// <summary>
    /// Six slots fill the three-column skill grid as two rows of three.
    /// </summary>
    private const int SlotCount = 6;

    private readonly Picture infoClass = new();
    private readonly Picture SelectIcon = new();
    private readonly Label SelectName = new("", Theme.Heading with { Size = 30 }) { Wraps = false };
    private readonly Label SelectGradeName = new("", Theme.OnDark with { Size = 15 }, Anchor.Center) { Wraps = false };
    private readonly Label SelectLv = new("", Theme.Strong with { Size = 20 }, Anchor.Right) { Wraps = false };
    private readonly Label SelectForceLv = new("", Theme.OnScenery with { Size = 18 }, Anchor.Center) { Wraps = false };
    private readonly Gauge levelBar = new();
    private readonly TierBadge selectGradeText = new();
    /// <summary>
    /// Seven pictures made once, so a redraw only has to show or hide them; more than seven stars
    /// would have no picture.
    /// </summary>
    private readonly Row selectStars = Stars(24);
    private readonly Widget selectUnionGroup = UnionMarks(40);
    private readonly Label[] SelectState = StatLines();
    /// <summary>
    /// Empty until BuildStatsPanel runs: the slots need the instance method OnClickSkillSlot, which
    /// a field initializer cannot refer to.
    /// </summary>
    private Slot_Skill[] SkillIocns = [];
    private readonly Label SkillName = new("", Theme.Heading with { Color = Theme.Lacquer }) { Wraps = false };
    private readonly Label SkillDesc = new("", Theme.Body with { Size = 16 }, Anchor.TopLeft);
    private readonly Label powerText = new("", Theme.Strong with { Color = Theme.Lacquer }) { Wraps = false };
    private readonly Label enhanceButtonCost = new("", Theme.OnDark with { Size = 16 }) { Wraps = false };

    /// <summary>Canvas units to an art unit of the chosen hero's figure on the card.</summary>
    public const float FigureZoom = 0.8f;

    /// <summary>
    /// Holds the hero's figure. OnScreenHidden destroys its children and clears shownModel in the
    /// same step, so that no reference to a destroyed figure is kept.
    /// </summary>
    private readonly WorldView selectModel = new(FigureZoom, ground: 0.86f);

    /// <summary>
    /// One value for each entry of StatKeys, in the same order, all zero at the start.
    /// </summary>
    private double[] lastStats = new double[StatKeys.Length];

    /// <summary>
    /// Null until BuildStatsPanel, which makes these two with their click actions. The two tier
    /// buttons below exist from construction.
    /// </summary>
    public Button btnInfoEnhance { get; private set; } = null!;
    public Button btnDetail { get; private set; } = null!;
    public Button btnInfoGradeUp { get; } = Button.Secondary("UI_PARTY_TIER_UP").Named("btnInfoGradeUp");
    public Button btnInfoOverGrade { get; } = Button.Secondary("UI_PARTY_TIER_UP").Named("btnInfoOverGrade");

    // Rarity stars, all of them hidden until a hero is shown.
    private static Row Stars(float size) =>
        new Row(2) { Enumerable.Range(0, 7).Select(_ => new Picture().Sized(size, size).Hidden()) };

    // The four clan marks, of which the hero's alone is shown.
    private static Widget UnionMarks(float size) => new Widget
    {
        Enumerable.Range(0, 4).Select(union => new Picture(Host.Current.Content.Find<Art>(Invariant($"Clans/{union}"))).Hidden()),
    }.Sized(size, size);

    // An attribute: its icon on a medallion and its line of name and value.
    private static Widget StatCell(string icon, Label line) => new Row(Theme.SmallGap)
    {
        new Medallion(IconManager.Instance.GetPassiveIcon(icon), 40),
        line.Growing(),
    }.Skinned("field").Padded(new Insets(Theme.SmallGap, 4)).Sized(height: 52);

    // The eight stat lines in two columns, as every hero's panel and popup shows them.
    internal static Grid StatGrid(Label[] lines) => new(2, Theme.SmallGap)
    {
        lines.Select((line, k) => StatCell(StatIcons[k], line)),
    };

    /// <summary>
    /// One label for each StatKeys entry, new at every call, so that each view writes to its own
    /// set. StatGrid pairs a label with its icon by position, so StatIcons must keep the order of
    /// StatKeys and be at least as long; a shorter one would fail on the index.
    /// </summary>
    internal static Label[] StatLines() => [.. StatKeys.Select(_ => new Label("", Theme.Body with { Size = 16 }))];

    /// <summary>The name and the description of the chosen skill, as a skill board shows them.</summary>
    internal static Label[] SkillTextLines() =>
    [
        new("", Theme.Heading with { Color = Theme.Lacquer }) { Wraps = false },
        new("", Theme.Body with { Size = 16 }, Anchor.TopLeft),
    ];

    // A hero's six skill slots beside the words of the chosen one, as the hero's and the summon's detail popups show them.
    internal static Row SkillBoard(Slot_Skill[] slots, Label[] text) => new Row(Theme.Gap)
    {
        new Grid(3, Theme.SmallGap) { slots },
        new Column(4) { text[0], text[1].Growing() }.Skinned("field").Padded(new Insets(Theme.Gap, Theme.SmallGap)).Growing(),
    }.Sized(height: 134);

    /// <summary>
    /// Meant to run once: a second run would attach ShowGradeUpPopup to btnInfoGradeUp again and
    /// replace the slots and buttons that the fields point to.
    /// </summary>
    partial void BuildStatsPanel(Widget area)
    {
        // Two separate sets of slots, numbered 0 to 5, that report to the same handler. Only
        // SkillIocns is placed in this panel. The spread makes real arrays, so the grid holds the
        // same slots as the field.
        SkillIocns = [.. Enumerable.Range(0, SlotCount).Select(i => new Slot_Skill(i, OnClickSkillSlot))];
        SkillIocns0 = [.. Enumerable.Range(0, SlotCount).Select(i => new Slot_Skill(i, OnClickSkillSlot))];
        // The cost label sits inside the button as part of its content, so a redraw changes its
        // text without rebuilding the button.
        btnInfoEnhance = new Button(ShowEnhancePopup)
        {
            new Row(Theme.SmallGap, justify: 0.5f)
            {
                Label.For("UI_PARTY_LEVEL_UP", Theme.OnDark).OnOneLine(),
                new Picture(IconManager.Instance.GetTypesIcon("gold")).Sized(22, 22),
                enhanceButtonCost,
            },
        }.Skinned("plaque-lacquer").Padded(new Insets(22, 4, 22, 7)).Sized(height: Theme.ControlHeight).Named("btnInfoEnhance");
        btnInfoGradeUp.Clicked += ShowGradeUpPopup;
        btnDetail = Button.Round(HeroArt.Get("detail"), OnOpenDetailPopup, size: 40).Named("btnDetail");
        // The ground and the portrait share the centre offset of -12, which leaves an even rim of
        // (230 - 200) / 2 = 15 units around the portrait. Move or resize them together.
        var card = new Widget
        {
            new Picture(HudArt.Get("portrait-ground")).Sized(230, 230).At(Anchor.Center, y: -12),
            SelectIcon.Sized(200, 200).At(Anchor.Center, y: -12),
            selectModel,
            infoClass.Sized(40, 40).At(Anchor.TopLeft, 10, 10),
            selectGradeText.At(Anchor.TopRight, 10, 10),
            selectUnionGroup.At(Anchor.BottomLeft, 10, 10),
            new Widget { SelectForceLv }.Skinned(HudArt.Get("pill")).Sized(96, 30).At(Anchor.Bottom, y: 12),
            btnDetail.At(Anchor.BottomRight, 8, 8),
        }.Skinned("card").Sized(250, 300);

        var header = new Column(Theme.SmallGap)
        {
            new Row(Theme.Gap)
            {
                // The name gets the width that the fixed 150-unit grade tag leaves, and it does
                // not wrap.
                SelectName.Growing(),
                new Widget { SelectGradeName }.Skinned(HudArt.Get("tag")).Padded(new Insets(14, 2)).Sized(150, 30),
            },
            new Row(Theme.Gap) { selectStars.Growing(), SelectLv },
            levelBar,
            new Heading("UI_PARTY_ATTRIBUTES"),
            StatGrid(SelectState),
        }.Growing();

        // The same arrangement as SkillBoard, but around the panel's own SkillName and SkillDesc.
        // A change of size or spacing has to be made in both places for the boards to keep
        // matching.
        var skills = new Row(Theme.Gap)
        {
            new Grid(3, Theme.SmallGap) { SkillIocns },
            new Column(4) { SkillName, SkillDesc.Growing() }.Skinned("field").Padded(new Insets(Theme.Gap, Theme.SmallGap)).Growing(),
        }.Sized(height: 134);

        // The finished tree goes into the area as a single column. The deck buttons are only
        // placed here, so they have to exist before this runs.
        area.Add(new Column(Theme.Gap)
        {
            new Row(Theme.WideGap)
            {
                new Column(Theme.SmallGap) { card, new Row(Theme.SmallGap, 0.5f) { Label.For("UI_PARTY_POWER", Theme.Strong), powerText } },
                header,
            },
            skills,
            new Row(Theme.Gap)
            {
                btnInfoGradeUp.Growing(),
                btnInfoOverGrade.Growing(),
                btnAttachDeck.Growing(),
                btnDetachDeck.Growing(),
                btnInfoEnhance.Growing(1.6f),
            },
        });
    }
}
