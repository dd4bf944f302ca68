/*
 * Builds the widgets for the clan of the day and for the popup that changes it, while the ticker
 * and the click handlers fill and switch them. The arrays of marks, checks and buttons are all
 * indexed by clan number, from 0 to Clans.Count - 1, so their order must stay the same. A tap on a
 * clan button only moves the check and sets curSelectUnion; nothing is sent until the confirm
 * button is pressed.
 */
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Collection;

// The clan of the day on the clan tab, and the popup that picks another.
public sealed partial class Gacha
{
    private const float ClanIconSize = 56;

    /// <summary>
    /// Every mark starts hidden, and UpdateTodayUnionIcon shows the one whose index equals
    /// todayUnion. At -1 none matches, so the box stays empty.
    /// </summary>
    private readonly Widget[] todayUnionIcon = [.. Enumerable.Range(0, Clans.Count).Select(union => new Picture(Clans.Mark(union)).Hidden())];
    private readonly Label todayUnionName = new("", Theme.Heading with { Size = 22, Color = Theme.Cream, Outline = Theme.Ink }) { Wraps = false };
    private readonly Label nextUnionTimeText = new("", Theme.OnScenery) { Wraps = false };
    private readonly Widget[] unionIconCheckObj = [.. Enumerable.Range(0, Clans.Count).Select(_ => new Picture("Heroes/check").Sized(34, 34).Hidden())];
    private Button[] unionIconButtonObj = [];
    /// <summary>
    /// Null until BuildUnionChangePopup has run, which must come before the popup is opened or
    /// GachaClose checks whether it is active.
    /// </summary>
    private Widget unionChangePopup = null!;

    private Widget TodayUnion() => new Column(Theme.SmallGap)
    {
        new Row(Theme.Gap)
        {
            new Widget { todayUnionIcon }.Sized(ClanIconSize, ClanIconSize),
            new Column(0)
            {
                Label.For("UI_GACHA_UNION_TODAY", Theme.OnScenery with { Size = 15 }).OnOneLine(),
                todayUnionName,
            },
        },
        nextUnionTimeText,
        Button.Secondary("UI_GACHA_UNION_CHANGE", OnClickUnionChangeButton).Named("unionChangeButton").Sized(height: 40),
    }.Skinned(Host.Current.Content.Get<Art>("Hud/pill")).Padded(new Insets(16, 10)).Sized(width: 250).At(Anchor.TopLeft, 14, 14);

    private Widget BuildUnionChangePopup()
    {
        // The buttons are kept as well as placed in the row, since opening the popup walks them to
        // dim and disable today's clan.
        unionIconButtonObj = [.. Enumerable.Range(0, Clans.Count).Select(ClanButton)];
        var window = new Window("UI_GACHA_UNION_CHANGE_TITLE", OnClickUnionChangeClose, width: 640, height: null)
        {
            Label.For("UI_GACHA_UNION_CHANGE_MESSAGE", Theme.Body, Anchor.Center),
            new Row(Theme.Gap, justify: 0.5f) { unionIconButtonObj },
            new Footer
            {
                Button.Secondary("CANCEL", OnClickUnionChangeClose).Sized(180),
                Button.Primary("COMFIRM", OnClickUnionChangeConfirm).Named("unionChangeConfirm").Sized(180),
            },
        };
        return unionChangePopup = window.Named(nameof(unionChangePopup)).Hidden();
    }

    /// <summary>
    /// The check is made with the field and only placed here, so OnClickUnionIcon can switch it
    /// without searching the button.
    /// </summary>
    private Button ClanButton(int union) => new Button(() => OnClickUnionIcon(union))
    {
        new Column(Theme.SmallGap)
        {
            new Picture(Clans.Mark(union)).Sized(64, 64).At(Anchor.Center),
            Label.For(Clans.NameKey(union), Theme.Strong, Anchor.Center).OnOneLine(),
        }.At(Anchor.Center),
        unionIconCheckObj[union].At(Anchor.TopRight, 4, 4),
    }.Skinned("card").Sized(128, 132).Named($"unionIcon{union}");
}
