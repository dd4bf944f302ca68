namespace LanternRoad.Client.UI;

/// <summary>
/// What a list shows while it has nothing in it: a picture on a soft glow, and a line or two in faded ink beneath.
/// </summary>
public static class EmptyNote
{
    /// <summary>The note's line, in the ink that every empty list uses.</summary>
    public static readonly TextStyle Line = Theme.Body with { Color = Theme.FadedInk, Size = 16 };

    /// <summary>A hint under the line, a shade smaller.</summary>
    public static readonly TextStyle Hint = Theme.Body with { Color = Theme.FadedInk, Size = 14 };

    /// <param name="art">The picture, drawn at its own shape within a square of <paramref name="size"/>.</param>
    /// <param name="lines">The text beneath, centred.</param>
    public static Widget Of(string art, float size, params Widget[] lines) => new Column(Theme.SmallGap)
    {
        new Widget
        {
            new Picture("Overlay/glow") { Opacity = 0.55f }.Sized(size * 1.3f, size * 1.3f).At(Anchor.Center),
            new Picture(art).Sized(size, size).At(Anchor.Center),
        }.Sized(height: size + Theme.Gap),
        lines,
    }.Padded(new Insets(Theme.WideGap, 0)).At(Anchor.Center).Hidden();
}
