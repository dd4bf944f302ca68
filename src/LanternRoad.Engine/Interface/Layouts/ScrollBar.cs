/*
 * Turns presses and drags along the bar into the scroll view's Progress, and draws the thumb from
 * that Progress and the view's Range. The bar stores no scroll position, only the grip, which
 * OnPress must set before Follow uses it.
 */
namespace LanternRoad.Engine.Interface;

/// <summary>The bar along a scroll view's edge. It shows only while there is something to scroll.</summary>
internal sealed class ScrollBar : Control, IDraggable
{
    public const float Thickness = 14;

    private const float Line = 7;
    private const float ShortestThumb = 32;

    private readonly ScrollView view;
    private readonly Axis axis;
    private float grip;

    public ScrollBar(ScrollView view, Axis axis)
    {
        (this.view, this.axis) = (view, axis);
        if (axis.IsVertical)
            (Anchor, Width) = (Anchor.AlongRight, Thickness);
        else
            (Anchor, Height) = (Anchor.AlongBottom, Thickness);
    }

    private bool IsNeeded => axis.Along(view.Range) > 0;
    private float Length => axis.Along(Size);
    /// <summary>
    /// The visible share of the content: length 200 with range 600 gives 40000 / 800 = 50. Range
    /// 1800 would give 20, so 32 applies; bars shorter than 64 use half their length as the
    /// minimum.
    /// </summary>
    private float ThumbLength =>
        MathF.Max(Length * Length / (Length + axis.Along(view.Range)), MathF.Min(ShortestThumb, Length / 2));
    private float ThumbStart => axis.Along(view.Progress) * (Length - ThumbLength);

    bool IDraggable.OnDragStart(Drag drag) => IsPressed;

    void IDraggable.OnDrag(Drag drag) => Follow(drag.Point);

    void IDraggable.OnDragEnd(Drag drag) { }

    protected internal override void Draw(Painter painter)
    {
        if (!IsNeeded)
            return;

        painter.Fill(Stretch(0, Length), Theme.FadedInk.WithAlpha(0.35f), Line / 2);
        painter.Fill(Stretch(ThumbStart, ThumbLength), Theme.Lacquer, Line / 2);
    }

    protected override void OnPress(Vector2 point)
    {
        float onThumb = axis.Along(ToLocal(point)) - ThumbStart;
        // Keeping the pressed spot stops the thumb from jumping; a press beside it centres it
        // there.
        grip = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
        Follow(point);
    }

    internal override Widget? Pick(Vector2 point) => IsNeeded && view.Interactable ? base.Pick(point) : null;

    private Rect Stretch(float start, float length) => new(axis.Make(start, Thickness - Line), axis.Make(length, Line));

    private void Follow(Vector2 point)
    {
        // At zero range the thumb fills the bar, and the divisor would be 0. Past either end, the
        // view clamps the offset.
        if (IsNeeded)
            view.Progress = axis.Make((axis.Along(ToLocal(point)) - grip) / (Length - ThumbLength));
    }
}
