namespace LanternRoad.Engine.Interface;

[Flags]
public enum ScrollDirection
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>A window onto content larger than itself, moved by dragging, flinging, the wheel or its bar.</summary>
public class ScrollView : Widget, IDraggable
{
    private const float WheelStep = 90;
    private const float WheelGlide = 18;
    private const float FlingGlide = 4;

    private readonly Widget content = new("Content") { Pivot = Vector2.Zero };
    private readonly ScrollBar? bar;

    // 1 on each axis that scrolls, else 0.
    private readonly Vector2 axes;

    private Vector2 offset;
    private Vector2? offsetAtDragStart;
    private Vector2 lastOffset;
    private Vector2 velocity;

    // The distance still to glide, and the rate at which it is used up.
    private Vector2 glide;
    private float glideRate;

    public ScrollView(ScrollDirection direction = ScrollDirection.Vertical, bool showsBar = true)
    {
        axes = new Vector2(
            direction.HasFlag(ScrollDirection.Horizontal) ? 1 : 0, direction.HasFlag(ScrollDirection.Vertical) ? 1 : 0);
        CatchesPointer = Clips = true;
        Adopt(content);
        if (showsBar && direction != ScrollDirection.Both)
            Adopt(bar = new ScrollBar(this, direction == ScrollDirection.Vertical ? Axis.Y : Axis.X));
    }

    /// <summary>Raised with <see cref="Progress"/> whenever the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>Whether the player can move the content.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far the content is scrolled from its top left corner. Setting it stops any glide.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            LayOut();
            glide = Vector2.Zero;
            MoveContent(value);
        }
    }

    /// <summary>The offset from 0 at the left or top to 1 at the right or bottom; 0 where everything fits.</summary>
    public Vector2 Progress
    {
        get => offset / Vector2.Max(Range, new Vector2(float.Epsilon));
        set
        {
            LayOut();
            Offset = value * Range;
        }
    }

    /// <summary>The largest offset.</summary>
    public Vector2 Range { get; private set; }

    protected override Node Container => content;

    private Vector2 Gutter => bar is null ? Vector2.Zero : (Vector2.One - axes) * ScrollBar.Thickness;

    bool IDraggable.OnDragStart(Drag drag)
    {
        var axis = MathF.Abs(drag.Moved.X) > MathF.Abs(drag.Moved.Y) ? Axis.X : Axis.Y;
        if (!Interactable || Range == Vector2.Zero || axis.Along(axes) == 0)
            return false;

        (offsetAtDragStart, lastOffset, velocity, glide) = (offset, offset, Vector2.Zero, Vector2.Zero);
        return true;
    }

    void IDraggable.OnDrag(Drag drag)
    {
        if (offsetAtDragStart is { } from)
            MoveContent(from + ToLocal(drag.Start) - ToLocal(drag.Point));
    }

    void IDraggable.OnDragEnd(Drag drag) => (offsetAtDragStart, glide, glideRate) = (null, velocity / FlingGlide, FlingGlide);

    /// <summary>False when there is nothing to scroll, so that a view around this one may.</summary>
    internal bool TurnWheel(Vector2 notches)
    {
        if (!Interactable || Range == Vector2.Zero)
            return false;

        // Most wheels turn only one way, and must serve a sideways list too.
        if (axes.Y == 0)
            notches.X += notches.Y;

        var target = Vector2.Clamp(offset + glide + notches * WheelStep, Vector2.Zero, Range);
        (glide, glideRate) = (target - offset, WheelGlide);
        return true;
    }

    protected override void OnFrame()
    {
        float seconds = Host.Time.RealDelta;
        if (offsetAtDragStart is not null && seconds > 0)
        {
            velocity = Vector2.Lerp((offset - lastOffset) / seconds, velocity, MathF.Exp(-20 * seconds));
            lastOffset = offset;
        }
        else if (glide != Vector2.Zero)
        {
            var step = glide.Length() < 0.5f ? glide : glide * (1 - MathF.Exp(-glideRate * seconds));
            glide -= step;
            MoveContent(offset + step);
        }
    }

    protected override void OnHidden() => (offsetAtDragStart, velocity, glide) = (null, Vector2.Zero, Vector2.Zero);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var inner = room - Gutter;
        bar?.Measure(room);
        content.Measure(new Vector2(axes.X > 0 ? float.PositiveInfinity : inner.X, axes.Y > 0 ? float.PositiveInfinity : inner.Y));
        return Vector2.Min(content.Desired + Gutter, room);
    }

    protected override void ArrangeContent(Rect area)
    {
        var view = area.Size - Gutter;
        Range = Vector2.Max(content.Desired - view, Vector2.Zero) * axes;
        content.Arrange(new Rect(area.Min, view + Range));
        bar?.Arrange(area);
        MoveContent(offset);
        OnViewChanged();
    }

    /// <summary>Another part of the content may be in view.</summary>
    protected virtual void OnViewChanged() { }

    private void MoveContent(Vector2 to)
    {
        to = Vector2.Clamp(to, Vector2.Zero, Range);
        if (to == offset)
            return;

        offset = to;
        content.Position = new Vector3(-Vector2.Round(offset), 0);
        OnViewChanged();
        Scrolled?.Invoke(Progress);
    }
}
