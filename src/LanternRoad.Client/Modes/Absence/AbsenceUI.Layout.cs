namespace LanternRoad.Client.Modes;

public sealed partial class AbsenceUI
{
    private const float PopupWidth = 640;

    // The window lays a veil over the whole screen by itself.
    private Window BuildPopup() => new("UI_ABSENCE_TITLE", AbsenceUIClose, width: PopupWidth, height: null)
    {
        new Row(Theme.WideGap)
        {
            new Picture("Hud/chest").Sized(104, 78).At(Anchor.Center),
            new Column(2)
            {
                Label.For("UI_ABSENCE_TIME", Theme.Heading).OnOneLine(),
                Time,
                Label.For("UI_ABSENCE_TIME_LIMIT", Theme.Caption).OnOneLine(),
            }.Growing().At(Anchor.Center),
        }.Padded(new Insets(Theme.WideGap, Theme.Gap)),
        Label.For("UI_ABSENCE_RATE", Theme.Heading).OnOneLine().Padded(new Insets(Theme.WideGap, 0)),
        SlotAbesenceTimeParent.Skinned("tray").Padded(new Insets(Theme.WideGap, Theme.SmallGap)).Sized(height: 54),
        Label.For("UI_ABSENCE_REWARD", Theme.Heading).OnOneLine()
            .Padded(new Insets(Theme.WideGap, Theme.SmallGap, Theme.WideGap, 0)),
        new Widget { SlotAbesenceRewardParent.At(Anchor.Center), NullText.At(Anchor.Center) }
            .Skinned("card").Padded(Theme.Gap).Sized(height: 130),
        new Footer { Button.Primary("UI_ABSENCE_CLAIM", AbsenceUIClose).Sized(220, Theme.ControlHeight) },
    };
}
