/*
 * Checks the exact places that rows, grids, anchors and windows give their widgets. Each test
 * builds a small tree, steps the game so that the layout runs, and then reads frames or bounds; a
 * change is seen after another step.
 */
namespace LanternRoad.Tests.Engine;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_when_a_child_hides()
    {
        var (icon, one, two) = (new Widget().Sized(40, 20), new Widget().Growing(), new Widget().Growing(2));
        Show(new Row(gap: 10) { icon, one, two }.Padded(5), 370, 60);
        // Padding leaves 360, and the icon and two gaps take 60 of it, so 300 is shared one to two
        // as 100 and 200.
        Assert.Equal([new Rect(5, 20, 40, 20), new Rect(55, 5, 100, 50), new Rect(165, 5, 200, 50)], Frames(icon, one, two));

        one.Active = false;
        Game.Step();
        // The hidden child gives up its gap as well: 360 - 40 - 10 = 310.
        Assert.Equal(new Rect(55, 5, 310, 50), two.Frame);
    }

    [Fact]
    public void Anchors_grids_and_offsets_place_widgets_on_the_canvas()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Widget { Height = 30 }).ToArray();
        Game.Add(new Canvas { new Grid(columns: 3, gap: 10) { cells }.Sized(width: 320).At(Anchor.BottomRight, 20, 10) });
        cells[4].Position = new Vector3(0, -48, 0);
        Game.Step();

        // Three columns of (320 - 20) / 3 = 100 and two rows make a grid 70 high, which ends at
        // 1260, 710.
        Assert.Equal(new Rect(940, 640, 100, 30), cells[0].Bounds);
        // The fifth cell belongs at 1050, 680, and its offset of -48 lifts it without moving the
        // others.
        Assert.Equal(new Rect(1050, 632, 100, 30), cells[4].Bounds);
        Assert.Equal(new Vector3(1100, 647, 0), cells[4].WorldPosition);
    }

    [Fact]
    public void A_window_grows_with_its_text()
    {
        var label = new Label("Short.");
        var window = new Window("Notice", width: 400, height: null) { new Row { label.Growing() } };
        Game.Add(new Canvas { window });
        float before = Game.Step().Sees("Short.") ? window.Sheet.Size.Y : 0;

        label.Text = string.Join(' ', Enumerable.Repeat("A longer notice.", 12));
        Game.Step();

        Assert.True(window.Sheet.Size.Y > before + 60);
        // The window makes room for the text, so the label has no need to shrink.
        Assert.Equal((false, Theme.Body.Size), (label.Overflows, label.ShownSize));
    }

    private static IEnumerable<Rect> Frames(params Widget[] widgets) => widgets.Select(widget => widget.Frame);
}
