namespace LanternRoad.Client.UI;

/// <summary>What lies over what, among the canvases that cover a scene's own.</summary>
public static class CanvasOrder
{
    public const int Fade = 100;
    public const int ExitPanel = 200;
}
