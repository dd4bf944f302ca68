/*
 * Checks what a host rasterises when it is told of art before the art is drawn. Each test builds a
 * Content over the temporary folder, gives it to a host through NewHost, and then asks that same
 * Content at which scales its art is ready.
 */
namespace LanternRoad.Tests.Engine;

public sealed class ReadAheadTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100"><rect width="200" height="100" fill="#c84"/></svg>""";

    /// <summary>
    /// The replacement changes the viewBox alone, so the tall face measures 50 by 100 and its
    /// height is the longer side.
    /// </summary>
    private readonly TempFolder folder = new TempFolder()
        .With("Faces/wide.svg", Square)
        .With("Faces/tall.svg", Square.Replace("0 0 200 100", "0 0 50 100", StringComparison.Ordinal))
        .With("Maps/far.svg", Square);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Art_read_ahead_is_rasterised_at_the_size_it_is_drawn_and_art_of_no_known_size_is_only_read()
    {
        var content = new Content(folder.Path);
        using var host = NewHost(content);

        var reading = host.Scenes.ReadAhead([ArtNeed.Fitting("Faces", 40), new("Maps", 0)]);
        // The limit makes a reading that never ends fail the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(60)));

        // Each face fills a square of 40 by its longer side, as a picture fitted to it is drawn.
        Assert.True(content.Get<Art>("Faces/wide").IsRasterised(40 / 200f));
        Assert.True(content.Get<Art>("Faces/tall").IsRasterised(40 / 100f));
        // The scale belongs to each drawing: 40 / 200 = 0.2 for the wide face, while 0.4 is the
        // tall one's.
        Assert.False(content.Get<Art>("Faces/wide").IsRasterised(40 / 100f));
        Assert.False(content.Get<Art>("Maps/far").IsRasterised(1));
    }

    [Fact]
    public void Nothing_is_read_ahead_by_a_host_that_reads_art_only_when_it_is_drawn()
    {
        var content = new Content(folder.Path);
        using var host = NewHost(content, preparesArt: false);

        // There is no wait here, so the reading must be complete as it is returned.
        Assert.True(host.Scenes.ReadAhead([ArtNeed.Fitting("Faces", 40)]).IsCompleted);
        Assert.False(content.Get<Art>("Faces/wide").IsRasterised(40 / 200f));
    }

    private static Host NewHost(Content content, bool preparesArt = true) =>
        new(new HostOptions
        {
            Content = content,
            Settings = new(),
            Device = new TestDevice(),
            Logger = new TestLog(),
            PreparesArt = preparesArt,
        });
}
