/*
 * Builds the visible half of the buff bar: a grid of icons with a single description card beneath
 * it. The grid and the labels come from initializers, so they already exist when the constructor
 * calls Build. Build then creates the card and its close button around them and returns the column
 * that the constructor adds.
 */
namespace LanternRoad.Client.Battle;

public sealed partial class TotalBuffIconManager
{
    private const float PanelWidth = 380;

    // Six to a row keep the icons clear of the boss's bar in the middle of the top.
    private const int IconsInARow = 6;

    private const float IconGap = 4;

    private readonly Grid grid = new(IconsInARow, IconGap);

    /// <summary>
    /// Null until Build has run, as is closeButton.
    /// </summary>
    public Widget buffDescBgObj { get; private set; } = null!;
    public Label buffDescNameTxt { get; } = new("", Theme.Heading) { Wraps = false };
    public Label buffDescActiveTxt { get; } = new("", Theme.Caption) { Wraps = false };
    public Label buffDescEffectTxt { get; } = new("", Theme.Strong with { Color = Theme.Lacquer });
    public Label buffDescTxt { get; } = new("", Theme.Body with { Size = 16 });
    public Button closeButton { get; private set; } = null!;

    // The panel hangs under the bar, clear of the party on the road.
    private Column Build()
    {
        closeButton = Button.Round(Theme.Art("close"), OnClickBuffDescClose, size: 36).Named("Close").At(Anchor.TopRight, -8, -8);
        buffDescBgObj = new Widget
        {
            new Column(Theme.SmallGap)
            {
                // The right inset keeps the name and caption clear of the close button in the
                // corner.
                new Column(2) { buffDescNameTxt, buffDescActiveTxt }.Padded(new Insets(0, 0, 30, 0)),
                buffDescEffectTxt,
                buffDescTxt,
            },
            closeButton,
        }.Skinned("card").Padded(new Insets(18, 14, 18, 16)).Sized(PanelWidth).Hidden();
        buffDescBgObj.CatchesPointer = true;
        // Six icons have five gaps between them, so the last gap is taken off: 6 * (IconSize + 4)
        // - 4 is six icons plus 20.
        const float gridWidth = IconsInARow * (TotalBuffIconItem.IconSize + IconGap) - IconGap;
        return new Column(Theme.SmallGap) { grid.Sized(gridWidth).At(Anchor.TopLeft), buffDescBgObj.At(Anchor.TopLeft) };
    }
}
