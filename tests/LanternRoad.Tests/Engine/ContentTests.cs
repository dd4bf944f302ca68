/*
 * Checks that concurrent requests for one asset load it once and share the instance, using an
 * asset type that counts its loads and is slow on purpose.
 */
namespace LanternRoad.Tests.Engine;

public sealed class ContentTests
{
    // The title screen and the game scene's load ask for the same pictures on several threads at once.
    [Fact]
    public void Threads_that_ask_for_one_asset_at_once_share_a_single_reading_of_it()
    {
        using var folder = new TempFolder().With("slow.txt", "");
        var content = new Content(folder.Path);

        var found = new Slow?[8];
        Parallel.For(0, found.Length, new ParallelOptions { MaxDegreeOfParallelism = found.Length }, i => found[i] = content.Find<Slow>("slow"));

        Assert.Equal(1, Slow.Readings);
        Assert.All(found, asset => Assert.Same(found[0], asset));
        Assert.Null(content.Find<Slow>("missing"));
    }

    private sealed class Slow : IAsset<Slow>
    {
        /// <summary>
        /// Static like Load, so the count is shared by the whole process and a second test that
        /// loaded this type would upset it.
        /// </summary>
        private static int readings;

        public static int Readings => readings;

        public static Slow? Load(Content content, string path)
        {
            if (!content.Has(path + ".txt"))
                return null;

            Interlocked.Increment(ref readings);
            // Holds the first load open long enough for the other threads to ask meanwhile.
            Thread.Sleep(100);
            return new Slow();
        }
    }
}
