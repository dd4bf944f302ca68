using Microsoft.Extensions.Time.Testing;

namespace LanternRoad.Tests.Server;

/// <summary>A server with an empty save, and a connection to it that has not logged in.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly List<TestPeer> peers = [];

    protected ServerTest() => Peer = Connect();

    protected TestServer Server { get; } = new();

    /// <summary>Whether the connections hear the quests' news, which follow the replies of many commands.</summary>
    protected virtual bool HearsQuests => false;

    /// <summary>The latest connection.</summary>
    protected TestPeer Peer { get; private set; }

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected TestPeer Connect()
    {
        peers.Add(Peer = new TestPeer(Server) { HearsQuests = HearsQuests });
        return Peer;
    }

    /// <summary>What a fresh login is told, apart from its login id.</summary>
    protected string[] State() => Connect().LogIn()[1..];

    /// <summary>Starts the server again on a clock that has been set back, as a player may set theirs, and logs in.</summary>
    protected FakeTimeProvider SetClockBack(TimeSpan by)
    {
        var clock = new FakeTimeProvider(Server.Clock.GetUtcNow() - by);
        Server.Options = Server.Options with { Clock = clock };
        Server.Restart();
        Connect().LogIn();
        return clock;
    }

    /// <summary>Comes back on a new connection as a running client does.</summary>
    protected string[] Reconnect(string loginId) => Connect().Ask($"REDIRECT {loginId}");
}
