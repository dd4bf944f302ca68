/*
 * Builds the widgets of a summon card once, so that the same card can be set up again for another
 * hero. Two puppets stand in views of their own, and SetUp shows one of them by the hero's grade.
 * The hero's face carries the pieces, the soul stones, the grade and the new mark, while infoObj
 * holds the name, the clan and the class. Both groups stay hidden until the puppet's "open" event
 * reveals them under a white flash.
 */
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Collection;

public sealed partial class GachaCard
{
    public static readonly Vector2 CardSize = new(170, 236);
    /// <summary>
    /// Room below the card for the line of grade, clan and class: 236 + 44 makes the whole widget
    /// 280 high.
    /// </summary>
    private const float InfoHeight = 44;
    private const float FaceSize = 124;

    private readonly Puppet normalCard = new("Summon/card");
    private readonly Puppet specialCard = new("Summon/card-rare");
    private readonly WorldView cardAnimationNormal;
    private readonly WorldView cardAnimationSpecial;
    private readonly CharacterIcon charIcon = new(FaceSize) { CatchesPointer = false };
    /// <summary>
    /// Pieces and soul stones share one place on the face, as a card shows at most one of the two.
    /// </summary>
    private readonly Picture pieceIcon = new Picture("Summon/piece").Sized(88, 88).At(Anchor.Center, y: -6);
    private readonly Label pieceText = Count();
    private readonly Picture soulStoneIcon = new Picture("Sheets_Icon/Sheets_Icon_Types/soul_stone").Sized(88, 88).At(Anchor.Center, y: -6);
    private readonly Label soulStoneText = Count();
    private readonly Widget isNewCharacter;
    private readonly Label starGrade = new(style: Theme.Strong, align: Anchor.Center);
    /// <summary>
    /// The marks lie on the same corner, in order of clan number, and Finish leaves active only the
    /// one that equals the hero's union.
    /// </summary>
    private readonly Picture[] unionIcon = [.. Enumerable.Range(0, Clans.Count).Select(Clan)];
    private readonly Picture classIcon = new Picture().Sized(30, 30).At(Anchor.TopRight, 12, 12);
    private readonly Label infoText = new(style: Theme.OnScenery with { Size = 14 }, align: Anchor.Center) { Wraps = false };
    private readonly Label nameText = new(style: Theme.OnScenery with { Size = 18 }, align: Anchor.Center) { Wraps = false };
    private readonly Widget infoObj;
    /// <summary>
    /// Eight units smaller than the card on each side, 154 by 220, so the flash stays within its
    /// edge.
    /// </summary>
    private readonly Widget white = new Widget { Fill = Color.White }.Sized(CardSize.X - 16, CardSize.Y - 16).At(Anchor.Top, y: 8);

    public GachaCard()
    {
        (Width, Height) = (CardSize.X, CardSize.Y + InfoHeight);
        cardAnimationNormal = View(normalCard);
        cardAnimationSpecial = View(specialCard);
        // Gives the field a puppet before the first SetUp, the one whose view is left active
        // below.
        curAnimation = normalCard;
        isNewCharacter = new Widget { Label.For("UI_GACHA_NEW", Theme.OnDark with { Size = 14 }, Anchor.Center).OnOneLine() }
            .Skinned(Host.Current.Content.Get<Art>("Summon/new")).Padded(new Insets(10, 1, 10, 3)).Sized(height: 24)
            .At(Anchor.BottomLeft, -14, 2);
        // A tap on the face falls through to the result behind, which it also means.
        charIcon.Add(
        [
            pieceIcon,
            pieceText,
            soulStoneIcon,
            soulStoneText,
            new Picture("Overlay/star") { starGrade }.Sized(40, 40).At(Anchor.BottomRight, -6, -4),
            isNewCharacter,
        ]);
        charIcon.At(Anchor.Top, y: 30).Named(nameof(charIcon));
        infoObj = new Widget
        {
            nameText.OnOneLine().Sized(CardSize.X - 20, 28).At(Anchor.Top, y: CardSize.Y - 62),
            infoText.OnOneLine().Sized(CardSize.X + 20, 22).At(Anchor.Bottom, y: 6),
            unionIcon,
            classIcon,
        }.At(Anchor.Fill).Named(nameof(infoObj));
        // Both puppets report to the same handlers, so SetUp can change curAnimation without
        // subscribing again.
        foreach (var puppet in (Puppet[])[normalCard, specialCard])
        {
            puppet.EventFired += EventHandlerCard;
            puppet.Completed += OnCardCompleted;
        }

        Add([cardAnimationNormal, cardAnimationSpecial, charIcon, infoObj, white]);
        // The normal view is left out and stays active. What lies inside charIcon or infoObj is
        // hidden with it, but the pieces, the soul stones and the new mark need their own switch,
        // because they must stay hidden when the face appears unless the result calls for them.
        foreach (var part in (Widget[])[cardAnimationSpecial, charIcon, infoObj, white, pieceIcon, pieceText, soulStoneIcon, soulStoneText, isNewCharacter])
            part.Active = false;
    }

    private static WorldView View(Puppet card) =>
        new WorldView(zoom: 1, ground: 0.5f) { card }.Sized(CardSize.X, CardSize.Y).At(Anchor.Top);

    /// <summary>
    /// As wide as the face, so that the centred count stands in the middle under its icon.
    /// </summary>
    private static Label Count() =>
        new Label(style: Theme.OnScenery with { Size = 18 }, align: Anchor.Center) { Wraps = false }.Sized(FaceSize, 26).At(Anchor.Bottom, y: 6);

    private static Picture Clan(int union) => new Picture(Clans.Mark(union)).Sized(30, 30).At(Anchor.TopLeft, 12, 12);
}
