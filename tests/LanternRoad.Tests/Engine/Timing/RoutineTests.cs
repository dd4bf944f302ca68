/*
 * Checks routines and the other timed work of a component or node: which clock a wait follows,
 * what a long frame does to game time, and what ends the work early. Each test starts work on a
 * fresh TestHost, steps frames, and then looks at the frame count, the clocks or the words that
 * finished work left behind.
 */
namespace LanternRoad.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A step is a sixtieth of a second by default. At scale 2 a game second passes in 30 frames,
    /// while a real second takes 60 at any of these scales, even 0.
    /// </summary>
    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(2, false, 30)]
    [InlineData(2, true, 60)]
    [InlineData(0, true, 60)]
    public void A_wait_counts_game_time_or_real_time(float timeScale, bool real, int frames)
    {
        game.Host.Time.Scale = timeScale;
        var routine = game.Add(new Node()).Start([real ? Wait.RealSeconds(1) : Wait.Seconds(1)]);

        game.Until(() => !routine.IsRunning);

        Assert.Equal(frames, game.Host.Time.Frame);
    }

    [Fact]
    public void A_stall_costs_real_time_but_the_game_does_not_leap()
    {
        game.Step(frameTime: 600);

        // One frame moves game time by 0.25 seconds at most here, however long it really took.
        Assert.Equal((600, 0.25), (game.Host.Time.RealNow, game.Host.Time.Now));
    }

    [Theory]
    [InlineData("disabled", "routine call tween")]
    [InlineData("hidden for a moment", "call tween")]
    [InlineData("stopped", "tween")]
    [InlineData("destroyed", "")]
    public void Timed_work_ends_with_its_owner(string fate, string survivors)
    {
        // Routine, call and tween are due at 0.1, 0.2 and 0.3 seconds, which fixes the order of
        // the survivors.
        var done = new List<string>();
        var owner = game.Add(new Probe("", []));
        owner.Start(Work());
        owner.After(0.2f, () => done.Add("call"));
        owner.Tween(0, 1, 0.3f, _ => { }).OnComplete(() => done.Add("tween"));

        // Disabling ends nothing, and StopRoutines ends the delayed call as well as the routine.
        // The last branch assigns from left to right, so the node is hidden and then shown within
        // one statement, and that alone ends the routine.
        if (fate == "disabled")
            owner.Enabled = false;
        else if (fate == "stopped")
            owner.StopRoutines();
        else if (fate == "destroyed")
            owner.Destroy();
        else
            (owner.Node.Active, owner.Node.Active) = (false, true);
        game.Run(1);

        Assert.Equal(survivors, string.Join(' ', done));

        IEnumerable<Wait> Work()
        {
            yield return Wait.Seconds(0.1f);
            done.Add("routine");
        }
    }

    [Fact]
    public void A_routine_that_throws_ends_and_whoever_waits_for_it_goes_on()
    {
        var node = game.Add(new Node());
        var waiting = node.Start([Wait.For(node.Start(Broken()))]);

        // The same step that passes on the exception must also release the waiting routine, as no
        // other frame follows.
        Assert.Throws<InvalidOperationException>(() => game.Step());

        Assert.False(waiting.IsRunning);

        static IEnumerable<Wait> Broken()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException();
        }
    }
}
