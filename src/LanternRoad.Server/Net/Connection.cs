using System.Net;
using System.Net.Sockets;

namespace LanternRoad.Server.Net;

/// <summary>One client's socket. Nothing here blocks or throws: whatever goes wrong closes this connection alone.</summary>
internal sealed class Connection(Socket socket)
{
    private readonly FrameReader frames = new();

    public Socket Socket => socket;
    public int ClientPort { get; } = ((IPEndPoint)socket.RemoteEndPoint!).Port;
    public bool IsOpen { get; private set; } = true;

    /// <summary>Null before the login.</summary>
    public int? AccountId { get; set; }

    // In messages.
    public int Read { get; private set; }
    public int Written { get; private set; }

    /// <summary>Null when the caller has hung up already.</summary>
    public static Connection? TryAccept(Socket listener)
    {
        Socket? socket = null;
        try
        {
            socket = listener.Accept();
            socket.Blocking = false;
            socket.NoDelay = true;
            return new Connection(socket);
        }
        catch (SocketException)
        {
            socket?.Dispose();
            return null;
        }
    }

    public void Receive(Action<Connection, string[]> answer)
    {
        if (!IsOpen)
            return;

        int count = socket.Receive(frames.Room.Span, SocketFlags.None, out var error);
        if (count == 0 && error != SocketError.WouldBlock)
            Close();

        frames.Advance(count);
        while (IsOpen && TakeMessage() is { } message)
        {
            Read++;
            answer(this, message.Split(MessageFrame.Separator));
        }
    }

    /// <summary>Sends in one write. A client so far behind that the system's buffer is full loses its connection.</summary>
    public void Send(params IReadOnlyList<Message> messages)
    {
        if (!IsOpen || messages.Count == 0)
            return;

        byte[] bytes = [.. messages.SelectMany(message => message.Frame)];
        Written += messages.Count;
        if (socket.Send(bytes, SocketFlags.None, out _) < bytes.Length)
            Close();
    }

    public void Close()
    {
        IsOpen = false;
        socket.Dispose();
    }

    private string? TakeMessage()
    {
        try
        {
            return frames.TryTake(out string? message) ? message : null;
        }
        catch (InvalidDataException)
        {
            Close();
            return null;
        }
    }
}
