using LanternRoad.Client.Account;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

/// <summary>One hero of the collection book: a face in its clan's frame, bright once the account has had the hero.</summary>
public sealed class DoGamItemController : Widget
{
    public const float Side = 88;

    /// <summary>How a hero never met shows through: a grey ghost of the face.</summary>
    public static readonly Color NeverMet = new(0.5f, 0.5f, 0.5f, 0.25f);

    // The frame of a hero never met pales too, so that the faces met stand out.
    private static readonly Color PaleFrame = new(0.78f, 0.76f, 0.82f, 1);

    private static readonly TextStyle GradeStyle = Theme.Strong with { Size = 14, Outline = Theme.Cream };

    public DoGamItemController()
    {
        float mark = MathF.Round(Side * 0.3f), badge = MathF.Round(Side * 0.28f);
        UnionGroupImage = new Picture().Sized(mark, mark).At(Anchor.TopLeft, -3, -3);
        ClassImage = new Picture().Sized(badge, badge).At(Anchor.TopRight, 1, 1);

        // The face may spill over its frame, which cuts it off.
        var face = new Widget { FaceImage };
        (face.Clips, face.Margin) = (true, MathF.Round(Side * 0.07f));
        ItemButton = new Button(OnClick_Button)
        {
            UnionBoxImage,
            face,
            ClassImage,
            new Widget { GradeImg, GradeText }.Sized(badge, badge).At(Anchor.BottomLeft, 2, 3),
            UnionGroupImage,
            SelectObj.Hidden(),
        };
        Add(ItemButton);
        (Width, Height) = (Side, Side);
    }

    /// <summary>The clans' frames, by clan.</summary>
    public static Art[] chabg { get; } = [.. Enumerable.Range(0, Clans.Count).Select(union => Host.Current.Content.Get<Art>(Invariant($"Book/frame-{union}")))];

    /// <summary>The clans' marks, by clan.</summary>
    public static Art?[] UnionGroup { get; } = [.. Enumerable.Range(0, Clans.Count).Select(Clans.Mark)];

    public Picture FaceImage { get; } = new();
    public Picture UnionBoxImage { get; } = new();
    public Picture UnionGroupImage { get; }
    public Picture ClassImage { get; }
    public Picture GradeImg { get; } = new();
    public Label GradeText { get; } = new Label("", GradeStyle, Anchor.Center).OnOneLine();
    public Widget SelectObj { get; } = new Picture("Heroes/select") { Margin = -4 };
    public Button ItemButton { get; }

    /// <summary>The hero shown; null for none.</summary>
    public GD.Character? ItemData { get; private set; }

    public void ScrollCellContent(GD.Character? row)
    {
        ItemData = row;
        if (row is null)
            return;

        var icons = IconManager.Instance;
        (GradeImg.Art, GradeText.Text) = row.grade > 5
            ? (icons.GetCharacterIcon(Invariant($"fe_icon_tier00{(row.grade - 1) / 5}")), Invariant($"{row.grade - 5}"))
            : (icons.GetCharacterIcon("ico_grade"), Invariant($"{row.grade}"));
        FaceImage.Art = icons.GetCharacterIcon(row.Name);
        bool met = PartyManager.Instance.Character_Draw.Contains(row.Index);
        (FaceImage.Tint, UnionBoxImage.Tint) = met ? (Color.White, Color.White) : (NeverMet, PaleFrame);
        bool knownClan = row.union is >= 0 and < Clans.Count;
        (UnionBoxImage.Art, UnionGroupImage.Art) = knownClan
            ? (chabg[row.union], UnionGroup[row.union])
            : (icons.GetCharacterGradeOutline("dg_img_chabg000"), null);
        UnionGroupImage.Active = UnionGroupImage.Art is not null;
        ClassImage.Active = row.Class > 0;
        ClassImage.Art = icons.GetClassIcon(row.Class);

        // A recycled cell carries the frame of the hero on the page, and of no other.
        SelectVisible(row == DoGamUI.Instance?.SelectInfo);
    }

    public void OnClick_Button()
    {
        if (ItemData is not { } row)
            return;

        SelectVisible(true);
        DoGamUI.Instance?.OnClick_ItemButton(this, row);
    }

    public void SelectVisible(bool visible) => SelectObj.Active = visible;
}
