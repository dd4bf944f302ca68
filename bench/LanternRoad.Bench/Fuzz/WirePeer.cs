using System.Net;
using System.Net.Sockets;

namespace LanternRoad.Bench.Fuzz;

/// <summary>A bare connection to a test's server that keeps every field of what it hears as it came.</summary>
internal sealed class WirePeer : IDisposable
{
    private readonly TestServer server;
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly FrameReader reader = new();
    private long sent;
    private long received;

    public WirePeer(TestServer server)
    {
        this.server = server;
        socket.Connect(IPAddress.Loopback, server.Port);
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        Listen();
    }

    public int Port { get; }
    public bool IsClosed { get; private set; }

    /// <summary>What has been heard and not yet taken.</summary>
    public List<string[]> Heard { get; } = [];

    public void LogIn() => Ask(["LOGINAUTH", TestServer.Member, "PlayStore", "English", "127.0.0.1"]);

    public void Ask(params string[][] messages)
    {
        byte[][] frames = [.. messages.Select(message => MessageFrame.Encode(message)!)];
        Send([.. frames.SelectMany(frame => frame)], [.. frames.Select(frame => frame.Length)]);
    }

    /// <summary>Sends frames in pieces, letting the server read between them, and waits for all that it has to say.</summary>
    /// <param name="lengths">The length of each frame in the bytes.</param>
    /// <param name="cuts">Where the bytes are cut into pieces, in order.</param>
    public void Send(byte[] bytes, IReadOnlyList<int> lengths, IReadOnlyList<int>? cuts = null)
    {
        var (from, frame, frameEnd) = (0, 0, lengths.Count > 0 ? lengths[0] : int.MaxValue);
        foreach (int to in (cuts ?? []).Append(bytes.Length))
        {
            if (!IsClosed)
                socket.Send(bytes.AsSpan(from..to), SocketFlags.None, out _);
            for (; frame < lengths.Count && frameEnd <= to; frame++, sent++)
                frameEnd += frame + 1 < lengths.Count ? lengths[frame + 1] : 0;
            from = to;
            Listen();
        }
    }

    /// <summary>Waits until the server has read all that was sent and this has read all that it wrote.</summary>
    public void Listen() => server.ServeUntil(() =>
    {
        Drain();
        return IsClosed || server.HasExchanged(Port, sent, received);
    });

    /// <summary>Reads what has arrived without waiting.</summary>
    public void Drain()
    {
        while (!IsClosed && socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
        {
            int count = socket.Receive(reader.Room.Span, SocketFlags.None, out _);
            IsClosed = count == 0;
            reader.Advance(count);
            for (; reader.TryTake(out string? message); received++)
                Heard.Add(message.Split(MessageFrame.Separator));
        }
    }

    public void Dispose() => socket.Dispose();
}
