namespace LanternRoad.Tests.Engine;

public sealed class ArtReadingTests
{
    // Art is read on every core at once once the SVG library has met each kind of element; it must come out the same.
    [Fact]
    public void Art_read_on_many_threads_at_once_is_the_art_read_one_at_a_time()
    {
        string[] paths = [.. TestHost.ShippedContent.List("Theme").Concat(TestHost.ShippedContent.List("Hud"))
            .Where(file => file.EndsWith(".svg", StringComparison.Ordinal)).Select(file => file[..^4]).Take(80)];
        var one = new Content(TestHost.ShippedContent.Folder);
        var serial = paths.Select(path => Pixels(one, path)).ToArray();

        var many = new Content(TestHost.ShippedContent.Folder);
        var parallel = new byte[paths.Length][];
        Parallel.For(0, paths.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => parallel[i] = Pixels(many, paths[i]));

        Assert.All(Enumerable.Range(0, paths.Length), i => Assert.True(serial[i].AsSpan().SequenceEqual(parallel[i]), paths[i]));
    }

    private static byte[] Pixels(Content content, string path)
    {
        var image = content.Get<Art>(path).Raster(0.5f);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
