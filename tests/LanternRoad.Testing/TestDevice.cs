namespace LanternRoad.Testing;

public sealed class TestDevice : IDevice
{
    public string Clipboard { get; set; } = "";
    public bool TakesText { get; private set; }

    /// <summary>What the game asked the system to open, oldest first.</summary>
    public List<string> Opened { get; } = [];

    public void OpenAddress(string address) => Opened.Add(address);

    public void StartTextInput(Rect area) => TakesText = true;

    public void StopTextInput() => TakesText = false;
}
