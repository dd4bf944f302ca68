/*
 * Lays out the offline chest's window around labels and rows that the class already holds. The
 * constructor calls BuildPopup once and keeps the window as PopupObj; SetAbsenceUI later fills the
 * rows in place. The flying icons live outside this window, so it can be hidden while they move.
 */
namespace LanternRoad.Client.Modes;

public sealed partial class AbsenceUI
{
    private const float PopupWidth = 640;

    // An empty share: the sand still running, and a word to come back.
    private Widget Nothing { get; set; } = null!;

    // The window lays a veil over the whole screen by itself.
    private Window BuildPopup()
    {
        // SetAbsenceUI shows this only when the reward list is null; it shares the card below with
        // the reward row.
        Nothing = new Row(Theme.Gap)
        {
            new Picture("Hud/hourglass") { Opacity = 0.7f }.Sized(36, 45).At(Anchor.Center),
            NullText.At(Anchor.Center),
        };

        // The window's close action and the claim button both run AbsenceUIClose, so either way of
        // leaving starts the flight.
        return new("UI_ABSENCE_TITLE", AbsenceUIClose, width: PopupWidth, height: null)
        {
            new Row(Theme.WideGap, justify: 0.5f)
            {
                // Both pictures share one centre; the rays, 150 high in a box of 116, reach 17
                // past its top and bottom.
                new Widget
                {
                    new Picture("Overlay/rays") { Opacity = 0.55f }.Sized(150, 150).At(Anchor.Center),
                    new Picture("Hud/chest").Sized(128, 96).At(Anchor.Center),
                }.Sized(150, 116).At(Anchor.Center),
                new Column(2)
                {
                    Label.For("UI_ABSENCE_TIME", Theme.Heading).OnOneLine(),
                    Time,
                    Label.For("UI_ABSENCE_TIME_LIMIT", Theme.Caption).OnOneLine(),
                }.At(Anchor.Center),
            }.Padded(new Insets(Theme.WideGap, 0)),
            Label.For("UI_ABSENCE_RATE", Theme.Heading).OnOneLine().Padded(new Insets(Theme.WideGap, 0)),
            SlotAbesenceTimeParent.Skinned("tray").Padded(new Insets(Theme.WideGap, Theme.SmallGap)).Sized(height: 54),
            Label.For("UI_ABSENCE_REWARD", Theme.Heading).OnOneLine()
                .Padded(new Insets(Theme.WideGap, Theme.SmallGap, Theme.WideGap, 0)),
            new Widget { SlotAbesenceRewardParent.At(Anchor.Center), Nothing.At(Anchor.Center) }
                .Skinned("card").Padded(Theme.Gap).Sized(height: 130),
            new Footer { Button.Primary("UI_ABSENCE_CLAIM", AbsenceUIClose).Sized(220, Theme.ControlHeight) },
        };
    }
}
