/*
 * Checks how the black screen fade darkens, clears and blocks touches over time. The constructor
 * puts one TransitionManager on a fade canvas in a test host; each test then starts a fade, runs
 * the host for short spans and reads the result through Darkness and BlocksTouches.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client.UI;

public sealed class TransitionManagerTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly TransitionManager fades;

    public TransitionManagerTests()
    {
        fades = new TransitionManager();
        game.Add(new Canvas(order: CanvasOrder.Fade) { fades });
        game.Step();
    }

    /// <summary>
    /// A switched-off image counts as clear, whatever alpha its fill still holds.
    /// </summary>
    private float Darkness => fades._Image.Active ? fades._Image.Fill.A : 0;
    private bool BlocksTouches => game.Host.Interface.WidgetAt(new Vector2(100)) is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Fading_out_starts_from_clear_and_blocks_touches_from_the_first_frame()
    {
        Assert.Same(fades, TransitionManager.Instance);
        Assert.False(fades._Image.Active);

        fades.BlackOut(0.5f, 0);
        Assert.Equal((0, true), (Darkness, BlocksTouches));

        game.Run(0.25);
        Assert.Equal(0.5f, Darkness, 0.05f);

        game.Run(1);
        Assert.Equal((1, true, false), (Darkness, BlocksTouches, fades.isOnTransition));
    }

    [Fact]
    public void Fading_in_jumps_to_black_waits_and_ends_switched_off()
    {
        fades.BlackOut(0.5f, 0);
        game.Run(0.25);
        // The fade follows game time: at double speed 0.08 s is 0.16, still inside the 0.2 wait,
        // and 0.18 s is 0.36, partway through the fade.
        game.Host.Time.Scale = 2;

        fades.BlackIn(0.4f, 0.2f);
        game.Run(0.08);
        Assert.Equal((1, false), (Darkness, BlocksTouches));

        game.Run(0.1);
        Assert.InRange(Darkness, 0.3f, 0.7f);

        game.Run(0.15);
        Assert.False(fades._Image.Active);
    }
}
