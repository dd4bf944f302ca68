/*
 * Keeps started routines in one list and resumes, in starting order, those whose wait is over.
 * Both passes and a routine's first step go through ResumeIf, where an exception stops only that
 * routine. Stopping just marks a routine; ResumeAtEndOfFrame closes and removes it, so indexes
 * hold during a pass.
 */
namespace LanternRoad.Engine.Timing;

internal sealed class RoutineRunner(GameTime time, FaultGuard faults)
{
    private readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps, bool endsWhenHidden)
    {
        var routine = new Routine(owner, steps, endsWhenHidden);
        routines.Add(routine);
        // The first step runs inside this call, so the routine may already have ended when it is
        // returned.
        ResumeIf(routine, static (_, _) => true);
        return routine;
    }

    public void StopAll(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeDue() => ResumeAll(static (routine, time) => routine.IsDue(time));

    public void ResumeAtEndOfFrame()
    {
        ResumeAll(static (routine, _) => routine.WaitsForEndOfFrame);
        for (int i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i].IsRunning)
                continue;

            faults.Run(routines[i], static routine => routine.Close());
            routines.RemoveAt(i);
        }
    }

    private void ResumeAll(Func<Routine, GameTime, bool> isDue)
    {
        // With the count fixed, a routine started during the end-of-frame pass that yields
        // EndOfFrame isn't resumed again in that same pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            ResumeIf(routines[i], isDue);
    }

    private void ResumeIf(Routine routine, Func<Routine, GameTime, bool> isDue)
    {
        try
        {
            if (routine.IsRunning && isDue(routine, time))
                routine.Resume(time);
        }
        catch (Exception exception)
        {
            routine.Stop();
            faults.Report(exception, routine.Owner);
        }
    }
}
