namespace LanternRoad.Engine.Input;

/// <summary>Something the player did. Points are in canvas units.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Point) : InputEvent;

public sealed record PointerPressed(Vector2 Point) : InputEvent;

public sealed record PointerReleased(Vector2 Point) : InputEvent;

/// <summary>The pointer left the window, or the window lost it: a press ends without a click.</summary>
public sealed record PointerLost : InputEvent;

/// <summary>Notches of the wheel. Positive values ask for what lies further right or further down.</summary>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

/// <summary>A key went down, or repeats because it is held.</summary>
public sealed record KeyPressed(Key Key, bool Shift = false, bool IsRepeat = false) : InputEvent;

/// <summary>A key that was held went up.</summary>
public sealed record KeyReleased(Key Key) : InputEvent;

/// <summary>Finished text from the keyboard or the input method.</summary>
public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The input method's unfinished text, such as a Hangul syllable that may still grow; empty when there is none.</summary>
public sealed record TextComposed(string Text) : InputEvent;

/// <summary>The keys by what they mean; the platform knows which keys and shortcuts those are.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
