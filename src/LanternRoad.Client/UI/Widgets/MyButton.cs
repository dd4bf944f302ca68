namespace LanternRoad.Client.UI;

/// <summary>Tells whether the pointer is holding it down.</summary>
public sealed class MyButton : Control
{
    public bool isPressed => IsPressed;
}
