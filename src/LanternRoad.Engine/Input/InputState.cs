namespace LanternRoad.Engine.Input;

/// <summary>The pointer and the back key as they are in this frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> pending = [];

    /// <summary>Where the pointer is or last was, in canvas units.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool BackWentDown { get; private set; }

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent input) => pending.Enqueue(input);

    internal void Deliver(InterfaceLayer widgets)
    {
        PointerWentDown = BackWentDown = false;
        while (pending.TryDequeue(out var input))
        {
            Track(input);
            widgets.Handle(input);
        }
    }

    private void Track(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved(var point):
                Pointer = point;
                break;
            case PointerPressed(var point):
                (Pointer, PointerHeld, PointerWentDown) = (point, true, true);
                break;
            case PointerReleased(var point):
                (Pointer, PointerHeld) = (point, false);
                break;
            case PointerLost:
                PointerHeld = false;
                break;
            case KeyPressed { Key: Key.Back, IsRepeat: false }:
                BackWentDown = true;
                break;
        }
    }
}
