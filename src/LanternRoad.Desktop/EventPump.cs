/*
 * Drains SDL's event queue, turning each event that matters into an InputEvent posted to the
 * host's input, while a quit request goes to the host directly. Translate handles the left button
 * first, as it must record whether it is held, and maps the rest in a switch. Events with no
 * meaning for the game come back as null and are dropped.
 */
using LanternRoad.Desktop.Display;
using static SDL.SDL_EventType;

namespace LanternRoad.Desktop;

/// <summary>Hands the window's events to the host in the engine's terms. SDL reports a finger as the mouse.</summary>
internal sealed unsafe class EventPump(Host host, GameWindow window)
{
    /// <summary>
    /// Outlives a single Pump, so a drag that spans several frames is still known when the pointer
    /// leaves the window.
    /// </summary>
    private bool isButtonDown;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_QUIT)
                host.Quit();
            else if (Translate(next) is { } input)
                host.Input.Post(input);
        }
    }

    private InputEvent? Translate(in SDL_Event e)
    {
        // The button test applies to presses and releases alike; other buttons fall through to the
        // switch and yield null.
        if (e.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP && e.button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            isButtonDown = e.button.down;
            var point = window.ToCanvas(e.button.x, e.button.y);
            return isButtonDown ? new PointerPressed(point) : new PointerReleased(point);
        }

        // SDL counts a wheel turned away from the user as positive y, so one such notch is posted
        // as -1.
        return e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(window.ToCanvas(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurned(new Vector2(e.wheel.x, -e.wheel.y)),

            // A drag may go on outside the window.
            SDL_EVENT_WINDOW_MOUSE_LEAVE when !isButtonDown => new PointerLost(),
            SDL_EVENT_WINDOW_FOCUS_LOST => new PointerLost(),
            SDL_EVENT_KEY_DOWN when Meaning(e.key) is { } key =>
                new KeyPressed(key, (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, e.key.repeat),
            SDL_EVENT_KEY_UP when Meaning(e.key) is { } key => new KeyReleased(key),
            SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new TextComposed(e.edit.GetText() ?? ""),
            _ => null,
        };
    }

    private static Key? Meaning(in SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl with Alt, and types a character.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Either Ctrl key counts. Ctrl+C gives Copy, but Ctrl+Alt+C and a plain C give null, which
        // leaves any character they type to the text input event.
        bool isShortcut = (press.mod & shortcut) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return (uint)press.key switch
        {
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when isShortcut => Key.SelectAll,
            SDLK_C when isShortcut => Key.Copy,
            SDLK_X when isShortcut => Key.Cut,
            SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
