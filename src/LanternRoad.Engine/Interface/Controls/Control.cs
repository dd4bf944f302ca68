namespace LanternRoad.Engine.Interface;

/// <summary>
/// A widget that answers the pointer. It brightens under it, darkens when pressed and fades when it can't be used.
/// </summary>
public class Control : Widget
{
    public Control(Action? onClick = null)
    {
        CatchesPointer = true;
        Clicked = onClick;
    }

    public event Action? Pressed;

    /// <summary>A press has ended, with a click or without.</summary>
    public event Action? Released;

    /// <summary>The pointer was pressed and released here, and nothing was dragged in between.</summary>
    public event Action? Clicked;

    /// <summary>A control that isn't interactable still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; private set; }

    internal bool CanBeUsed => Interactable && IsShown;

    protected virtual Look Look => !Interactable ? Look.Faded : !IsHovered ? Look.Plain : IsPressed ? Look.Dim : Look.Bright;

    /// <summary>How far the control gives way under a press.</summary>
    protected virtual float Travel => 0;

    protected internal override void DrawAll(Painter painter)
    {
        using var scope = painter.Enter(Matrix3x2.CreateTranslation(0, IsPressed && IsHovered ? Travel : 0));
        if (Look != Look.Plain)
            painter.Look = Look;

        base.DrawAll(painter);
    }

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnClick() { }

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPress(point);
        Pressed?.Invoke();
    }

    internal void Release(bool click)
    {
        IsPressed = false;
        Released?.Invoke();
        if (!click || !CanBeUsed)
            return;

        OnClick();
        Clicked?.Invoke();
    }
}
