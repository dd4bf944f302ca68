namespace LanternRoad.Engine.Interface;

/// <summary>Children side by side.</summary>
public class Row(float gap = Theme.Gap, float justify = 0) : Stack(Axis.X, gap, justify);

/// <summary>Children one below the other.</summary>
public class Column(float gap = Theme.Gap, float justify = 0) : Stack(Axis.Y, gap, justify);

/// <summary>Children in a line. Those that <see cref="Widget.Grow"/> share the room that the others leave.</summary>
public abstract class Stack : Widget
{
    private readonly Axis axis;

    private protected Stack(Axis axis, float gap, float justify) => (this.axis, Gap, Justify) = (axis, gap, justify);

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when none grows: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        float left = axis.Along(room) + Gap;
        foreach (var child in Widgets)
        {
            left -= Gap;
            if (child.Grow <= 0)
                left -= axis.Along(child.Measure(axis.Replace(room, MathF.Max(left, 0))));
        }

        var (_, shares) = Totals();
        float length = -Gap;
        float breadth = 0;
        foreach (var child in Widgets)
        {
            if (child.Grow > 0)
                child.Measure(axis.Replace(room, MathF.Max(left, 0) * child.Grow / shares));

            length += axis.Along(child.Desired) + Gap;
            breadth = MathF.Max(breadth, axis.Across(child.Desired));
        }

        return axis.Make(MathF.Max(length, 0), breadth);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (taken, shares) = Totals();
        float left = MathF.Max(axis.Along(area.Size) - taken, 0);
        float at = axis.Along(area.Min) + (shares > 0 ? 0 : left * Justify);
        foreach (var child in Widgets)
        {
            float length = child.Grow > 0 ? left * child.Grow / shares : axis.Along(child.Desired);
            child.Arrange(new Rect(axis.Replace(area.Min, at), axis.Replace(area.Size, length)));
            at += length + Gap;
        }
    }

    /// <summary>The length of the gaps and of the children that don't grow, and the shares of those that do.</summary>
    private (float Taken, float Shares) Totals()
    {
        var (taken, shares) = (-Gap, 0f);
        foreach (var child in Widgets)
        {
            taken += Gap + (child.Grow > 0 ? 0 : axis.Along(child.Desired));
            shares += child.Grow;
        }

        return (taken, shares);
    }
}
