/*
 * Adds edge, shade and rim paths to an SVG tree before it is drawn, and separately can put a drop
 * shadow under a finished picture. For each marked shape, Outline turns the element into a Skia
 * path, Edge strokes that path behind the shape, and Crescent cuts two slivers from it that go on
 * top. PathLike writes the results back as elements in the shape's own coordinates.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>
/// Makes the shapes marked <c>class="paper"</c> look cut from card: an edge, a shade at the lower left and a rim of light
/// at the upper right. These are added as plain shapes, because SVG filters draw slowly and wrongly.
/// </summary>
internal static class PaperFinish
{
    private static readonly Color Violet = Color.Hex(0x35204F);
    private static readonly Color Light = Color.Hex(0xFFF0C0);
    private static readonly Vector2 RimShift = new(-1.6f, 1.8f);

    public static void Apply(XElement root)
    {
        // The list is taken first because the loop inserts siblings into the tree it would
        // otherwise still be walking.
        foreach (var shape in root.Descendants().Where(element => (string?)element.Attribute("class") == "paper").ToList())
        {
            using var outline = Outline(shape);
            shape.AddBeforeSelf(Edge(shape, outline));

            // A clipped group straight after a shape is the pattern printed on it, and lies in the same light.
            var top = shape.ElementsAfterSelf().FirstOrDefault() is { } next && next.Attribute("clip-path") is not null
                ? next
                : shape;
            // Shifting a copy up and to the right bares the lower left, and the rim's shift does
            // the opposite. A shape 60 by 100 gives 60 / 10 = 6, so its shade shift is (6, -4.2).
            // A null crescent is skipped by LINQ to XML.
            top.AddAfterSelf(
                Crescent(shape, outline, ShadeShift(outline), Violet, 0.26f), Crescent(shape, outline, RimShift, Light, 0.36f));
        }
    }

    /// <summary>
    /// Drawing the part through one filtered paint shades its joint silhouette, not each shape
    /// inside it. The caller owns the result.
    /// </summary>
    public static SKPicture WithShadow(SKPicture part, Rect bounds)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, 2, 1.2f, 1.2f, Color.Hex(0x1A1230).WithAlpha(0.42f).ToSkia());
        using var paint = new SKPaint { ImageFilter = shadow };
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bounds.ToSkia()).DrawPicture(part, paint);
        return recorder.EndRecording();
    }

    // A button gets a sliver of shade, a torso a broad band.
    private static Vector2 ShadeShift(SKPath outline) =>
        new Vector2(1, -0.7f) * Math.Clamp(MathF.Min(outline.TightBounds.Width, outline.TightBounds.Height) / 10, 2, 7);

    private static XElement Edge(XElement shape, SKPath outline)
    {
        // Only hex fills parse. A missing fill, "none" or a gradient reference gets a plain violet
        // edge.
        var own = SKColor.TryParse((string?)shape.Attribute("fill"), out var fill) ? Color.Hex((uint)fill) : Violet;
        var edge = PathLike(shape, outline, 0.8f);
        edge.Add(new XAttribute("fill", "none"), new XAttribute("stroke", Css(Color.Lerp(own, Violet, 0.55f))));
        edge.Add(new XAttribute("stroke-width", 2), new XAttribute("stroke-linejoin", "round"));
        return edge;
    }

    /// <summary>What a moved copy of the shape leaves uncovered.</summary>
    private static XElement? Crescent(XElement shape, SKPath outline, Vector2 shift, Color color, float opacity)
    {
        // Transform changes a path in place, and the outline is still needed whole for the other
        // crescent.
        using var moved = new SKPath(outline);
        moved.Transform(SKMatrix.CreateTranslation(shift.X, shift.Y));
        using var rest = outline.Op(moved, SKPathOp.Difference);
        if (rest is null || rest.IsEmpty)
            return null;

        var crescent = PathLike(shape, rest, opacity);
        // Path data carries no fill rule, so it is stated here; SVG's default is nonzero.
        crescent.Add(new XAttribute("fill", Css(color)), new XAttribute("fill-rule", "evenodd"), new XAttribute("stroke", "none"));
        return crescent;
    }

    /// <summary>
    /// Opacities multiply: an edge of 0.8 on a shape at 0.5 gets 0.4. The transform is copied
    /// because the outline ignores it.
    /// </summary>
    private static XElement PathLike(XElement shape, SKPath path, float opacity) => new(
        shape.Name.Namespace + "path",
        new XAttribute("d", path.ToSvgPathData()),
        new XAttribute("opacity", opacity * ((float?)shape.Attribute("opacity") ?? 1)),
        shape.Attribute("transform"));

    private static SKPath Outline(XElement shape)
    {
        // A missing attribute counts as 0, but one with a unit, such as "12px", throws.
        float Number(string attribute) => (float?)shape.Attribute(attribute) ?? 0;
        SKRect Oval(string rx, string ry) =>
            Rect.Around(new Vector2(Number("cx"), Number("cy")), 2 * new Vector2(Number(rx), Number(ry))).ToSkia();

        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                var parsed = SKPath.ParseSvgPathData((string?)shape.Attribute("d") ?? "")
                    ?? throw new FormatException("A path is malformed.");
                if ((string?)shape.Attribute("fill-rule") == "evenodd")
                    parsed.FillType = SKPathFillType.EvenOdd;
                return parsed;
            case "circle":
                path.AddOval(Oval("r", "r"));
                break;
            case "ellipse":
                path.AddOval(Oval("rx", "ry"));
                break;
            case "rect":
                path.AddRoundRect(
                    SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")), Number("rx"), Number("rx"));
                break;
            default:
                throw new FormatException($"A <{shape.Name.LocalName}> can't be paper; use a path, circle, ellipse or rect.");
        }

        return path.Detach();
    }

    /// <summary>
    /// Alpha is masked off, since opacity has its own attribute.
    /// </summary>
    private static string Css(Color color) => $"#{(uint)color.ToSkia() & 0xFFFFFF:X6}";
}
