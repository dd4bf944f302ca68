namespace LanternRoad.Engine.Input;

/// <summary>The pointer and the keys as they are in this frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> pending = [];

    // One bit for each key, so that a frame's keys cost nothing to keep.
    private uint wentDown, wentDownShifted, wentUp;

    /// <summary>Where the pointer is or last was, in canvas units.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool BackWentDown => KeyWentDown(Key.Back);

    /// <summary>The key went down in this frame; its repeats while it is held don't count.</summary>
    public bool KeyWentDown(Key key) => (wentDown & Bit(key)) != 0;

    /// <summary>The key went down in this frame while shift was held.</summary>
    public bool KeyWentDownShifted(Key key) => (wentDownShifted & Bit(key)) != 0;

    public bool KeyWentUp(Key key) => (wentUp & Bit(key)) != 0;

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent input) => pending.Enqueue(input);

    internal void Deliver(InterfaceLayer widgets)
    {
        PointerWentDown = false;
        wentDown = wentDownShifted = wentUp = 0;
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
            case KeyPressed { IsRepeat: false } press:
                wentDown |= Bit(press.Key);
                if (press.Shift)
                    wentDownShifted |= Bit(press.Key);

                break;
            case KeyReleased(var key):
                wentUp |= Bit(key);
                break;
        }
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
