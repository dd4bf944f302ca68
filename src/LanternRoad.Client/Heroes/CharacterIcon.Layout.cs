/*
 * Builds the icon once, in its constructor, as a stack of pictures over a square; the setters of
 * the class later swap art, text and tint and switch Active, so a list can refill the same icon
 * for another hero. Only the face and the grade outline start shown, and each other layer waits
 * for a setter to light it. Badge sizes follow the icon's side, while the level strip, the check
 * and the dot keep fixed sizes.
 */
namespace LanternRoad.Client.Heroes;

public sealed partial class CharacterIcon
{
    /// <summary>
    /// Shares of the icon's side, rounded to whole units. At the default 88 the clan mark is 26
    /// (26.4), the corner badge 23 (22.88) and the frame 6 (6.16), so FaceSide gives 88 - 12 = 76.
    /// </summary>
    private const float MarkShare = 0.3f;
    private const float BadgeShare = 0.26f;
    private const float FrameShare = 0.07f;

    private static readonly TextStyle LevelStyle = Theme.OnDark with { Size = 15 };
    private static readonly TextStyle GradeStyle = Theme.Strong with { Size = 14, Outline = Theme.Cream };

    public Picture ClassImage { get; }
    public Picture Icon { get; } = new();
    public Picture[] UnionGroup { get; } = new Picture[Clans.Count];
    public Picture[] unionEdge { get; } = new Picture[Clans.Count];
    public Widget objGradeBack { get; }
    public Widget forceLvBg { get; }
    public Label textForceLv { get; } = new Label("", LevelStyle, Anchor.Center).OnOneLine();
    public Picture gradeStar { get; } = new();
    public Label gradeStarText { get; } = new Label("", GradeStyle, Anchor.Center).OnOneLine();
    public Picture gradeOutline { get; } = new();
    public Widget LockIcon { get; } = new Picture("Hud/lock").At(Anchor.Center).Hidden();
    public Art EmptyIcon { get; } = Host.Current.Content.Get<Art>("Heroes/empty");
    public Widget partyDeckSelect { get; } = new Picture("Heroes/select") { Margin = -4 }.Hidden();
    public Widget collectionSelect { get; } = new Picture("Heroes/select") { Margin = -4 }.Hidden();
    public Widget partyDeckBuffEff { get; } = new Picture("Hud/glow") { Margin = -16 }.Hidden();
    public Widget partyDeckAttach { get; }
    public Widget dungeonPlaying { get; }
    public Widget newDot { get; } = new Picture("Hud/dot").Sized(18, 18).At(Anchor.Top, y: -2).Hidden();
    public Widget partyInvenBg { get; } = new Widget().Skinned("tile").Hidden();

    /// <summary>The side of the face in an icon of some size, inside its frame.</summary>
    public static float FaceSide(float size) => size - 2 * MathF.Round(size * FrameShare);

    /// <param name="size">The side of the square icon.</param>
    public CharacterIcon(float size = 88)
    {
        (Width, Height) = (size, size);
        float mark = MathF.Round(size * MarkShare);
        float badge = MathF.Round(size * BadgeShare);
        // Subscribed once for the icon's life. The handler reads iconType when the tap comes, so a
        // setter can change the mode without touching the event.
        Clicked += OnIconClick;
        ClassImage = new Picture().Sized(badge, badge).At(Anchor.TopRight, 1, 1).Hidden();
        objGradeBack = new Widget { gradeStar, gradeStarText }.Sized(badge, badge).At(Anchor.BottomLeft, 2, 3).Hidden();
        forceLvBg = new Widget { textForceLv }.Skinned(Host.Current.Content.Get<Art>("Heroes/level"))
            .Padded(new Insets(6, 0, 6, 1)).Sized(height: 22).At(Anchor.BottomRight, 4, 5).Hidden();
        partyDeckAttach = new Picture("Heroes/check").Sized(24, 24).At(Anchor.Left, -2, 8).Hidden();
        dungeonPlaying = new Widget
        {
            new Picture("Heroes/away"),
            new Picture("Hud/hourglass").Sized(size * 0.36f, size * 0.36f).At(Anchor.Center),
        }.Hidden();
        // The array index is the clan number that SetUnionIcon compares with the table's union.
        // Both arrays must be full before they are added below.
        for (int union = 0; union < Clans.Count; union++)
        {
            UnionGroup[union] = new Picture(Clans.Mark(union)).Sized(mark, mark).At(Anchor.TopLeft, -3, -3).Hidden();
            unionEdge[union] = new Picture("Heroes/edge") { Tint = Clans.Colour(union) }.Hidden();
        }

        // Added from back to front: ground, glow and outline lie under the face.
        Add(partyInvenBg);
        Add(partyDeckBuffEff);
        Add(gradeOutline);
        // The face may spill over its frame, which cuts it off.
        Add(new Widget { Clips = true, Margin = MathF.Round(size * FrameShare) }).Add(Icon);
        // The away cover goes over the face but under the badges, which stay readable on a hero
        // who is out.
        Add(dungeonPlaying);
        Add(unionEdge);
        Add(LockIcon);
        Add([ClassImage, objGradeBack, forceLvBg, partyDeckAttach]);
        Add(UnionGroup);
        // The selection frames and the dot come last, so no other layer hides them.
        Add([partyDeckSelect, collectionSelect, newDot]);
    }
}
