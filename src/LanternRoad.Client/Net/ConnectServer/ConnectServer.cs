using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Net;

/// <summary>
/// The one link to the game server. It meets its connection once a frame, at the end, so within a frame the link's state
/// never changes and a reply never comes in the frame of its request.
/// </summary>
public sealed partial class ConnectServer : Component
{
    private const double KeepAliveSeconds = 20;

    private Connection? socketConnection;
    private Routine? packetProc;
    private bool established;
    private bool retryConnect = true;
    private string statusText = "";

    public static ConnectServer Instance =>
        Published<ConnectServer>.Value ??= Singleton.CreatePersistent<ConnectServer>("~ServerManager");

    public static bool Established => Instance.established;

    /// <summary>False once the link is down. It then stays down until somebody sets this again.</summary>
    public static bool RetryConnect
    {
        get => Instance.retryConnect;
        set => Instance.retryConnect = value;
    }

    public static bool IsConnecting => Instance is { packetProc.IsRunning: true, retryConnect: true, established: false };

    /// <summary>What the login scene says about the link.</summary>
    public static string StatusText => Instance.statusText;

    public string IPAddr { get; set; } = "";
    public int Port { get; set; }

    /// <summary>The text key of the server's name.</summary>
    public string ServerName { get; set; } = "";

    public string ServerId { get; set; } = "";

    /// <summary>
    /// The current connection as it is this instant; null without one. Whoever lets this catch up with the server's side
    /// before each frame gets the same game every time.
    /// </summary>
    public Traffic? Traffic => socketConnection?.Traffic;

    public static void End() => Instance.EndConnect();

    public void StartConnect()
    {
        EndConnect();
        statusText = Common.GetText("UI_INTRO_SEVER_CONNECT");
        packetProc = Start(PacketProc());
    }

    /// <summary>Only <see cref="StartConnect"/> brings an ended link back.</summary>
    public void EndConnect()
    {
        packetProc?.Stop();
        Disconnect();
        isResuming = false;
    }

    public void GameOff() => Host.Quit();

    protected override void OnDestroyed() => EndConnect();

    private IEnumerable<Wait> PacketProc()
    {
        var messages = new Queue<string>();
        var lastKeepAlive = Host.Clock.GetUtcNow();
        while (true)
        {
            yield return Wait.EndOfFrame;
            Follow(socketConnection?.Collect(messages));

            // A clock that was set back must not silence the keep-alive until it has caught up.
            if (Math.Abs((Host.Clock.GetUtcNow() - lastKeepAlive).TotalSeconds) >= KeepAliveSeconds)
            {
                lastKeepAlive = Host.Clock.GetUtcNow();
                WriteLine("KEEPALIVE");
            }

            Flush();

            // A handler may end the link, and what came after its message goes with it.
            while (packetProc!.IsRunning && messages.TryDequeue(out string? message))
                Host.Faults.Run(this, message, static (link, text) => link.OnReceivedData(text.Split(MessageFrame.Separator)));
        }
    }

    private void Follow(ConnectionState? state)
    {
        switch (state)
        {
            case null when retryConnect:
                socketConnection = new Connection(IPAddr, Port, Host.Logger);
                break;
            case ConnectionState.Open:
                established = true;
                break;
            case ConnectionState.Closed:
                Disconnect();
                retryConnect = false;
                OnLinkDown();
                break;
        }
    }

    private void Disconnect()
    {
        socketConnection?.Dispose();
        socketConnection = null;
        established = false;
        ClearSendBuffer();
    }
}
