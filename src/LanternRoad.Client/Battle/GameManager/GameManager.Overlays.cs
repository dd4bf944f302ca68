/*
 * Covers the game while the server is awaited, with a loading overlay and a popup for
 * reconnecting.
 */
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    private Node? LoadingObj;

    public Canvas GameCanvas { get; } = new("Canvas");
    public ReConnectServerPopUp ReConnectServerPopUp { get; } = new();

    /// <summary>Locks the game, back key included, while a reply is awaited.</summary>
    public void SetLoading(bool _isActive)
    {
        // The first call creates the overlay, even to hide it, and later calls reuse it; a missing
        // template throws here.
        LoadingObj ??= Host.Templates.Find(LoadingOverlay.Path)!.Create(GameCanvas);
        LoadingObj.Active = _isActive;
    }

    public void ReConnectServer() => ReConnectServerPopUp.ReConnectServer();

    public void ReConnectServerComplete() => ReConnectServerPopUp.ReconnectSuccess();
}
