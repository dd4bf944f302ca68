using LanternRoad.Bench.Monkey;

namespace LanternRoad.Tests.Bench;

/// <summary>The monkey's short form: a seeded few thousand inputs, with the long run's checks, none of them timed.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void A_seeded_monkey_finds_nothing_broken()
    {
        var report = Monkey.Play(seed: 4, count: 2_000, homeEvery: 500, mirrorEvery: 1_000);

        var output = new StringWriter();
        report.Print(output);
        Assert.True(report.Faults.Count == 0, output.ToString());
        Assert.True(report.MirrorChecks >= 1 && report.WaysHome >= 4 && report.LinkDrops > 0 && report.ClockJumps > 0, output.ToString());
    }
}
