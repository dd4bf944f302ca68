using LanternRoad.Bench;

namespace LanternRoad.Tests.Bench;

/// <summary>The parts of the frames run that decide where it clicks: a missed click measures the wrong screen.</summary>
public sealed class FramesTests
{
    [Fact]
    public void The_window_run_closes_the_days_event_window_by_its_own_button()
    {
        // Finding the spots taps them in a game without a window, and fails if the event window stays open.
        var spots = WindowSpots.Find();

        Assert.InRange(spots.CloseGreeting.X, Viewport.Width / 2f, Viewport.Width);
        Assert.InRange(spots.CloseGreeting.Y, 0, Viewport.Height / 4f);
    }
}
