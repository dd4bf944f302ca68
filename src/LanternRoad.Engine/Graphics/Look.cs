using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>A colour treatment for everything that is drawn while it is set.</summary>
public enum Look
{
    Plain,
    Bright,
    Dim,
    Faded,
    Gray,
}

/// <summary>The colour filters for tints and looks, each made once.</summary>
internal sealed class ColorFilters
{
    // A tweened tint asks for a new colour every frame.
    private const int Capacity = 1024;

    private readonly Dictionary<(SKColor, Look), SKColorFilter> made = [];

    public SKColorFilter? For(Color tint, Look look)
    {
        var rgb = tint.WithAlpha(1).ToSkia();
        if (rgb == SKColors.White && look == Look.Plain)
            return null;
        if (made.TryGetValue((rgb, look), out var filter))
            return filter;
        if (made.Count == Capacity)
            made.Clear();

        return made[(rgb, look)] = Make(tint, look);
    }

    private static SKColorFilter Make(Color tint, Look look)
    {
        var (saturation, gain, lift) = look switch
        {
            Look.Bright => (1f, 1.06f, 0.05f),
            Look.Dim => (1f, 0.86f, 0f),
            Look.Faded => (0.15f, 0.72f, 0.2f),
            Look.Gray => (0f, 1f, 0f),
            _ => (1f, 1f, 0f),
        };
        var scale = new Vector3(tint.R, tint.G, tint.B) * gain;
        var gray = new Vector3(0.299f, 0.587f, 0.114f) * (1 - saturation) * scale;
        var own = scale * saturation;
        return SKColorFilter.CreateColorMatrix(
        [
            gray.X + own.X, gray.Y, gray.Z, 0, lift,
            gray.X, gray.Y + own.Y, gray.Z, 0, lift,
            gray.X, gray.Y, gray.Z + own.Z, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
