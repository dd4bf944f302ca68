namespace LanternRoad.Bench.Fuzz;

/// <summary>
/// Spoilt messages into both ends of the link: the server's commands for a logged-in account, and the client's dispatcher.
/// Replaying a seed gives the same run, so each fault comes with its seed and index.
/// </summary>
internal static class Fuzz
{
    // A message that takes this long is taken for a hang: the slowest sound one takes a few milliseconds.
    private const double HangMilliseconds = 1000;

    public static (FuzzReport Server, FuzzReport Client) Run(
        BenchOptions options, TextWriter output, double hangMilliseconds = HangMilliseconds)
    {
        long seed = options["seed", 1], count = options["count", 1_000_000];
        output.WriteLine($"fuzz: seed {seed}, {count:N0} messages a side, {Environment.ProcessorCount} cores");

        FuzzReport server, client;
        Recording.Seeds seeds;
        using (var side = new ServerFuzz(seed, hangMilliseconds))
        {
            seeds = side.Seeds;
            server = side.Run(count);
        }

        server.Print(output);
        using (var side = new ClientFuzz(seed, seeds.Replies, hangMilliseconds))
            client = side.Run(count);

        client.Print(output);
        return (server, client);
    }
}
