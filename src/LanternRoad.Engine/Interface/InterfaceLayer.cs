namespace LanternRoad.Engine.Interface;

/// <summary>The shown canvases of a host, from back to front, and the way from the player's input to their widgets.</summary>
public sealed class InterfaceLayer
{
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter pointer;
    private readonly FaultGuard faults;

    internal InterfaceLayer(FaultGuard faults)
    {
        this.faults = faults;
        pointer = new PointerRouter(this);
    }

    /// <summary>The shown canvases, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The field that takes what is typed.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The widget that a press at a point of the canvas would reach.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].PickInParent(point) is { } widget)
                return widget;
        }

        return null;
    }

    /// <summary>
    /// The largest rectangle of the canvas, in canvas units, that the interface paints over with opaque colour; empty if there
    /// is none. The world beneath it needn't be drawn.
    /// </summary>
    internal Rect OpaqueCover()
    {
        LayOut();
        var cover = default(Rect);
        foreach (var canvas in canvases)
            canvas.FindCover(Matrix3x2.Identity, new Rect(Vector2.Zero, Viewport.Size), ref cover);

        return cover;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.Count(other => other.Order <= canvas.Order), canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Handle(InputEvent input) => faults.Run(this, input, static (self, input) =>
    {
        // An earlier event of this frame may have opened or closed something.
        self.LayOut();
        self.pointer.Handle(input);
        self.Focus?.Handle(input);
    });

    /// <summary>Lays out what has changed, and lets the pointer notice what has come or gone under it.</summary>
    internal void Settle() => faults.Run(this, static self =>
    {
        self.LayOut();
        self.pointer.Refresh();
    });

    internal void Draw(Painter painter)
    {
        LayOut();
        foreach (var canvas in canvases)
            canvas.DrawInParent(painter);
    }

    private void LayOut()
    {
        for (int i = 0; i < canvases.Count; i++)
            canvases[i].LayOut();
    }
}
