/*
 * Moves tweens on by adding the frame's game or real time to each one's Elapsed and seeking there.
 * Stopping only marks a tween; Advance drops it afterwards, along with those that are complete or
 * whose owner is destroyed.
 */
namespace LanternRoad.Engine.Timing;

/// <summary>The running tweens of a host.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly GameTime time;
    private readonly FaultGuard faults;

    internal TweenRunner(GameTime time, FaultGuard faults) => (this.time, this.faults) = (time, faults);

    /// <summary>Stops every tween, or every tween of one owner.</summary>
    public void StopAll(SceneObject? owner = null)
    {
        foreach (var tween in tweens)
        {
            if (owner is null || tween.Owner == owner)
                tween.Stop();
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// A sequence takes its entries out here because it seeks them itself; left in, they would be
    /// driven twice.
    /// </summary>
    internal void Remove(Tween tween) => tweens.Remove(tween);

    internal void Advance()
    {
        // Writes and completion actions may start tweens and so change the list; new ones first
        // move in the next Advance.
        using (var snapshot = new Snapshot<Tween>(tweens))
        {
            foreach (var tween in snapshot.Items)
                Advance(tween);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Elapsed += tween.UsesRealTime ? time.RealDelta : time.Delta;
            tween.Seek(tween.Elapsed);
        }
        catch (Exception exception)
        {
            tween.Stop();
            faults.Report(exception, tween.Owner);
        }
    }
}
