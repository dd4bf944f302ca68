namespace LanternRoad.Engine.Interface;

public partial class Widget
{
    // Arranging can change the content (a recycling list makes its cells then), which calls for another pass.
    private const int MostPasses = 4;

    private Vector2? measuredFor;
    private bool isArranged;
    private bool isLayingOut;

    /// <summary>A fixed width. Without one the widget is as wide as its content, or stretches if its anchor says so.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }
    public Anchor Anchor { get; set => Change(ref field, value); }
    public Insets Margin { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Where the last layout put it in its parent.</summary>
    public Rect Frame { get; private set; }

    public Vector2 Size => Frame.Size;

    /// <summary>The room it asked for when it was last measured, margins included.</summary>
    public Vector2 Desired { get; private set; }

    /// <summary>The children that take part in the layout.</summary>
    protected ActiveWidgets Widgets => new(this);

    /// <summary>Brings the layout up to date now, instead of at the end of the frame.</summary>
    public void LayOut()
    {
        if (Parent is Widget parent)
        {
            parent.LayOut();
            return;
        }

        if (isArranged || isLayingOut)
            return;

        isLayingOut = true;
        Host.Faults.Run(this, static root => root.LayOutAsRoot());
        isLayingOut = false;
    }

    /// <summary>Asks how much of some room the widget wants. Either side of the room may be infinite.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measuredFor == room)
            return Desired;

        (measuredFor, isArranged) = (room, false);
        room -= Margin.Size;
        var inner = Vector2.Max(new Vector2(Width ?? room.X, Height ?? room.Y) - Padding.Size, Vector2.Zero);
        var content = MeasureContent(inner) + Padding.Size;
        return Desired = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
    }

    /// <summary>Places the measured widget in a slot of its parent.</summary>
    public void Arrange(Rect slot)
    {
        slot = Margin.Inside(slot);
        var wanted = Desired - Margin.Size;
        var size = new Vector2(
            Width ?? (Anchor.X is null ? slot.Width : MathF.Min(wanted.X, slot.Width)),
            Height ?? (Anchor.Y is null ? slot.Height : MathF.Min(wanted.Y, slot.Height)));

        bool unchanged = isArranged && size == Size;
        Frame = new Rect(slot.Min + (slot.Size - size) * Anchor.Point, size);
        isArranged = true;
        if (!unchanged)
            ArrangeContent(Padding.Inside(Area));
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var largest = Vector2.Zero;
        foreach (var child in Widgets)
            largest = Vector2.Max(largest, child.Measure(room));

        return largest;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Widgets)
            child.Arrange(area);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>Sets a property that the layout depends on. True when that changed it.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        InvalidateLayout();
        return true;
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.measuredFor, widget.isArranged) = (null, false);
    }

    private void LayOutAsRoot()
    {
        for (int pass = 0; pass < MostPasses && !isArranged; pass++)
        {
            // Outside any other widget there is no room to stand in, so the anchor says which point lies on the position.
            Measure(new Vector2(float.PositiveInfinity));
            Arrange(new Rect(-Desired * Anchor.Point, Desired));
        }
    }

    /// <summary>Walks a widget's active child widgets without allocating.</summary>
    protected struct ActiveWidgets(Node parent)
    {
        private int index = -1;

        public readonly Widget Current => (Widget)parent.Children[index];

        public readonly ActiveWidgets GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < parent.Children.Count)
            {
                if (parent.Children[index] is Widget { Active: true })
                    return true;
            }

            return false;
        }
    }
}
