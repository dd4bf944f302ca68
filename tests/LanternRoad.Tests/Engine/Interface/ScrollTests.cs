/*
 * Drags, flings and turns the wheel over scroll views, then checks their offsets, which buttons
 * were clicked and which cells a recycling list shows. Buttons gives most of the single view tests
 * a column of 20 buttons, each 50 high, in a view of 200. The content is thus 1000 high and the
 * offset can reach 800.
 */
namespace LanternRoad.Tests.Engine;

public sealed class ScrollTests : InterfaceTest
{
    private readonly List<int> clicks = [];

    [Fact]
    public void Dragging_a_button_scrolls_instead_of_clicking_and_a_fling_glides_on()
    {
        var view = Show(Buttons(), 200, 200);

        Game.Drag(new Vector2(50, 180), new Vector2(50, 80)).Run(1);
        Assert.Equal(100, view.Offset.Y, 0.5f);

        // The offset is 100 already and the drag adds 100, so whatever lies beyond 200 comes from
        // the glide.
        Game.Drag(new Vector2(50, 180), new Vector2(50, 80), fling: true).Run(3);
        Assert.InRange(view.Offset.Y, 280, 400);
        Assert.Empty(clicks);
    }

    [Fact]
    public void What_is_scrolled_out_of_view_cannot_be_pressed()
    {
        var view = Show(Buttons(), 200, 200);

        // The first tap is below the view and hits nothing. The wheel stops at 800, where row 175
        // shows 975 of the content, the last button.
        Game.Tap(new Vector2(50, 225)).Wheel(view, notches: 1000).Run(1).Tap(new Vector2(50, 175));

        Assert.Equal([19], clicks);
        Assert.Equal(new Vector2(0, 1), view.Progress);
    }

    [Fact]
    public void The_bar_can_be_dragged_and_shrinking_content_pulls_the_view_back()
    {
        var view = Show(Buttons(), 200, 200);

        // The thumb is 200 * 200 / 1000 = 40 long and has 160 to travel, so a drag of 80 is half
        // way. The pointer may leave the bar sideways without letting go of it.
        Game.Drag(new Vector2(195, 10), new Vector2(300, 90));
        using var shot = Game.Send(new PointerLost()).Shoot();
        Assert.Equal(0.5f, view.Progress.Y, 0.001f);
        Assert.Equal(0xB5302Eu, shot[196, 100]);

        view.DestroyChildren();
        Game.Step();
        Assert.Equal(Vector2.Zero, view.Offset);
    }

    [Fact]
    public void A_drag_goes_to_the_view_that_scrolls_that_way()
    {
        var inner = new ScrollView(ScrollDirection.Horizontal) { new Widget().Sized(900, 100) };
        var outer = Show(new ScrollView { new Column { inner, new Widget().Sized(height: 900) } }, 200, 200);

        // Both drags start over the inner view. The first goes 50 across and 5 up, the second 5
        // across and 30 up, and each moves one view along its main direction.
        Game.Drag(new Vector2(150, 60), new Vector2(100, 55)).Drag(new Vector2(100, 80), new Vector2(95, 50));

        Assert.Equal((new Vector2(50, 0), new Vector2(0, 30)), (Vector2.Round(inner.Offset), Vector2.Round(outer.Offset)));
    }

    [Theory]
    [InlineData(ScrollDirection.Vertical)]
    [InlineData(ScrollDirection.Horizontal)]
    public void A_long_list_has_few_cells_and_they_show_the_right_entries(ScrollDirection direction)
    {
        var list = Show(
            new RecyclingList<Label>(() => new Label(), (cell, i) => cell.Text = $"#{i}", 90, direction) { Lanes = 2, Gap = 10 },
            250,
            250);

        list.Refill(10_001);
        // A line of two cells takes 90 and a gap of 10, so 250 shows two whole lines and half of a
        // third.
        Assert.Equal("#0 #1 #2 #3 #4 #5", Shown());

        list.Progress = Vector2.One;
        Game.Step();
        // The 10,001 entries make 5,001 lines, and the last holds a single cell.
        Assert.Equal("#9996 #9997 #9998 #9999 #10000", Shown());
        Assert.Equal(
            250, direction == ScrollDirection.Vertical ? list.Cells.Last().Bounds.Max.Y : list.Cells.Last().Bounds.Max.X, 0.1f);

        // Refresh stays at the end, pulled back to the shorter list, whereas Refill returns to the
        // start.
        list.Refresh(9_999);
        Assert.Equal("#9994 #9995 #9996 #9997 #9998", Shown());

        list.Refill(9_999);
        Assert.Equal("#0 #1 #2 #3 #4 #5", Shown());
        // The count covers the labels kept in the list, so scrolling through thousands of entries
        // must have reused them.
        Assert.InRange(list.All<Label>().Count(), 6, 8);

        string Shown() => string.Join(' ', list.Cells.Select(cell => cell.Text));
    }

    [Fact]
    public void A_list_that_is_filled_while_hidden_is_right_once_it_shows()
    {
        var list = new RecyclingList<Label>(() => new Label(), (cell, i) => cell.Text = $"#{i}", 50).Hidden();
        Game.Add(new Canvas { list });

        list.Refill(3);
        list.Active = true;
        Game.Step();

        // Each cell is 50 and the list's own gap is 6.
        Assert.Equal([0, 56, 112], Game.Labels.Select(label => label.Bounds.Min.Y));
    }

    private ScrollView Buttons() =>
        new() { new Column(gap: 0) { Enumerable.Range(0, 20).Select(i => new Button(() => clicks.Add(i)) { Height = 50 }) } };
}
