using System.Diagnostics;

namespace LanternRoad.Bench.Monkey;

/// <summary>What one run of the monkey did and found. A fault names the step from which its seed replays it.</summary>
internal sealed class MonkeyReport(int seed)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public int Seed { get; } = seed;
    public long Inputs { get; set; }
    public long Frames { get; set; }
    public int LinkDrops { get; set; }
    public int ClockJumps { get; set; }
    public int WaysHome { get; set; }
    public int MirrorChecks { get; set; }
    public int NewPlayers { get; set; }
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>The tutorial's steps whose line or pointing was up after an input.</summary>
    public SortedSet<int> Lessons { get; } = [];
    public List<(long Step, string What)> Faults { get; } = [];
    public TimeSpan Taken => clock.Elapsed;

    public void Fault(long step, string what) => Faults.Add((step, what));

    public void Print(TextWriter output)
    {
        output.WriteLine($"seed {Seed}: {Inputs:N0} inputs in {Frames:N0} frames, {Taken.TotalSeconds:0} s");
        output.WriteLine($"  {LinkDrops} dropped links, {ClockJumps} clock jumps, {WaysHome} ways back to the road, {MirrorChecks} fresh logins compared, {NewPlayers} new players");
        output.WriteLine($"  {Screens.Count} screens visited: {string.Join(", ", Screens)}");
        output.WriteLine($"  {Lessons.Count} steps of the tutorial shown: {string.Join(", ", Lessons)}");
        output.WriteLine($"  {Faults.Count} faults");
        foreach (var (step, what) in Faults)
            output.WriteLine($"  - step {step} (replay: monkey --seed {Seed} --count {step + 1}): {what}");
    }
}
