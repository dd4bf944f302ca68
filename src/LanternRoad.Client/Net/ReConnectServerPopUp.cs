using LanternRoad.Client.Battle;

namespace LanternRoad.Client.Net;

/// <summary>The game scene's reconnect popup. It stays until a message gets through again.</summary>
public sealed class ReConnectServerPopUp : ReconnectWindow
{
    public ReConnectServerPopUp() => btnOK.Clicked += OnClickReconnect;

    public bool isOpne => Active;

    public void ReConnectServer()
    {
        GameManager.Instance?.SetLoading(false);
        Active = true;
    }

    public void OnClickReconnect()
    {
        ConnectServer.RetryConnect = true;
        GameManager.Instance?.SetLoading(true);
    }

    public void ReconnectSuccess() => Active = false;
}
