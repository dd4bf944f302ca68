/*
 * Turns pointer positions into a value and the value back into a knob position: presses and drags
 * both go through OnPress, which sets Value, and the setter updates the gauge, moves the knob and
 * raises Changed.
 */
namespace LanternRoad.Engine.Interface;

/// <summary>A knob that the player drags along a gauge.</summary>
public class Slider : Control, IDraggable
{
    public Slider(Action<float>? onChanged = null)
    {
        Changed = onChanged;
        Track = Add(new Gauge());
        Knob = Add(new Picture(Theme.Art("knob")).At(Anchor.Left));
    }

    public event Action<float>? Changed;

    public Gauge Track { get; }
    public Picture Knob { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            Track.Value = value;
            // Compares what the gauge kept, not what was passed in, so Changed is raised only when
            // the kept value differs.
            if (field == Track.Value)
                return;

            field = Track.Value;
            PlaceKnob();
            Changed?.Invoke(field);
        }
    }

    /// <summary>
    /// The way the knob can travel: with 200 units inside the padding and a knob 20 wide it is 180,
    /// and a value of 0.5 places the knob at 90.
    /// </summary>
    private float Stretch => Padding.Inside(Area).Width - Knob.Size.X;

    bool IDraggable.OnDragStart(Drag drag) => IsPressed;

    void IDraggable.OnDrag(Drag drag) => OnPress(drag.Point);

    void IDraggable.OnDragEnd(Drag drag) { }

    protected override void OnPress(Vector2 point) => Value = (ToLocal(point).X - Knob.Frame.Center.X) / Stretch;

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        PlaceKnob();
    }

    private void PlaceKnob() => Knob.Position = new Vector3(Value * Stretch, 0, 0);
}
