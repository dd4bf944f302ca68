using LanternRoad.Bench;
using LanternRoad.Bench.Fuzz;

namespace LanternRoad.Tests.Bench;

public sealed class FuzzTests
{
    [Fact]
    public void A_few_thousand_spoilt_messages_a_side_find_no_fault()
    {
        var output = new StringWriter();
        var (server, client) = Fuzz.Run(BenchOptions.Of(("seed", 11), ("count", 3000)), output, double.PositiveInfinity);

        Assert.True(server.Faults.Count + client.Faults.Count == 0, output.ToString());
        Assert.Equal((3000, 3000), (server.Sent, client.Sent));
        // The heap is not weighed here: the other tests share this process and its heap. The bench run weighs it.
    }

    [Fact]
    public void A_seed_replays_its_run()
    {
        string Run()
        {
            var output = new StringWriter();
            Fuzz.Run(BenchOptions.Of(("seed", 5), ("count", 400)), output, double.PositiveInfinity);
            // What was measured differs from run to run; what was sent and found may not.
            string[] measures = ["MB", "slowest"];
            var lines = output.ToString().Split('\n');
            return string.Join('\n', lines.Where(line => !measures.Any(measure => line.Contains(measure, StringComparison.Ordinal))));
        }

        Assert.Equal(Run(), Run());
    }
}
