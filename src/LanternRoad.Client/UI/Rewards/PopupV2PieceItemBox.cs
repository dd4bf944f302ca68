using LanternRoad.Client.Account;
using static System.FormattableString;

namespace LanternRoad.Client.UI;

/// <summary>A reward of a hero's pieces: the face, with the hero's clan, class and grade at its corners.</summary>
public sealed class PopupV2PieceItemBox : PopupV2ItemBox
{
    private const float BadgeSize = 28;
    private const float Overhang = -9;

    public PopupV2PieceItemBox(GoodsInfo pieces, GD.Character hero)
        : base(pieces)
    {
        IconBackImage.Tint = Theme.Spirit;

        // A hero of no class has no badge for it, rather than an empty one.
        ClassIcon = Badge(IconManager.Instance.GetClassIcon(hero.Class), Anchor.BottomLeft);
        ClassIcon.Active = hero.Class > 0;
        var grade = new Picture("Overlay/star") { new Label(Invariant($"{hero.grade}"), Theme.Strong, Anchor.Center) };
        IconBackImage.Add(
        [
            Badge(Host.Content.Find<Art>(Invariant($"Clans/{hero.union}")), Anchor.TopLeft),
            ClassIcon,
            grade.Sized(40, 40).At(Anchor.BottomRight, -15, -13),
        ]);
    }

    public Picture ClassIcon { get; }

    private static Picture Badge(Art? art, Anchor corner) =>
        new Picture(art).Sized(BadgeSize, BadgeSize).At(corner, Overhang, Overhang);
}
