namespace LanternRoad.Testing;

/// <summary>
/// A bare connection to a test's server, which lets the server work until it has read all that was sent and said all
/// that it has to say. Messages are written with a blank between their fields.
/// </summary>
public sealed class TestPeer : IDisposable
{
    private readonly TestServer server;
    private readonly WireLink link;
    private long sent;

    public TestPeer(TestServer server)
    {
        this.server = server;
        link = WireLink.Connect(server.Port) ?? throw new InvalidOperationException("The test's server isn't listening.");
        Welcome = Shown(Exchange([], 0));
    }

    /// <summary>What the server said before it was asked anything.</summary>
    public string[] Welcome { get; }

    public string LoginId { get; private set; } = "";

    /// <summary>
    /// Whether the quests' news, which follow the replies of many commands, are among what is heard. Off, they are left out,
    /// so that a feature's tests hear only the feature.
    /// </summary>
    public bool HearsQuests { get; init; }
    public bool IsClosed => link.IsClosed;

    /// <summary>The connection's own port, as the server's traffic counts know it.</summary>
    public int Port => link.Port;

    /// <summary>Returns the messages of the login.</summary>
    public string[] LogIn(string member = TestServer.Member)
    {
        string[] messages = Shown(Exchange(MessageFrame.Encode(WireLink.Login(member))!, 1));
        LoginId = messages[0].Split(' ')[1];
        return messages;
    }

    /// <summary>Sends commands, and returns all that the server has to say to them.</summary>
    public string[] Ask(params string[] commands) =>
        Send([.. commands.SelectMany(command => MessageFrame.Encode(command.Split(' '))!)], commands.Length);

    /// <summary>Sends bytes that complete a given number of frames, and returns the answers.</summary>
    public string[] Send(byte[] bytes, int frames) => Shown(Exchange(bytes, frames));

    /// <summary>Returns what has come since the last time, once the server has caught up or hung up.</summary>
    public string[] Listen() => Shown(Exchange([], 0));

    /// <summary>
    /// Sends bytes that complete a given number of frames, lets the server work until it has caught up or hung up, and
    /// returns every message heard meanwhile as its fields, the quests' news too.
    /// </summary>
    public List<string[]> Exchange(ReadOnlySpan<byte> bytes, int frames)
    {
        if (!link.IsClosed && bytes.Length > 0)
            link.Send(bytes);
        sent += frames;
        List<string[]> heard = [];
        server.ServeUntil(() =>
        {
            link.Drain(heard.Add);
            return link.IsClosed || server.HasExchanged(link.Port, sent, link.Received);
        });
        return heard;
    }

    /// <summary>Sends whole messages, and returns every message heard to them as its fields.</summary>
    public List<string[]> Tell(params string[][] messages) =>
        Exchange([.. messages.SelectMany(message => MessageFrame.Encode(message)!)], messages.Length);

    /// <summary>Reads what has arrived without waiting, so that a server that talks while nobody asks never fills the socket.</summary>
    public List<string[]> Drain()
    {
        List<string[]> heard = [];
        link.Drain(heard.Add);
        return heard;
    }

    public void Dispose() => link.Dispose();

    private string[] Shown(List<string[]> heard) =>
    [
        .. heard.Where(fields => HearsQuests || fields[0] is not ("QUESTD" or "QUESTW" or "QUESTA"))
            .Select(fields => string.Join(' ', fields)),
    ];
}
