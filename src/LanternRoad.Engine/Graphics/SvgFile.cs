using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace LanternRoad.Engine.Graphics;

/// <summary>An SVG file with its paper finish applied, to be drawn whole or one top-level group at a time.</summary>
internal sealed class SvgFile
{
    public const string Extension = ".svg";

    // The SVG library fills shared tables the first time it meets each kind of element or attribute, without a lock of
    // its own. A document of kinds it has met already is parsed outside the lock, so that art is read on every core.
    private static readonly Lock Library = new();
    private static readonly ConcurrentDictionary<string, bool> KindsMet = new();

    private readonly string name;
    private readonly XElement root;
    private readonly Rect viewBox;

    private SvgFile(string name, XElement root)
    {
        this.name = name;
        this.root = root;
        viewBox = Numbers(root, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Rect(x, y, width, height)
            : throw new FormatException("The picture needs a viewBox.");

        root.SetAttributeValue("width", viewBox.Width);
        root.SetAttributeValue("height", viewBox.Height);
        PaperFinish.Apply(root);
    }

    public IEnumerable<XElement> Groups => root.Elements().Where(element => element.Name.LocalName == "g");

    public static SvgFile? Find(Content content, string path)
    {
        try
        {
            return content.Has(path + Extension) ? new SvgFile(path, Read(content, path)) : null;
        }
        catch (Exception problem) when (problem is XmlException or FormatException)
        {
            throw new InvalidDataException($"{path}{Extension}: {problem.Message}", problem);
        }
    }

    public static float[] Numbers(XElement element, string attribute) => Numbers((string?)element.Attribute(attribute) ?? "");

    public static float[] Numbers(string list) =>
        Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), XmlConvert.ToSingle);

    public Art Whole()
    {
        Insets? slices = Numbers(root, "data-slices") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : null;
        return new Art(name, Record(root), viewBox, slices);
    }

    /// <summary>One group by itself, where it lies in the whole picture, and cut close.</summary>
    public Art Cutout(XElement group, bool withShadow)
    {
        // What the groups share lies outside them, among the definitions.
        var definitions = new XElement(root.Name.Namespace + "defs", root.Elements().Except(Groups));
        var picture = Record(new XElement(root.Name, root.Attributes(), definitions, group));
        if (withShadow)
            picture = PaperFinish.WithShadow(picture, viewBox);

        return new Art($"{name}#{group.Attribute("id")?.Value}", picture, InkedArea(picture, withShadow), isFiltered: withShadow);
    }

    // A face is a view of its puppet's drawing, so that the two can never differ.
    private static XElement Read(Content content, string path)
    {
        var root = XElement.Parse(content.ReadText(path + Extension));
        if ((string?)root.Attribute("data-from") is not { } source)
            return root;

        var drawing = XElement.Parse(content.ReadText(source + Extension));
        string[] parts = ((string?)root.Attribute("data-parts") ?? "").Split(' ');
        drawing.Elements().Where(part => part.Name.LocalName == "g" && !parts.Contains((string?)part.Attribute("id"))).Remove();
        drawing.SetAttributeValue("viewBox", (string?)root.Attribute("viewBox"));
        return drawing;
    }

    // Every pixel of a turned part is costly to draw, empty or not, and the bounds that Skia reckons are twice too large.
    // Found at half size, which is four times quicker, and widened by a pixel of that size.
    private Rect InkedArea(SKPicture picture, bool isFiltered)
    {
        const float Scale = 0.5f;
        using var image = new Art(name, picture, viewBox, isFiltered: isFiltered).Raster(Scale);
        using var pixels = image.PeekPixels();
        var colors = pixels.GetPixelSpan<SKColor>();
        var (min, max) = (viewBox.Size, Vector2.Zero);
        for (int i = 0, width = pixels.Width; i < colors.Length; i++)
        {
            var pixel = new Vector2(i % width, i / width);
            if (colors[i].Alpha > 1)
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel + Vector2.One));
        }

        return Rect.Between(viewBox.Min + Vector2.Min(min, max) / Scale, viewBox.Min + max / Scale).Inflated(1 / Scale);
    }

    /// <summary>The names of the elements and attributes in a document.</summary>
    internal static string[] KindsIn(XElement document) =>
    [
        .. document.DescendantsAndSelf()
            .SelectMany(element => element.Attributes().Select(attribute => "@" + attribute.Name.LocalName).Prepend(element.Name.LocalName))
            .Distinct(),
    ];

    private SKPicture Record(XElement document)
    {
        using var svg = new SKSvg();
        string text = document.ToString(SaveOptions.DisableFormatting);
        string[] kinds = KindsIn(document);
        if (Array.TrueForAll(kinds, KindsMet.ContainsKey))
        {
            svg.FromSvg(text);
        }
        else
        {
            lock (Library)
            {
                svg.FromSvg(text);
                Array.ForEach(kinds, kind => KindsMet.TryAdd(kind, true));
            }
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(viewBox.ToSkia());
        canvas.Translate(viewBox.Min.X, viewBox.Min.Y);
        svg.Picture?.Playback(canvas);
        return recorder.EndRecording();
    }
}
