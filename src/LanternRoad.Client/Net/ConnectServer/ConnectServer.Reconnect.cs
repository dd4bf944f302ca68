using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    private const float RedirectPause = 1;

    // The server has asked the client to come back by itself, so the player needn't be asked.
    private bool bRqSend;
    private Routine? RqRutine;

    private static void HideReconnectPopups()
    {
        GameManager.Instance?.ReConnectServerComplete();
        IntroManager.Instance?.ReConnectServerComplete();
    }

    // A player who has pressed "Reconnect" in vain gets the button back now, not with the next keep-alive.
    private static void OnLinkDown()
    {
        if (GameManager.Instance is { ReConnectServerPopUp.isOpne: true } game)
            game.ReConnectServer();
    }

    private void OnSendWhileDown()
    {
        if (GameManager.Instance is not { } game)
        {
            IntroManager.Instance?.ReConnectServer();
            statusText = Common.GetText("UI_INTRO_NET_WORK_ERROR");
        }
        else if (bRqSend)
        {
            RqRutine ??= Start(Rutine_RqSend());
        }
        else
        {
            game.ReConnectServer();
        }
    }

    private IEnumerable<Wait> Rutine_RqSend()
    {
        yield return Wait.Seconds(RedirectPause);
        (retryConnect, bRqSend, RqRutine) = (true, false, null);
    }
}
