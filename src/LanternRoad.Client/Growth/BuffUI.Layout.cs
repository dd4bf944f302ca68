/*
 * Lays out the lab screen: a scrolling list on the left, the details card on the right, and the
 * level-up popup over both. Most widgets are made with the object and held in properties; Build
 * and Details only put them in place, so SelectData and ShowLevelUpPopup can write to them
 * directly. Build has to run before closeBtn or levelUpPopup is used, because those two are
 * assigned only then.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Growth;

public sealed partial class BuffUI
{
    /// <summary>
    /// The list keeps this width, and the details card grows into what is left.
    /// </summary>
    private const float ListWidth = 470, IconSize = 112;

    /// <summary>
    /// The with expression makes a changed copy, so the shared Theme styles stay as they are.
    /// </summary>
    private static readonly TextStyle StepLevel = Theme.Heading with { Size = 30, Color = Theme.Lacquer };
    private static readonly TextStyle StepTitle = Theme.Strong with { Size = 16, Color = Theme.FadedInk };

    /// <summary>
    /// A factory, not a widget: each call makes a fresh row.
    /// </summary>
    public Func<BuffUIData> buffPrefab { get; } = () => new BuffUIData();

    public ScrollView scrollRect { get; } = new ScrollView().Named(nameof(scrollRect));

    public Picture upArrow { get; } = new Picture("Lab/arrow-up").Sized(28, 18).Hidden();
    public Picture downArrow { get; } = new Picture("Lab/arrow-down").Sized(28, 18).Hidden();

    public Picture selectIcon { get; } = new();
    public Label selectBuffName { get; } = new Label("", Theme.Title with { Color = Theme.Ink, Size = 26 }).OnOneLine();
    public Label selectBuffDec { get; } = new("", Theme.Body with { Color = Theme.FadedInk });
    public Label selectBuffMaxTxt { get; } = new Label("", Theme.Strong with { Size = 16, Color = Theme.Teal }).OnOneLine();

    public Label selectCurStepLv { get; } = new Label("", StepLevel, Anchor.Center).OnOneLine();
    public Label selectCurStepTitle { get; } = new Label("", StepTitle, Anchor.Center).OnOneLine();
    public Label selectCurStepDec { get; } = new("", Theme.Body with { Size = 16 }, Anchor.Center);
    public Label selectNextStepLv { get; } = new Label("", StepLevel, Anchor.Center).OnOneLine();
    public Label selectNextStepTitle { get; } = new Label("", StepTitle, Anchor.Center).OnOneLine();
    public Label selectNextStepDec { get; } = new("", Theme.Body with { Size = 16 }, Anchor.Center);

    /// <summary>
    /// The style sets no colour because SelectData writes colour tags into the text, one for the
    /// owned amount and one for the cost.
    /// </summary>
    public Label selectCostTxt { get; } = new Label("", Theme.Strong with { Size = 20 }).OnOneLine();
    public Button buyBtn { get; } = Button.Primary("UI_CASHSHOP_BUY").Named(nameof(buyBtn));
    /// <summary>
    /// This is the button's own label, so writing MAX here changes what the button says.
    /// </summary>
    public Label buyText => buyBtn.Label!;

    /// <summary>
    /// Null until Build takes it from the finished window.
    /// </summary>
    public Button closeBtn { get; private set; } = null!;

    // The rows of the list are made here, on every opening.
    private readonly Column rowsParent = new(Theme.SmallGap);

    private Widget Build()
    {
        scrollRect.Add(rowsParent);
        var window = new Window("UI_LAB_TITLE", UIClose)
        {
            new Row(Theme.WideGap)
            {
                // A plain Widget rather than a Column, so the arrows are anchored over the list's
                // top and bottom edges and take no room from it.
                new Widget
                {
                    scrollRect.Padded(Theme.Gap),
                    upArrow.At(Anchor.Top, y: 2),
                    downArrow.At(Anchor.Bottom, y: 2),
                }.Skinned("tray").Sized(width: ListWidth),
                Details().Growing(),
            }.Growing(),
        };
        closeBtn = window.CloseButton!.Named(nameof(closeBtn));

        // The popup stands over the whole window, not in its column, where it would squeeze the lab out of sight.
        return new Widget("Lab") { window, BuildLevelUpPopup() };
    }

    // The chosen study: its picture and story above, its level now and next in the middle, its price below.
    private Widget Details() => new Column(Theme.Gap)
    {
        new Row(Theme.WideGap)
        {
            // The sizes nest: a picture of 89.6 in a medallion of 112 in a well of 140. Change
            // IconSize and all three follow.
            new Widget { new Medallion(null, IconSize) { selectIcon.Sized(IconSize * 0.8f, IconSize * 0.8f).At(Anchor.Center) }.At(Anchor.Center) }
                .Skinned("well").Sized(IconSize + 28, IconSize + 28),
            new Column(Theme.SmallGap) { selectBuffName, new Widget { Fill = Theme.Tan, Height = 1.2f }, selectBuffDec, selectBuffMaxTxt }
                .Growing().At(Anchor.AlongMiddle),
        },
        new Row(Theme.Gap)
        {
            Step(selectCurStepTitle, selectCurStepLv, selectCurStepDec),
            new Picture("Lab/arrow-next").Sized(34, 34).At(Anchor.Center),
            Step(selectNextStepTitle, selectNextStepLv, selectNextStepDec),
        }.Growing(),
        new Row(Theme.Gap)
        {
            new Picture(IconManager.Instance.GetTypesIcon("ginseng")).Sized(36, 36).At(Anchor.Center),
            selectCostTxt.Growing().At(Anchor.AlongMiddle),
            buyBtn.Sized(220, Theme.ControlHeight),
        }.Skinned("field").Padded(new Insets(Theme.Gap, 8)),
    }.Skinned("card").Padded(new Insets(28, 22));

    /// <summary>
    /// Builds both the current and the next box, so they look alike. The labels passed in are the
    /// ones SelectData fills, and each must go to one box only.
    /// </summary>
    private static Widget Step(Label title, Label level, Label effect) => new Column(Theme.SmallGap)
    {
        title, level, new Widget { Fill = Theme.Tan, Height = 1.2f }, effect,
    }.Skinned("field").Padded(new Insets(Theme.Gap, Theme.Gap)).Growing();
}
