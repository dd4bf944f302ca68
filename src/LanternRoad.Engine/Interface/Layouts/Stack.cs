namespace LanternRoad.Engine.Interface;

/// <summary>Children side by side.</summary>
public class Row(float gap = Theme.Gap, float justify = 0) : Stack(0, gap, justify);

/// <summary>Children one below the other.</summary>
public class Column(float gap = Theme.Gap, float justify = 0) : Stack(1, gap, justify);

/// <summary>Children in a line. Those that <see cref="Widget.Grow"/> share the room that the others leave.</summary>
public abstract class Stack : Widget
{
    private readonly int axis;

    private protected Stack(int axis, float gap, float justify) => (this.axis, Gap, Justify) = (axis, gap, justify);

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when none grows: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        float left = room[axis] + Gap;
        foreach (var child in Widgets)
            left -= Gap + (child.Grow > 0 ? 0 : child.Measure(room.WithElement(axis, MathF.Max(left - Gap, 0)))[axis]);

        var (_, shares) = Totals();
        float length = -Gap;
        float breadth = 0;
        foreach (var child in Widgets)
        {
            if (child.Grow > 0)
                child.Measure(room.WithElement(axis, MathF.Max(left, 0) * child.Grow / shares));

            length += child.Desired[axis] + Gap;
            breadth = MathF.Max(breadth, child.Desired[1 - axis]);
        }

        return new Vector2(breadth).WithElement(axis, MathF.Max(length, 0));
    }

    protected override void ArrangeContent(Rect area)
    {
        var (taken, shares) = Totals();
        float left = MathF.Max(area.Size[axis] - taken, 0);
        float at = area.Min[axis] + (shares > 0 ? 0 : left * Justify);
        foreach (var child in Widgets)
        {
            float length = child.Grow > 0 ? left * child.Grow / shares : child.Desired[axis];
            child.Arrange(new Rect(area.Min.WithElement(axis, at), area.Size.WithElement(axis, length)));
            at += length + Gap;
        }
    }

    /// <summary>The length of the gaps and of the children that don't grow, and the shares of those that do.</summary>
    private (float Taken, float Shares) Totals()
    {
        var (taken, shares) = (-Gap, 0f);
        foreach (var child in Widgets)
        {
            taken += Gap + (child.Grow > 0 ? 0 : child.Desired[axis]);
            shares += child.Grow;
        }

        return (taken, shares);
    }
}
