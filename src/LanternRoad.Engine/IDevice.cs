namespace LanternRoad.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's browser or mail program. Without one nothing happens.</summary>
    void OpenAddress(string address);

    /// <summary>Starts delivering typed text, with the input method's window beside the given area of the canvas.</summary>
    void StartTextInput(Rect area);

    /// <summary>Stops delivering typed text and drops any unfinished composition.</summary>
    void StopTextInput();
}
