/*
 * Turns a component's life into words in a list that the caller owns, so probes that share a list
 * record one common order, told apart by the name put before each word.
 */
namespace LanternRoad.Tests.Engine;

/// <summary>Writes down every step that it takes, and may do something in one of them.</summary>
internal sealed class Probe(string name, List<string> steps) : Component
{
    public (string Step, Action<Probe> Act)? During { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnShown() => Note("shown");

    protected override void OnFirstRun() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string step)
    {
        // The word goes in before the act, so whatever the act sets off is listed after it, even
        // if the act throws.
        steps.Add(name + step);
        if (During?.Step == step)
            During.Value.Act(this);
    }
}
