/*
 * Checks the easing curves as plain functions, then tweens and sequences as they move one node.
 * The constructor adds that node to the scene, and each test queues motions on it, runs a chosen
 * stretch of time and compares the position with a value worked out by hand. Linear easing is set
 * where a position is read midway, so that the expected number is a simple fraction.
 */
namespace LanternRoad.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly Node node;

    public TweenTests() => node = game.Add(new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_curve_runs_without_a_jump_from_0_to_1()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // Differences between neighbours are tested rather than values, because some curves
            // leave the range from 0 to 1: InBack is below 0 halfway.
            Assert.All(
                Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        });
    }

    [Theory]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCirc, 0.866f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InBack, -0.0875f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void The_curves_are_the_ones_they_are_named_for(Ease ease, float halfway) =>
        Assert.Equal(halfway, ease.At(0.5f), 0.001f);

    [Fact]
    public void A_delayed_tween_starts_from_where_the_value_is_by_then_and_completes_once()
    {
        int completions = 0;
        node.MoveYTo(10, 0.5f);
        // It starts from 10, where the first tween ends after 0.5 seconds. At 0.75 it is halfway
        // from 10 to 2, at 6; a start read when it was queued would be 0 and give 1.
        node.MoveYTo(2, 0.5f).Delayed(0.5f).Eased(Ease.Linear).OnComplete(() => completions++);

        game.Run(0.75);
        Assert.Equal(6, node.Position.Y, 0.01f);

        game.Run(1);
        Assert.Equal((2, 1), (node.Position.Y, completions));
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: 10 * 0.25 = 2.5 when it starts over, 10 -
    /// 2.5 = 7.5 when it turns round.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, 10)]
    [InlineData(true, 7.5f, 0)]
    public void A_loop_starts_over_or_turns_round(bool backAndForth, float inSecondPass, float atEnd)
    {
        node.MoveXTo(10, 1).Eased(Ease.Linear).Looped(2, backAndForth).InRealTime();
        // With game time at a standstill, only InRealTime lets the tween move.
        game.Host.Time.Scale = 0;

        game.Run(1.25);
        Assert.Equal(inSecondPass, node.Position.X, 0.01f);

        game.Run(1);
        Assert.Equal(atEnd, node.Position.X);
    }

    [Fact]
    public void A_looping_sequence_plays_every_step_of_every_pass_even_in_long_frames()
    {
        var calls = new List<Vector3>();
        // With runs beside the step before it, so a pass lasts 0.1 + 0.2 + 0.1 = 0.4 seconds and
        // three take 1.2.
        var sequence = node.Sequence()
            .Pause(0.1f)
            .Then(node.MoveXTo(4, 0.1f))
            .With(node.MoveYTo(6, 0.2f))
            .Then(() => calls.Add(node.Position))
            .Then(node.MoveXTo(1, 0.1f))
            .Looped(3);

        game.Run(0.05);
        Assert.Equal(Vector3.Zero, node.Position);

        // Six frames of 0.23 add 1.38 seconds, enough to finish. A single frame crosses several
        // steps, yet each call must see both moves completed at (4, 6).
        game.Step(frames: 6, frameTime: 0.23);
        Assert.Equal(Enumerable.Repeat(new Vector3(4, 6, 0), 3), calls);
        Assert.Equal(new Vector3(1, 6, 0), node.Position);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void A_sequence_that_is_stopped_by_one_of_its_calls_goes_no_further()
    {
        // StopTweens is itself a step of the sequence it stops; neither the move after it nor
        // OnComplete may follow.
        node.Sequence().Then(node.StopTweens).Then(node.MoveXTo(4, 0.01f)).OnComplete(() => Assert.Fail("It was stopped."));

        game.Run(1);

        Assert.Equal(0, node.Position.X);
    }
}
