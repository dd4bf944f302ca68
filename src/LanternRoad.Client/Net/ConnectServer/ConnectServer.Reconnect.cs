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

    // A REDIRECT has gone out on this connection, and has not been answered.
    private bool isResuming;

    private static void HideReconnectPopups()
    {
        GameManager.Instance?.ReConnectServerComplete();
        IntroManager.Instance?.ReConnectServerComplete();
    }

    // A player who has pressed "Reconnect" in vain gets the button back now, not with the next keep-alive: also when the
    // link fails after the REDIRECT went out, which put the popup away, and before its answer came.
    private void OnLinkDown()
    {
        bool wasResuming = isResuming;
        isResuming = false;
        if (GameManager.Instance is { } game && (wasResuming || game.ReConnectServerPopUp.isOpne))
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
