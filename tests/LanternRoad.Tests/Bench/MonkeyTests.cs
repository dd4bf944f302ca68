using LanternRoad.Bench.Monkey;

namespace LanternRoad.Tests.Bench;

/// <summary>The monkey's short form: a few seeded runs of a couple of thousand inputs, with the long run's checks, none of them timed.</summary>
public sealed class MonkeyTests
{
    // Each seed begins as a new player, drops links, jumps the clock into new days and back, and compares the mirror with a
    // fresh login four times.
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_seeded_monkey_finds_nothing_broken(int seed)
    {
        var report = Monkey.Play(seed, count: 2_000, homeEvery: 500, mirrorEvery: 500);

        var output = new StringWriter();
        report.Print(output);
        Assert.True(report.Faults.Count == 0, output.ToString());
        Assert.True(report.MirrorChecks >= 4 && report.WaysHome >= 4 && report.LinkDrops > 0 && report.ClockJumps > 0, output.ToString());

        // Every run begins as a new player, so the consent panel and the first lessons meet random input too.
        Assert.True(report.NewPlayers >= 1 && report.Lessons.Count > 0, output.ToString());
    }
}
