/*
 * Holds the pet book's controls and puts them together into its window. OnCreated calls Build once
 * and adds the result; from then on Pet_RightPage_View fills and switches the controls for the
 * selected pet. Controls that need nothing else are made with the object, while those marked null!
 * exist only after Build has run. The left side has the tabs and the pet cells, and the right side
 * has two views that PetPageOpen and PicePageOpen swap.
 */
using LanternRoad.Client.Battle;

namespace LanternRoad.Client.Pets;

public sealed partial class PetDoGamUI
{
    /// <summary>
    /// Three cells and the two gaps between them, to match the three columns of the grid in Build;
    /// change them together.
    /// </summary>
    private const float LeftWidth = 3 * PetIconObject.CellWidth + 2 * Theme.Gap;
    private const float SelectSize = 120;

    private Tabs pageTabs = null!;

    public Button closeButton { get; private set; } = null!;
    public Button GradeUp { get; } = Button.Primary("UI_PET_GRADE_UP").Named(nameof(GradeUp));
    public Button UsePet { get; } = Button.Primary("UI_PET_USE").Named(nameof(UsePet));
    public Button unUsePet { get; } = Button.Secondary("UI_PET_UNUSE").Named(nameof(unUsePet));
    public Button MakePet { get; } = Button.Primary("UI_PET_MAKE").Named(nameof(MakePet));
    public Widget BottomButtonGrup { get; private set; } = null!;
    /// <summary>
    /// Lit by Pet_RightPage_View when the pet can be made or raised with the pieces held.
    /// </summary>
    public Widget canActiveNotice { get; } = HudArt.Dot().Named(nameof(canActiveNotice));

    /// <summary>The cells, one for each pet of the table, which all fit on the page.</summary>
    public PetIconObject[] PetScroll { get; } = [.. GD.Pet.data.Values.Select(_ => new PetIconObject())];

    public Widget Right_InfoView { get; private set; } = null!;
    public Widget Right_ChangeView { get; private set; } = null!;
    public Picture SelectImage { get; private set; } = null!;

    /// <summary>[0] name, [1] grade line, [3] skill type, [4] grade number, [5] description; [2] is unused.</summary>
    public Label[] SelectState { get; } =
    [
        new Label("", Theme.Heading with { Size = 22 }).OnOneLine(),
        new Label("", Theme.Strong with { Color = Theme.FadedInk }).OnOneLine(),
        new(),
        new Label("", Theme.Strong with { Size = 15, Color = Theme.Teal }).OnOneLine(),
        new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine(),
        new("", Theme.Body with { Size = 15, Color = Theme.FadedInk }),
    ];

    /// <summary>[0] the pet's skill, [1] to [5] its grade buffs.</summary>
    public BuffTip[] buffInfo { get; } = [.. Enumerable.Range(-1, 1 + PetData.BuffCount).Select(slot => new BuffTip(slot))];

    public Label petGetCount { get; } = new Label("", Theme.Strong with { Size = 15 }, Anchor.Right).OnOneLine();

    /// <summary>
    /// Subscribes to buttons that belong to the object, not to the window it returns, so a second
    /// call would make one click ask the account twice.
    /// </summary>
    private Widget Build()
    {
        var selectFrame = new IconFrame(size: SelectSize) { Tint = Theme.Tan };
        SelectImage = selectFrame.Icon;
        // Both page methods also set the selected tab, so opening a page from code and tapping its
        // tab end in the same state. The cast gives the choice between two methods a delegate type
        // that can be called.
        pageTabs = new Tabs(["UI_PET_LIST", "UI_PET_PIECE_EXCHANGE"], tab => (tab == 0 ? (Action)PetPageOpen : PicePageOpen)());
        GradeUp.Clicked += OnClick_GradUpButton;
        UsePet.Clicked += OnClick_UsePetButton;
        unUsePet.Clicked += OnClick_UnUsePetButton;
        MakePet.Clicked += OnClikc_CreatButton;
        // Numbered by position, not by pet id: RefreshCells pairs the cells with the rows in table
        // order.
        foreach (var (index, cell) in PetScroll.Index())
            cell.ItemButton.Named($"PetCell{index}");

        // The names follow LvUpNumber, which is one less than the index: buffInfo[3] raises buff 2
        // and is called BuffTip2.
        foreach (var (index, tip) in buffInfo.Index())
            tip.Named(index == 0 ? "SkillTip" : $"BuffTip{index - 1}");

        // MakePet shares a place with GradeUp, and UsePet with unUsePet. Pet_RightPage_View hides
        // all four and then shows one of each pair, depending on whether the pet is owned and in
        // use.
        BottomButtonGrup = new Row(Theme.Gap, justify: 1)
        {
            petGetCount.Growing(),
            new Widget { MakePet, GradeUp, canActiveNotice.At(Anchor.TopRight, -6, -6) }.Sized(200, Theme.ControlHeight),
            new Widget { UsePet, unUsePet }.Sized(200, Theme.ControlHeight),
        }.Sized(height: Theme.ControlHeight);
        // Each fills its shared place, so the row keeps its layout whichever of a pair is showing.
        foreach (var button in ActionButtons)
            button.At(Anchor.Fill);

        Right_InfoView = new Column(Theme.SmallGap)
        {
            new Row(Theme.Gap)
            {
                new Widget
                {
                    selectFrame,
                    new Widget { SelectState[4] }.Skinned(HudArt.Get("pill")).Sized(40, 24).At(Anchor.TopLeft, 2, 2),
                }.Sized(SelectSize, SelectSize),
                new Column(2) { SelectState[0], SelectState[1], SelectState[3], SelectState[5].Growing() }.Growing(),
            }.Sized(height: SelectSize),
            new Widget { Fill = Theme.Tan, Height = 1.2f },
            new Column(2) { buffInfo }.Growing(),
        }.Growing();

        // Only a heading and a guide text; it starts hidden, and PicePageOpen shows it in place of
        // the info view and the bottom buttons.
        Right_ChangeView = new Column(Theme.Gap)
        {
            Label.For("UI_PET_PIECE_EXCHANGE", Theme.Heading).OnOneLine(),
            Label.For("UI_PET_PIECE_GUIDE", Theme.Body with { Color = Theme.FadedInk }),
        }.Growing();

        var left = new Column(Theme.Gap)
        {
            pageTabs,
            new Grid(columns: 3) { PetScroll },
        }.Sized(LeftWidth);

        // Closing goes through ClaseUi, as with the back key, so it is refused here too while an
        // effect plays.
        var window = new Window("UI_PET_TITLE", ClaseUi)
        {
            new Row(Theme.WideGap)
            {
                left,
                new Column(Theme.Gap) { Right_InfoView, Right_ChangeView.Hidden(), BottomButtonGrup }.Growing(),
            }.Growing(),
        };
        closeButton = window.CloseButton!.Named(nameof(closeButton));
        return window;
    }
}
