using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.ExceptionServices;
using LanternRoad.Server;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace LanternRoad.Testing;

/// <summary>
/// The real server on a real port and a save of its own. It works only on the test's thread and while the test waits for
/// it, and an exception that ends one of its commands is thrown again here.
/// </summary>
public sealed class TestServer : IDisposable
{
    /// <summary>The member that a test plays as, unless it names another.</summary>
    public const string Member = "secret-member-id";

    // What SQLite answers a commit that the stand-in for a full disk turns down.
    private const int CommitRefused = 531;

    // Test servers' ports, below the range that the system draws clients' ports from.
    private const int FirstPort = 20_000, PortCount = 12_000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Where a run begins among the ports is drawn, so that two runs side by side seldom meet.
    private static int portsHanded = Random.Shared.Next(PortCount);

    private readonly TempFolder folder = new();
    private readonly Queue<Exception> faults = [];
    private GameServer? running;
    private Socket? portKeeper;

    public TestServer(int seed = 1)
    {
        Options = new ServerOptions
        {
            SaveFolder = folder.Path,
            Logger = Log,
            Clock = Clock,
            Random = new Random(seed),
            OnFault = Fail,
            IsDiskFull = () => IsDiskFull,
        };
        Start();
    }

    public FakeTimeProvider Clock { get; } = TestHost.NewClock();
    public TestLog Log { get; } = new();

    /// <summary>
    /// While set, every commit that would write fails as it would on a full disk. The server logs each as a problem, and
    /// the test goes on.
    /// </summary>
    public bool IsDiskFull { get; set; }

    /// <summary>What the next <see cref="Start"/> runs with.</summary>
    public ServerOptions Options { get; set; }

    public GameServer Running => running ?? throw new InvalidOperationException("The server is stopped.");
    public int Port => Options.Port;

    public string PathOf(string file) => folder.PathOf(file);

    public TestServer Start()
    {
        portKeeper?.Dispose();
        running = Options.Port == 0 ? OnPortOfItsOwn() : new GameServer(Options);
        Options = Options with { Port = running.Address.Port };
        return this;
    }

    // Below the range that the system draws clients' ports from, so that no connection made while the server is stopped
    // can be given its port before the keeper holds it again. The ports are handed out in turn: a keeper doesn't listen,
    // so another test's server, drawing the same port at random, could have bound it beside the keeper and taken it from
    // the restart. Another process may have bound one; then the next is tried.
    private GameServer OnPortOfItsOwn()
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return new GameServer(Options with { Port = FirstPort + (int)((uint)Interlocked.Increment(ref portsHanded) % PortCount) });
            }
            catch (SocketException fault) when (fault.SocketErrorCode == SocketError.AddressAlreadyInUse && attempt < 50)
            {
            }
        }
    }

    public TestServer Stop()
    {
        Running.Dispose();
        running = null;

        // Bound but not listening, the port refuses callers and can't be given to another test's server.
        portKeeper = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        portKeeper.Bind(new IPEndPoint(IPAddress.Loopback, Port));
        return this;
    }

    public TestServer Restart() => Stop().Start();

    /// <summary>Changes the account directly. A client that is logged in gets what the change sends, such as totals.</summary>
    public TestServer Arrange(Action<Player> change)
    {
        Running.Act(Member, change);
        return this;
    }

    /// <summary>A feature of the account as it is saved now.</summary>
    public T Saved<T>()
        where T : Feature
    {
        T? feature = null;
        Arrange(player => feature = player.Get<T>());
        return feature!;
    }

    /// <summary>Whether the server has read and written just so many messages on a client's connection.</summary>
    public bool HasExchanged(int clientPort, long read, long written) => running?.TrafficWith(clientPort) == (read, written);

    /// <summary>Lets the server work until a condition holds. Only real time passes.</summary>
    public void ServeUntil(Func<bool> condition)
    {
        // It works at least once, so that an alarm whose time the test has moved the clock to rings.
        long start = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); ; spinner.SpinOnce(sleep1Threshold: 100))
        {
            running?.Pump(TimeSpan.Zero);
            if (faults.TryDequeue(out var fault))
                ExceptionDispatchInfo.Throw(fault);
            if (condition())
                return;
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException("The server and its client never caught up with each other.");
        }
    }

    public void Dispose()
    {
        running?.Dispose();
        portKeeper?.Dispose();
        folder.Dispose();
    }

    private void Fail(Exception fault)
    {
        if (fault is not SqliteException { SqliteExtendedErrorCode: CommitRefused })
            faults.Enqueue(fault);
    }
}
