namespace LanternRoad.Testing;

public sealed class TestDevice : IDevice
{
    public string Clipboard { get; set; } = "";
    public bool TakesText { get; private set; }

    public void StartTextInput(Rect area) => TakesText = true;

    public void StopTextInput() => TakesText = false;
}
