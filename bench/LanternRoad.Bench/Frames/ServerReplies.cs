using System.Diagnostics;

namespace LanternRoad.Bench;

/// <summary>
/// Times commands to the real server over loopback, from the request leaving to the last of the answer arriving. The
/// server answers only once the command's transaction is committed to the save.
/// </summary>
internal static class ServerReplies
{
    // The road as the party clears it: each clear and each boss pays and moves the save on.
    private static readonly string[] Commands = ["STAGECLEAR", "BOSSENTER", "BOSSCLEAR"];

    public static void Measure(BenchOptions options, Figures figures)
    {
        int count = (int)options["commands", 3000];
        using var server = new TestServer();
        using var peer = new TestPeer(server);
        peer.LogIn();

        double[] times = new double[count];
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            peer.Ask(Commands[i % Commands.Length]);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var (median, p99) = Figures.Spread(times.Skip(count / 10));
        figures.Add(
            "server reply, commit included", $"median {median:0.00} ms, p99 {p99:0.00} ms over {count} commands", "p99 ≤ 5 ms", p99 <= 5);
    }
}
