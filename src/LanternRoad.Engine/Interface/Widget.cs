namespace LanternRoad.Engine.Interface;

/// <summary>
/// A rectangle of the interface, in canvas units with y pointing down. A plain one lays its children over each other, each
/// by its anchor. Its <see cref="Node.Position"/> is an offset from where the layout puts it, so tweens never fight the layout.
/// </summary>
public partial class Widget(string? name = null) : Graphic(name)
{
    /// <summary>A plain colour behind the content.</summary>
    public Color Fill { get; set; } = Color.Clear;

    /// <summary>Art stretched behind the content.</summary>
    public Art? Skin { get; set; }

    /// <summary>Whether the pointer stops here, instead of reaching what lies beneath.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether children are cut off at this widget's edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The point that it turns and scales about, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The widget in its own coordinates.</summary>
    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>The widget on the canvas.</summary>
    public Rect Bounds
    {
        get
        {
            LayOut();
            return Area.Transformed(WorldMatrix);
        }
    }

    private protected override Vector2 Origin => Size * Pivot;
    private protected override Vector2 Rest => Frame.Min + Origin;

    private protected override void UpdateRest() => LayOut();

    protected internal override void Draw(Painter painter)
    {
        painter.Fill(Area, Fill * Tint);
        if (Skin is not null)
            painter.Draw(Skin, Area, Tint);
    }

    /// <summary>Draws the widget and what is in it; the painter is in the widget's own coordinates.</summary>
    protected internal virtual void DrawAll(Painter painter)
    {
        Host.Faults.Run(this, painter, static (widget, painter) => widget.Draw(painter));
        using var scope = Clips ? painter.Clip(Area) : painter.Enter(Matrix3x2.Identity);
        foreach (var child in Widgets)
            child.DrawInParent(painter);
    }

    internal void DrawInParent(Painter painter)
    {
        if (Opacity <= 0)
            return;

        using var scope = painter.Enter(LocalMatrix, Opacity);
        DrawAll(painter);
    }

    /// <summary>The frontmost widget that catches the pointer at a point in this widget's own coordinates.</summary>
    internal virtual Widget? Pick(Vector2 point)
    {
        bool inside = Area.Contains(point);
        for (int i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (Children[i] is Widget { Active: true } child && child.PickInParent(point) is { } found)
                return found;
        }

        return inside && CatchesPointer ? this : null;
    }

    internal Widget? PickInParent(Vector2 point) =>
        Matrix3x2.Invert(LocalMatrix, out var inverse) ? Pick(Vector2.Transform(point, inverse)) : null;
}
