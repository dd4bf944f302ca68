using System.Net;
using System.Net.Sockets;
using LanternRoad.Server.Net;
using LanternRoad.Server.Saves;

namespace LanternRoad.Server;

/// <summary>
/// The bundled game server, on loopback only. It has no thread of its own and takes no lock: all its work happens in
/// <see cref="Pump"/>, one command after another.
/// </summary>
public sealed class GameServer : IDisposable
{
    private const int MostConnections = 64;

    private static readonly TimeSpan StopCheck = TimeSpan.FromMilliseconds(100);

    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<Connection> connections = [];
    private readonly List<Socket> ready = [];
    private readonly SaveFolder saves;
    private readonly Reception reception;

    /// <exception cref="SocketException">The port is taken.</exception>
    /// <exception cref="SaveException">The save can't be used.</exception>
    public GameServer(ServerOptions options)
    {
        LoadData.Load(options.Logger);
        try
        {
            // The port comes first, so that a start that fails on it has not used up the news of a damaged save.
            listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
            listener.Listen();
            listener.Blocking = false;
            saves = new SaveFolder(options.SaveFolder, options.Logger);
            if (options.IsDiskFull is { } isDiskFull)
                saves.Save.FailCommitsWhile(isDiskFull);
        }
        catch
        {
            listener.Dispose();
            throw;
        }

        Address = (IPEndPoint)listener.LocalEndPoint!;
        reception = new Reception(saves.Save, connections, options);
    }

    public IPEndPoint Address { get; }

    /// <summary>What became of a damaged save at this start; null when all was well.</summary>
    public SaveRecovery? Recovery => saves.Recovery;

    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            Pump(StopCheck);
    }

    /// <summary>Answers what has arrived, and waits up to a given time if nothing has; then runs the alarms that are due.</summary>
    public void Pump(TimeSpan wait)
    {
        connections.RemoveAll(connection => !connection.IsOpen);
        ready.Clear();
        foreach (var connection in connections)
            ready.Add(connection.Socket);

        ready.Add(listener);
        Socket.Select(ready, null, null, wait);
        foreach (var connection in connections)
        {
            if (ready.Contains(connection.Socket))
                connection.Receive(reception.Answer);
        }

        if (ready.Contains(listener))
            Accept();

        reception.Ring();
    }

    /// <summary>
    /// Changes a member's account on the server's own behalf, making the account if there is none. It is one transaction
    /// like any command, and what it sends goes to the member's client if that is connected.
    /// </summary>
    public void Act(string memberId, Action<Player> action) => reception.Act(memberId, action);

    /// <summary>How many messages the server has read from a client and written to it; null when they aren't connected.</summary>
    public (int Read, int Written)? TrafficWith(int clientPort)
    {
        foreach (var connection in connections)
        {
            if (connection.IsOpen && connection.ClientPort == clientPort)
                return (connection.Read, connection.Written);
        }

        return null;
    }

    public void Dispose()
    {
        listener.Dispose();
        connections.ForEach(connection => connection.Close());
        saves.Dispose();
    }

    private void Accept()
    {
        if (Connection.TryAccept(listener) is not { } newcomer)
            return;

        connections.Add(newcomer);
        reception.Welcome(newcomer);

        // Connections that never log in must not keep a player out, so the oldest of them makes room.
        if (connections.Count > MostConnections)
            connections.First(connection => connection.AccountId is null).Close();
    }
}
