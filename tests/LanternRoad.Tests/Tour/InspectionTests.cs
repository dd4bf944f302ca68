/*
 * Checks the screen inspection itself, by showing widgets with known faults beside sound ones and
 * comparing the problems reported.
 */
namespace LanternRoad.Tests.Tour;

public sealed class InspectionTests : LanternRoad.Tests.Engine.InterfaceTest
{
    [Fact]
    public void Finds_what_a_player_would_call_broken_and_only_that()
    {
        // Any key but KNOWN translates to nothing, which makes MISSING_KEY the empty text.
        Game.Host.Translate = key => key == "KNOWN" ? "Known" : "";
        // Lantern and Road overlap by all but a few pixels. Beneath lies wholly under the filled
        // panel added after it, so it must not be reported.
        Show(new Widget
        {
            new Label("Lantern").Sized(120, 30).At(Anchor.TopLeft, 10, 10),
            new Label("Road").Sized(120, 30).At(Anchor.TopLeft, 14, 12),
            Label.For("MISSING_KEY").Sized(120, 30).At(Anchor.TopLeft, 10, 100),
            new Label("A sentence far too long for so narrow a box").Sized(40, 16).At(Anchor.TopLeft, 10, 200),
            new Picture().Sized(40, 40).At(Anchor.TopLeft, 300, 10),
            Label.For("KNOWN").Sized(120, 30).At(Anchor.TopLeft, 600, 10),
            new Label("Beneath").Sized(120, 30).At(Anchor.TopLeft, 600, 300),
            new Widget { Fill = Color.Hex(0x2B2238) }.Sized(200, 100).At(Anchor.TopLeft, 580, 280),
        }, 1280, 720);

        var problems = Game.ScreenProblems().ToList();

        // Collection demands exactly these four lines in this order, so a report about Known or
        // Beneath would fail the test.
        Assert.Collection(
            problems,
            line => Assert.StartsWith("on top of each other: \"Lantern\" and \"Road\"", line),
            line => Assert.StartsWith("empty text", line),
            line => Assert.StartsWith("cut off: \"A sentence", line),
            line => Assert.StartsWith("missing picture", line));
    }
}
