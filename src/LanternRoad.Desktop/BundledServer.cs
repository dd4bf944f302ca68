using System.Net;
using System.Net.Sockets;
using LanternRoad.Server;
using LanternRoad.Server.Saves;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <summary>The game server, running on a thread of its own over a profile's save.</summary>
internal sealed class BundledServer : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly GameServer server;
    private readonly Thread thread;

    /// <param name="port">0 takes any free one.</param>
    public BundledServer(Profile profile, int port = 0)
    {
        try
        {
            server = new GameServer(new ServerOptions { SaveFolder = profile.ClaimSaves(), Logger = profile.Log, Port = port });
        }
        catch (SaveException problem)
        {
            profile.Log.LogError("{Problem}", problem.Message);
            throw new LaunchException(problem.Message);
        }
        catch (SocketException problem)
        {
            throw new LaunchException($"The server can't listen on port {port}: {problem.Message}");
        }

        thread = new Thread(() => server.Run(stop.Token)) { Name = "Game server" };
        thread.Start();
    }

    public IPEndPoint Address => server.Address;

    /// <summary>The text key of what the player must be told about the save; null when all is well.</summary>
    public string? SaveNotice => server.Recovery switch
    {
        SaveRecovery.Restored => "UI_SAVE_RESTORED",
        SaveRecovery.StartedOver => "UI_SAVE_LOST",
        _ => null,
    };

    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        server.Dispose();
        stop.Dispose();
    }
}
