using System.Net;
using System.Net.Sockets;

namespace LanternRoad.Testing;

/// <summary>A bare connection to a test's server. Messages are written with a blank between their fields.</summary>
public sealed class TestPeer : IDisposable
{
    private readonly TestServer server;
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly FrameReader reader = new();
    private readonly int port;
    private int sent;
    private int received;

    public TestPeer(TestServer server)
    {
        this.server = server;
        socket.Connect(IPAddress.Loopback, server.Port);
        port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        Welcome = Listen();
    }

    /// <summary>What the server said before it was asked anything.</summary>
    public string[] Welcome { get; }

    public string LoginId { get; private set; } = "";

    /// <summary>
    /// Whether the quests' news, which follow the replies of many commands, are among what is heard. Off, they are left out,
    /// so that a feature's tests hear only the feature.
    /// </summary>
    public bool HearsQuests { get; init; }
    public bool IsClosed { get; private set; }

    /// <summary>Returns the messages of the login.</summary>
    public string[] LogIn(string member = TestServer.Member)
    {
        string[] messages = Ask($"LOGINAUTH {member} PlayStore English 127.0.0.1");
        LoginId = messages[0].Split(' ')[1];
        return messages;
    }

    /// <summary>Sends commands, and returns all that the server has to say to them.</summary>
    public string[] Ask(params string[] commands) =>
        Send([.. commands.SelectMany(command => MessageFrame.Encode(command.Split(' '))!)], commands.Length);

    /// <summary>Sends bytes that complete a given number of frames, and returns the answers.</summary>
    public string[] Send(byte[] bytes, int frames)
    {
        socket.Send(bytes, SocketFlags.None, out _);
        sent += frames;
        return Listen();
    }

    /// <summary>Returns what has come since the last time, once the server has caught up or hung up.</summary>
    public string[] Listen()
    {
        List<string> messages = [];
        server.ServeUntil(() =>
        {
            ReadInto(messages);
            return IsClosed || server.HasExchanged(port, sent, received);
        });
        return [.. messages];
    }

    public void Dispose() => socket.Dispose();

    private static bool IsQuestNews(string message) => message.Split(' ')[0] is "QUESTD" or "QUESTW" or "QUESTA";

    private void ReadInto(List<string> messages)
    {
        while (!IsClosed && socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
        {
            int count = socket.Receive(reader.Room.Span, SocketFlags.None, out _);
            IsClosed = count == 0;
            reader.Advance(count);
            for (; reader.TryTake(out string? message); received++)
            {
                string heard = message.Replace(MessageFrame.Separator, ' ');
                if (HearsQuests || !IsQuestNews(heard))
                    messages.Add(heard);
            }
        }
    }
}
