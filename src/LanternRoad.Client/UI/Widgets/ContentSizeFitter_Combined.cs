namespace LanternRoad.Client.UI;

/// <summary>As large as its content, and keeps another widget, usually its backing, a little larger still.</summary>
public sealed class ContentSizeFitter_Combined : Widget
{
    public ContentSizeFitter_Combined() => Anchor = Anchor.Center;

    /// <summary>Its parent, unless another is given.</summary>
    public Widget? Combined_Child { get => field ??= Parent as Widget; set; }

    public Vector2 Extend_Size { get; init; }

    protected override Vector2 MeasureContent(Vector2 room) => base.MeasureContent(new Vector2(float.PositiveInfinity));

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var size = Desired - Margin.Size + Extend_Size;
        Combined_Child?.Sized(size.X, size.Y);
    }
}
