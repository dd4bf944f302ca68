namespace LanternRoad.Client.UI;

/// <summary>A button that shows one of two pictures, and the other after each click. It starts off.</summary>
public sealed class SwitchButton : Button
{
    private readonly Art ButtonOn, ButtonOff;
    private readonly Picture image;

    public SwitchButton(Art on, Art off)
    {
        (ButtonOn, ButtonOff) = (on, off);
        image = Add(new Picture(off));
    }

    public bool IsOn => image.Art == ButtonOn;

    protected override void OnClick() => image.Art = IsOn ? ButtonOff : ButtonOn;
}
