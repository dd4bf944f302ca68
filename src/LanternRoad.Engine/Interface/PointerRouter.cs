/*
 * Carries one pointer gesture at a time from press to release or loss. Handle passes a press to
 * Press, which remembers the widget under the pointer and presses it if it is a usable control.
 * Move may then turn the gesture into a drag, and LetGo ends it as a click, a finished drag or
 * neither. Refresh works out hovering from the state that these leave behind.
 */
namespace LanternRoad.Engine.Interface;

/// <summary>The pointer in the middle of a drag, in canvas units.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Point)
{
    public Vector2 Moved => Point - Start;
}

/// <summary>A widget, or a component of one, that can be dragged by itself or by anything in it that catches the pointer.</summary>
public interface IDraggable
{
    /// <summary>Answers false to pass the drag on to the widgets around this one.</summary>
    bool OnDragStart(Drag drag);

    void OnDrag(Drag drag);

    void OnDragEnd(Drag drag);
}

/// <summary>Turns pointer events into hovering, presses, clicks, drags and scrolling.</summary>
internal sealed class PointerRouter(InterfaceLayer layer)
{
    // A hand wobbles this much during a click.
    private const float DragThreshold = 8;

    private Vector2? point;
    private Vector2 start;
    private Widget? held;
    private Control? hovered;
    private Control? pressed;
    private IDraggable? dragged;

    public void Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved(var to):
                Move(to);
                break;
            case PointerPressed(var at):
                // A press that arrives before the last one was let go ends that gesture first,
                // without a click.
                LetGo(click: false);
                Press(at);
                break;
            case PointerReleased(var at):
                // Moving first lets a release beyond the threshold still start a drag, which can
                // clear the pressed control before the click is judged.
                Move(at);
                LetGo(click: pressed is not null && layer.WidgetAt(at) == pressed);
                break;
            case PointerLost:
                LetGo(click: false);
                point = null;
                break;
            case WheelTurned(var notches) when point is { } at:
                Scroll(layer.WidgetAt(at), notches);
                break;
        }
    }

    public void Refresh()
    {
        if (pressed is { CanBeUsed: false })
            ReleaseControl(click: false);

        var under = dragged is not null ? pressed : point is { } at ? layer.WidgetAt(at) as Control : null;
        hovered?.IsHovered = false;
        // While a widget is held, only the pressed control can be hovered, so others stay unlit as
        // the pointer passes over them.
        hovered = held is null || under == pressed ? under : null;
        hovered?.IsHovered = true;
    }

    private void Press(Vector2 at)
    {
        point = start = at;
        held = layer.WidgetAt(at);
        if (held != layer.Focus)
            layer.Focus?.Blur();

        pressed = held is Control { CanBeUsed: true } control ? control : null;
        pressed?.Press(at);
    }

    private void Move(Vector2 to)
    {
        point = to;
        var drag = new Drag(start, to);
        // From (10, 10) to (16, 18) is 10 units, enough to start a drag. If nothing accepts it,
        // the next move that far out asks again.
        if (dragged is null && held is { IsShown: true } && drag.Moved.Length() >= DragThreshold)
        {
            dragged = StartDrag(held, drag);
            if (dragged is not null && dragged != pressed)
                ReleaseControl(click: false);
        }

        if (dragged is SceneObject { IsRunning: true })
            dragged.OnDrag(drag);
    }

    private void LetGo(bool click)
    {
        // The fields are cleared before the callbacks run, so code called from them finds no
        // gesture under way.
        var ended = dragged;
        (held, dragged) = (null, null);
        ReleaseControl(click && ended is null);
        if (ended is SceneObject { IsDestroyed: false })
            ended.OnDragEnd(new Drag(start, point ?? start));
    }

    private void ReleaseControl(bool click)
    {
        var control = pressed;
        pressed = null;
        control.OrNull()?.Release(click);
    }

    private static IDraggable? StartDrag(Node? node, Drag drag)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<IDraggable>() is { } target && target.OnDragStart(drag))
                return target;
        }

        return null;
    }

    /// <summary>
    /// A view whose TurnWheel answers false hands the notches to the next ScrollView around it.
    /// </summary>
    private static void Scroll(Node? node, Vector2 notches)
    {
        if (node?.GetAbove<ScrollView>() is { } view && !view.TurnWheel(notches))
            Scroll(view.Parent, notches);
    }
}
