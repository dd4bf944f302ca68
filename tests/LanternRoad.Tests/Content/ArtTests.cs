/*
 * Checks every shipped picture and puppet by loading it: PathsOf lists the files of one kind
 * without their extension, and each test goes through that list.
 */
using SkiaSharp;

namespace LanternRoad.Tests.ShippedContent;

public sealed class ArtTests
{
    private static Content Shipped => TestHost.ShippedContent;

    [Fact]
    public void Every_picture_shows_something_without_filters_or_fonts() => Assert.All(PathsOf(".svg"), path =>
    {
        Assert.DoesNotMatch("<filter|<text", Shipped.ReadText(path + ".svg"));

        using var pixels = Shipped.Get<Art>(path).Raster(0.5f).PeekPixels();
        Assert.Contains(pixels.GetPixelSpan<SKColor>().ToArray(), pixel => pixel.Alpha > 0);
    });

    [Fact]
    public void Every_puppet_loads_and_has_something_to_play() =>
        Assert.All(PathsOf(".puppet"), path => Assert.NotEmpty(Shipped.Get<Figure>(path).Animations));

    private static string[] PathsOf(string extension)
    {
        string[] paths = [.. Shipped.List().Where(file => Path.GetExtension(file) == extension).Select(file => file[..^extension.Length])];
        // Assert.All passes on an empty list, so without this a mistyped extension would make both
        // tests succeed without checking a file.
        Assert.NotEmpty(paths);
        return paths;
    }
}
