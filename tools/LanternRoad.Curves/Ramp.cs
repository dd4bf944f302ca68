namespace LanternRoad.Curves;

/// <summary>Straight lines between a few points, level beyond the last.</summary>
internal sealed class Ramp(params (int At, double Value)[] points)
{
    public int this[int at]
    {
        get
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                if (at <= to.At)
                    return (int)Math.Round(double.Lerp(from.Value, to.Value, (at - from.At) / (double)(to.At - from.At)));
            }

            return (int)points[^1].Value;
        }
    }
}
