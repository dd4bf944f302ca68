using System.Collections.Concurrent;
using System.Reflection;

namespace LanternRoad.Engine.Interface;

public partial class Widget
{
    // The edge of a cover is kept this far inside what is opaque, for the smoothing of stretched art and for rounding.
    private const float CoverMargin = 2;

    // Only a plain widget's drawing is known to be its fill and its skin, and its children drawn where they lie.
    private static readonly ConcurrentDictionary<Type, (bool Draws, bool Nests)> Plainness = new();

    /// <summary>
    /// Finds, in this widget and its children, the largest rectangle of the canvas that their fills and skins paint over
    /// with opaque colour: what lies beneath it is hidden.
    /// </summary>
    internal void FindCover(Matrix3x2 parentMatrix, Rect clip, ref Rect cover)
    {
        var (drawsPlainly, nestsPlainly) = Plainness.GetOrAdd(GetType(), Plain);
        if (Opacity < 1 || !nestsPlainly)
            return;

        var matrix = LocalMatrix * parentMatrix;
        if (matrix is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            return;

        if (drawsPlainly && OwnCover() is { } own)
        {
            var found = Intersection(own.Transformed(matrix), clip);
            if (found.Width * found.Height > cover.Width * cover.Height)
                cover = found;
        }

        if (Clips)
            clip = Intersection(Area.Transformed(matrix), clip);
        foreach (var child in Widgets)
            child.FindCover(matrix, clip, ref cover);
    }

    private Rect? OwnCover()
    {
        if (Tint.A < 1 || Size.X <= 2 * CoverMargin || Size.Y <= 2 * CoverMargin)
            return null;
        if ((Fill * Tint).A >= 1)
            return Area.Inflated(-CoverMargin);
        if (Skin?.OpaqueInset() is not { } inset || float.IsInfinity(inset))
            return null;

        // Slices keep their size, and stretched art stretches its edge with it.
        var depth = Skin.Slices is { } slices
            ? (inset <= MathF.Min(MathF.Min(slices.Left, slices.Right), MathF.Min(slices.Top, slices.Bottom)) ? new Vector2(inset) : (Vector2?)null)
            : inset * Size / Skin.Size;
        if (depth is not { } edge || 2 * (edge + new Vector2(CoverMargin)) is var both && (both.X >= Size.X || both.Y >= Size.Y))
            return null;

        return new Rect(edge + new Vector2(CoverMargin), Size - both);
    }

    private static (bool, bool) Plain(Type type)
    {
        bool IsWidgets(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])!.DeclaringType == typeof(Widget);
        return (IsWidgets(nameof(Draw)) && IsWidgets(nameof(DrawAll)), IsWidgets(nameof(DrawAll)));
    }

    private static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }
}
