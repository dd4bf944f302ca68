/*
 * Sends pointer events to buttons, tabs, toggles and sliders and checks what they report and how
 * they look. Listened makes a button that writes its events to the shared list heard, in the order
 * they come, and Show from the base class places the widget at the top left and steps the game, so
 * its bounds are known before a test points at it.
 */
namespace LanternRoad.Tests.Engine;

public sealed class ControlTests : InterfaceTest
{
    /// <summary>
    /// A test class is created anew for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData("nothing", "pressed released clicked")]
    [InlineData("slides off", "pressed released")]
    [InlineData("focus is lost", "pressed released")]
    [InlineData("is hidden", "pressed released")]
    [InlineData("is disabled", "pressed released")]
    public void A_click_is_a_press_and_a_release_on_a_usable_button(string meanwhile, string expected)
    {
        var button = Show(Listened("Go"));
        var point = button.Bounds.Center;

        Game.Send(new PointerPressed(point));
        button.Active = meanwhile != "is hidden";
        button.Interactable = meanwhile != "is disabled";
        if (meanwhile == "focus is lost")
            Game.Send(new PointerLost());
        // The step lets the button notice that it was hidden or disabled. The press has then
        // already ended with its own release, and the pointer's release must not add a second one.
        Game.Step().Send(new PointerReleased(meanwhile == "slides off" ? new Vector2(600) : point));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Hovered_pressed_and_disabled_all_look_different()
    {
        var button = Show(Listened("Go"));
        var point = button.Bounds.Center;
        var looks = new List<Screenshot>
        {
            Game.Shoot(),
            Game.Send(new PointerMoved(point)).Shoot(),
            Game.Send(new PointerPressed(point)).Shoot(),
        };
        button.Interactable = false;
        looks.Add(Game.Step().Shoot());

        // Each look may match itself and no other, so two states that look alike within the
        // button's bounds would give two matches and fail.
        Assert.All(looks, look => Assert.Single(looks, other => look.DifferenceFrom(other, button.Bounds) < 0.3));
        looks.ForEach(look => look.Dispose());
    }

    [Fact]
    public void A_veil_blocks_what_is_behind_it_except_through_a_replica()
    {
        var button = Listened("Go");
        // The veil's canvas has order 1, which puts it in front of the button's although it is
        // added first.
        var veil = Game.Add(new Canvas(order: 1) { CatchesPointer = true });
        Show(button);
        Game.Tap(button);
        Assert.Empty(heard);

        // The replica lies over the button inside the veil's canvas, so the tap meets it first and
        // is passed on to the button.
        veil.Add(new Replica(button)).WorldPosition = button.WorldPosition;
        Game.Step().Tap("Go");

        Assert.Contains("clicked", heard);
    }

    [Fact]
    public void A_second_click_in_the_same_frame_meets_what_the_first_one_opened()
    {
        var button = Show(Listened("Go"));
        button.Clicked += () => Game.Add(new Canvas { new Window("Wait") });
        var point = button.Bounds.Center;

        // All four events go in one call with no step between them, so the window must be in the
        // way as soon as the first click opens it.
        Game.Send(new PointerPressed(point), new PointerReleased(point), new PointerPressed(point), new PointerReleased(point));

        Assert.Single(heard, "clicked");
    }

    [Fact]
    public void Exactly_one_tab_is_selected_and_only_a_change_is_reported()
    {
        var selections = new List<int>();
        var tabs = Show(new Tabs(["Stone", "Pine", "Ember"], selections.Add), width: 300);

        // Stone is selected from the start, so tapping it reports nothing, and neither does the
        // second tap on Ember. Setting Selected in code is reported like a tap.
        Game.Tap("Stone").Tap("Ember").Tap("Ember");
        tabs.Selected = 1;

        Assert.Equal([2, 1], selections);
        Assert.Single(tabs.All<Toggle>(), tab => tab.IsOn);
    }

    [Fact]
    public void A_lone_toggle_flips_with_every_click()
    {
        var states = new List<bool>();
        Show(Toggle.Switch("Music", states.Add));

        Game.Tap("Music").Tap("Music");

        Assert.Equal([true, false], states);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        var slider = Show(new Slider(), width: 228);

        // The knob is 28 wide and its centre travels from 14 to 214, so 64 gives 50 / 200 = 0.25.
        Game.Tap(new Vector2(64, 14));
        Assert.Equal(0.25f, slider.Value);

        // The drag ends far outside the slider in both directions, and the value stops at 1.
        Game.Drag(new Vector2(64, 14), new Vector2(900, 300));
        Assert.Equal((1, 228), (slider.Track.Value, slider.Knob.Bounds.Max.X));
    }

    private Button Listened(string caption)
    {
        var button = Button.Primary(caption, () => heard.Add("clicked"));
        button.Pressed += () => heard.Add("pressed");
        button.Released += () => heard.Add("released");
        return button;
    }
}
