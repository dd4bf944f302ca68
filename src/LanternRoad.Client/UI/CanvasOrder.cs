namespace LanternRoad.Client.UI;

/// <summary>What lies over what, among the canvases that cover a scene's own.</summary>
public static class CanvasOrder
{
    /// <summary>A screen that the player opens over the road, below whatever may rise over it.</summary>
    public const int Screen = 20;

    /// <summary>The board of the side modes, and their lobbies over it: both under the rewards that they pay.</summary>
    public const int ModeBoard = 40;
    public const int Lobby = 45;

    /// <summary>The cash shop, over the lobbies and panels that send a player who is short of rubies to it.</summary>
    public const int Shop = 47;
    public const int Reward = 50;
    public const int Celebration = 55;
    public const int Popup = 60;
    public const int Toast = 70;

    /// <summary>Over the screens and their popups that the guide points into, under a fade.</summary>
    public const int Tutorial = 80;
    public const int Fade = 100;
    public const int Reconnect = 110;
    public const int Loading = 120;
    public const int ExitPanel = 200;
    public const int TouchEffect = 300;
}
