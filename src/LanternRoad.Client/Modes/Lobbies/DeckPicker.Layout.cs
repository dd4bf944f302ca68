/*
 * Builds the picker's window: a sideways strip of recycled hero cells between two arrows, above a
 * footer with two buttons. The constructor calls Build once, and Build sets partyLoopScroll and
 * closeBtn, so neither can be read before it has run. The arrows and the note for an empty strip
 * start hidden, and FetchItemMode sets them each time it has listed the heroes.
 */
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Modes;

public sealed partial class DeckPicker
{
    private const float CellSize = 96;
    private const float CellGap = 10;
    private const float StripPadding = 14;

    public RecyclingList<CharacterIcon> partyLoopScroll { get; private set; } = null!;
    public Widget arrowLeft { get; } = Arrow("Heroes/arrow-left", Anchor.Left);
    public Widget arrowRight { get; } = Arrow("Heroes/arrow-right", Anchor.Right);
    public Button QuickSetBtn { get; } = Button.Secondary("UI_DECK_QUICK_SET").Named(nameof(QuickSetBtn));
    public Button changeMyTeamBtn { get; } = Button.Primary("UI_DECK_CONFIRM").Named(nameof(changeMyTeamBtn));
    public Button closeBtn { get; private set; } = null!;

    // Said in the empty strip, when the rule lets no hero through.
    private readonly Label noneText = Label.For("UI_DECK_NONE", Theme.Strong with { Color = Theme.Mist }, Anchor.Center).Hidden();

    private Window Build(string listName, string titleKey)
    {
        // The arrows say that more follow, so the strip needs no bar of its own.
        partyLoopScroll = new RecyclingList<CharacterIcon>(
            () => new CharacterIcon(CellSize), (cell, index) => cell.ScrollCellIndex(index), CellSize, ScrollDirection.Horizontal, showsBar: false)
        {
            Gap = CellGap,
        }.Named(listName);

        // Seven cells have only six gaps between them, so one gap comes off: 7 * (96 + 10) - 10 =
        // 732. The padding of 14 on both sides makes the strip 760 wide.
        float stripWidth = CellsInView * (CellSize + CellGap) - CellGap;
        var strip = new Widget { partyLoopScroll, noneText }
            .Skinned(Host.Content.Get<Art>("Heroes/tray"))
            .Padded(StripPadding)
            .Sized(stripWidth + 2 * StripPadding, CellSize + 2 * StripPadding);

        // Takes Dismiss rather than Close, so that closing here also raises Dismissed. The 120
        // beyond the strip's 760 leaves the arrows room at its sides.
        var window = new Window(titleKey, Dismiss, width: stripWidth + 2 * StripPadding + 120, height: null)
        {
            new Widget { strip.At(Anchor.Center), arrowLeft, arrowRight }.Sized(height: CellSize + 2 * StripPadding),
            new Footer
            {
                QuickSetBtn.Sized(220, Theme.ControlHeight),
                changeMyTeamBtn.Sized(220, Theme.ControlHeight),
            },
        };
        closeBtn = window.CloseButton!.Named(nameof(closeBtn));
        window.Sheet.Add(UI.AnimUI.PopIn());
        return window;
    }

    private static Widget Arrow(string art, Anchor side) => new Picture(art).Sized(36, 36).At(side, 6).Hidden();
}
