namespace LanternRoad.Engine.Interface;

/// <summary>The bar along a scroll view's edge. It shows only while there is something to scroll.</summary>
internal sealed class ScrollBar : Control, IDraggable
{
    public const float Thickness = 14;

    private const float Line = 7;
    private const float ShortestThumb = 32;

    private readonly ScrollView view;
    private readonly int axis;
    private float grip;

    public ScrollBar(ScrollView view, int axis)
    {
        (this.view, this.axis) = (view, axis);
        if (axis == 1)
            (Anchor, Width) = (Anchor.AlongRight, Thickness);
        else
            (Anchor, Height) = (Anchor.AlongBottom, Thickness);
    }

    private bool IsNeeded => view.Range[axis] > 0;
    private float Length => Size[axis];
    private float ThumbLength => MathF.Max(Length * Length / (Length + view.Range[axis]), MathF.Min(ShortestThumb, Length / 2));
    private float ThumbStart => view.Progress[axis] * (Length - ThumbLength);

    bool IDraggable.OnDragStart(Drag drag) => IsPressed;

    void IDraggable.OnDrag(Drag drag) => Follow(drag.Point);

    void IDraggable.OnDragEnd(Drag drag) { }

    protected internal override void Draw(Painter painter)
    {
        if (!IsNeeded)
            return;

        var track = new Rect(new Vector2(Thickness - Line).WithElement(axis, 0), new Vector2(Line).WithElement(axis, Length));
        painter.Fill(track, Theme.FadedInk.WithAlpha(0.35f), Line / 2);
        painter.Fill(new Rect(track.Min.WithElement(axis, ThumbStart), track.Size.WithElement(axis, ThumbLength)), Theme.Lacquer, Line / 2);
    }

    protected override void OnPress(Vector2 point)
    {
        float onThumb = ToLocal(point)[axis] - ThumbStart;
        grip = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
        Follow(point);
    }

    internal override Widget? Pick(Vector2 point) => IsNeeded && view.Interactable ? base.Pick(point) : null;

    private void Follow(Vector2 point)
    {
        if (IsNeeded)
            view.Progress = Vector2.Zero.WithElement(axis, (ToLocal(point)[axis] - grip) / (Length - ThumbLength));
    }
}
