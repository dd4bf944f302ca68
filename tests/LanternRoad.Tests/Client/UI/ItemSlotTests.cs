/*
 * Drags BaseItem elements between a shelf and several ItemSlots with a simulated pointer, then
 * checks who their parent is and where they lie. The constructor builds the same board for each
 * test: ember starts on the shelf and tide in the right slot. A drag is followed by a run of half
 * a second, because an element glides to its place and is judged after landing.
 */
using LanternRoad.Client.UI;
using LanternRoad.Tests.Engine;

namespace LanternRoad.Tests.Client.UI;

public sealed class ItemSlotTests : InterfaceTest
{
    private const float Size = 100;

    // A shelf at the top, where the elements live; below it two slots that swap and one that takes copies.
    private readonly Widget shelf;
    /// <summary>
    /// The slots start at X 300, 500 and 700 and are 100 wide, so a drop on the centre of one
    /// touches no other.
    /// </summary>
    private readonly ItemSlot left, right, copies;
    private readonly BaseItem ember, tide;

    public ItemSlotTests()
    {
        shelf = new Widget().Sized(Size, Size).At(Anchor.TopLeft, 20, 20);
        (left, right, copies) = (Slot(300), Slot(500), Slot(700, swaps: false));
        ember = shelf.Add(Element(Theme.Lacquer));
        tide = right.Add(Element(Theme.Dusk));
        Show(new Widget { shelf, left, right, copies }, 1280, 720);
    }

    [Fact]
    public void An_element_dropped_outside_every_slot_glides_home()
    {
        // The drop point lies below the slots, which end at Y 400. After 0.05 s the element is
        // still on its way back.
        Game.Drag(Centre(shelf), new Vector2(600, 600)).Run(0.05);
        Assert.True(BaseItem.IsMoving);

        Game.Run(0.5);
        Assert.Same(shelf, ember.Parent);
        Assert.Equal(shelf.Bounds, ember.Bounds);
        Assert.False(BaseItem.IsMoving);
    }

    [Fact]
    public void Elements_change_places_between_two_slots()
    {
        Game.Drag(Centre(shelf), Centre(left)).Run(0.5);
        Assert.Same(left, ember.Parent);

        // The right slot is occupied, so tide has to move to the slot that ember came from.
        Game.Drag(Centre(left), Centre(right)).Run(0.5);
        Assert.Same(right, ember.Parent);
        Assert.Same(left, tide.Parent);
        Assert.Equal(left.Bounds, tide.Bounds);
        Assert.Equal(right.Bounds, ember.Bounds);
    }

    [Fact]
    public void A_slot_that_takes_copies_keeps_only_the_newest_and_the_elements_stay_home()
    {
        Game.Drag(Centre(shelf), Centre(copies)).Run(0.5);
        Game.Drag(Centre(right), Centre(copies)).Run(0.5);

        Assert.Same(shelf, ember.Parent);
        Assert.Same(right, tide.Parent);
        var copy = Assert.Single(copies.Children.OfType<BaseItem>());
        // Dusk is tide's colour, so the copy of ember from the first drag has been replaced.
        Assert.Equal(Theme.Dusk, ((Widget)copy.Children[0]).Fill);
        Assert.False(copy.IsDragable);
        Assert.All(copy.All<Control>(), control => Assert.False(control.Interactable));
        // The button on the original still works, so only the copy's controls were switched off.
        Assert.True(tide.All<Control>().Single().Interactable);
    }

    [Fact]
    public void A_second_drag_waits_for_the_first_element_to_land_and_the_later_slot_wins()
    {
        // This slot covers the left one exactly and is added in a later canvas, so a drop there
        // hits both.
        var over = Slot(300);
        Game.Add(new Canvas { new Widget { over }.Sized(1280, 720).At(Anchor.TopLeft) });
        Game.Step();

        // The first element is still gliding home when the second drag begins, so that drag must
        // not pick up tide.
        Game.Drag(Centre(shelf), new Vector2(320, 620), fling: true);
        Game.Drag(Centre(right), Centre(left), fling: true).Run(0.5);
        Assert.Same(right, tide.Parent);

        Game.Drag(Centre(shelf), Centre(left)).Run(0.5);
        Assert.Same(over, ember.Parent);
    }

    private static Vector2 Centre(Widget widget) => widget.Bounds.Center;

    private static ItemSlot Slot(float x, bool swaps = true) =>
        new ItemSlot { IsSwappable = swaps }.Sized(Size, Size).At(Anchor.TopLeft, x, 300);

    // A face with a button in a corner, as an item's face may have, out of the way of the drags.
    private static BaseItem Element(Color colour) => new(() =>
    {
        var face = new Widget { new Widget { new Button().Sized(10, 10) }.At(Anchor.TopLeft) };
        face.Fill = colour;
        return face;
    });
}
