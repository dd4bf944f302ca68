using System.Collections.Concurrent;
using System.Reflection;

namespace LanternRoad.Engine.Scenes;

[Flags]
internal enum Step
{
    None = 0,
    FirstRun = 1,
    Fixed = 2,
    Frame = 4,
    LateFrame = 8,
}

/// <summary>Gives running objects their steps, in the order in which they began to run.</summary>
internal sealed class StepRunner(FaultGuard faults)
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, Step> Overridden = new();

    private static readonly (Step Step, string Method)[] Methods =
    [
        (Step.FirstRun, "OnFirstRun"),
        (Step.Fixed, "OnFixedStep"),
        (Step.Frame, "OnFrame"),
        (Step.LateFrame, "OnLateFrame"),
    ];

    private readonly Dictionary<Step, List<SceneObject>> queues =
        Methods.ToDictionary(entry => entry.Step, _ => new List<SceneObject>());

    /// <summary>The steps that a type overrides. Most nodes have none, and so cost a frame nothing.</summary>
    public static Step StepsOf(Type type) => Overridden.GetOrAdd(type, static type => Methods
        .Where(entry => type.GetMethod(entry.Method, Protected, [])!.DeclaringType != typeof(SceneObject))
        .Aggregate(Step.None, (steps, entry) => steps | entry.Step));

    public void Enlist(SceneObject target)
    {
        foreach (var (step, _) in Methods)
        {
            if (Wants(target, step) && (target.QueuedSteps & step) == 0)
            {
                target.QueuedSteps |= step;
                queues[step].Add(target);
            }
        }
    }

    public void RunFirstRuns() => Run(Step.FirstRun);

    public void Run(Step step)
    {
        // Objects that join meanwhile have their first run in this same pass, but wait a frame for any other step.
        var queue = queues[step];
        int count = queue.Count;
        for (int i = 0; i < (step == Step.FirstRun ? queue.Count : count); i++)
        {
            if (Wants(queue[i], Step.FirstRun))
                Take(queue[i], Step.FirstRun);
            if (Wants(queue[i], step))
                Take(queue[i], step);
        }

        int kept = 0;
        for (int i = 0; i < queue.Count; i++)
        {
            if (Wants(queue[i], step))
                queue[kept++] = queue[i];
            else
                queue[i].QueuedSteps &= ~step;
        }

        queue.RemoveRange(kept, queue.Count - kept);
    }

    private static bool Wants(SceneObject target, Step step) =>
        target.IsRunning && (target.Steps & step) != 0 && !(step == Step.FirstRun && target.HasStarted);

    private void Take(SceneObject target, Step step) => faults.Run(target, step, static (target, step) => target.Take(step));
}
