using System.Collections.Concurrent;
using SkiaSharp;

namespace LanternRoad.Engine.Text;

/// <summary>The system's typefaces, and which of them draws which character.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] Sans =
        ["NanumSquareRound", "NanumGothic", "Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR"];
    private static readonly string[] Serif = ["NanumMyeongjo", "Noto Serif CJK KR", .. Sans];

    private static readonly ConcurrentDictionary<Face, SKTypeface> Preferred = new();
    private static readonly ConcurrentDictionary<(Face, int), Letter> Letters = new();
    private static readonly ConcurrentDictionary<(SKTypeface Typeface, float Size), SKFont> Sized = new();

    public static Letter Find(Face face, int codePoint) => Letters.GetOrAdd((face, codePoint), static key =>
    {
        var (face, codePoint) = key;
        var font = At(Preferred.GetOrAdd(face, Choose), MeasuringSize);
        if (!font.ContainsGlyph(codePoint) && Covering(face, codePoint) is { } fallback)
            font = At(fallback, MeasuringSize);

        ushort glyph = font.GetGlyph(codePoint);
        return new Letter(font.Typeface, glyph, font.MeasureText([glyph]) / MeasuringSize);
    });

    // Unhinted, a text is equally wide at every window size, so a layout that fits at one fits at all.
    // The faces are cut for print, and look thin beside the art unless they are emboldened.
    public static SKFont At(SKTypeface typeface, float size) =>
        Sized.GetOrAdd((typeface, size), static key => new SKFont(key.Typeface, key.Size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Embolden = true,
        });

    private static SKTypeface Choose(Face face) =>
        (face == Face.Display ? Serif : Sans)
            .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(face)))
            .FirstOrDefault(found => found is not null)
        ?? Covering(face, '가')
        ?? SKTypeface.Default;

    private static SKTypeface? Covering(Face face, int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(face), ["ko"], codePoint);

    private static SKFontStyle StyleOf(Face face) => face == Face.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
}

/// <param name="Advance">Its width at size 1.</param>
internal readonly record struct Letter(SKTypeface Typeface, ushort Glyph, float Advance);
