/*
 * Stacks an icon over an optional caption in a fixed-width column; the goods constructor derives
 * both and chains to the other, and subclasses decorate the frame through IconBackImage.
 */
using LanternRoad.Client.Account;
using static System.FormattableString;

namespace LanternRoad.Client.UI;

/// <summary>A reward: its icon before slowly turning rays, and its name and count below.</summary>
public class PopupV2ItemBox : Column
{
    /// <summary>
    /// The height is the 140 icon area plus the 38 caption row, with no gap; a null caption leaves
    /// that row out.
    /// </summary>
    public static readonly Vector2 FullSize = new(156, 178);

    private readonly Picture BackGround = new("Overlay/rays");

    public PopupV2ItemBox(GoodsInfo goods)
        : this(goods.GetIconSprite(), Invariant($"{goods.GetName()} {goods.count}"))
    {
    }

    public PopupV2ItemBox(Art? icon, string? caption)
        : base(gap: 0)
    {
        Width = FullSize.X;
        IconBackImage = new IconFrame(icon, size: 84);
        IconBackImage.Icon.Margin = 5;
        Add(new Widget { BackGround, IconBackImage.At(Anchor.Center) }).Sized(140, 140).At(Anchor.Top);
        if (caption is not null)
            Add(new Label(caption, Theme.OnDark with { Size = 16 }, Anchor.Top)).Padded(new Insets(4, 0)).Sized(height: 38);
    }

    protected IconFrame IconBackImage { get; }

    /// <summary>
    /// One degree per fixed step, wrapping from 359 to 0 so the angle stays bounded.
    /// </summary>
    protected override void OnFixedStep() => BackGround.Rotation = (BackGround.Rotation + 1) % 360;
}
