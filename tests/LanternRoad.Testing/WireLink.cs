using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace LanternRoad.Testing;

/// <summary>
/// A bare connection to a server on the loopback address, in frames both ways: it writes what it is given and hands back
/// each message that it reads as its fields, as they came. What to send and when to wait is the caller's.
/// </summary>
public sealed class WireLink : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly FrameReader reader = new();

    private WireLink(TimeSpan? patience)
    {
        if (patience is { } wait)
            socket.ReceiveTimeout = (int)wait.TotalMilliseconds;
    }

    /// <summary>The link's own end, by which the server tells its connections apart.</summary>
    public int Port { get; private set; }

    /// <summary>Whether the server has hung up, or the link broke.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>How many whole messages have been read.</summary>
    public long Received { get; private set; }

    /// <summary>The login that the tests' accounts use.</summary>
    public static string[] Login(string member) => ["LOGINAUTH", member, "PlayStore", "English", "127.0.0.1"];

    /// <summary>Null when nobody listens on the port.</summary>
    /// <param name="patience">How long <see cref="Next"/> waits for a byte before it throws; without it, for ever.</param>
    public static WireLink? Connect(int port, TimeSpan? patience = null)
    {
        var link = new WireLink(patience);
        try
        {
            link.socket.Connect(IPAddress.Loopback, port);
            link.Port = ((IPEndPoint)link.socket.LocalEndPoint!).Port;
            return link;
        }
        catch (SocketException)
        {
            link.Dispose();
            return null;
        }
    }

    /// <summary>False when the link is broken.</summary>
    public bool Send(ReadOnlySpan<byte> bytes)
    {
        socket.Send(bytes, SocketFlags.None, out SocketError error);
        return error == SocketError.Success;
    }

    /// <summary>Sends one message. False when the link is broken.</summary>
    public bool Send(params string[] fields) => Send(MessageFrame.Encode(fields)!);

    /// <summary>Takes every whole message that has already arrived, without waiting.</summary>
    public void Drain(Action<string[]> hear)
    {
        while (!IsClosed && socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
        {
            ReadSome();
            while (TryTake(out string[]? message))
                hear(message);
        }
    }

    /// <summary>Waits for the next message. Null once the link is closed or broken.</summary>
    /// <exception cref="SocketException">Nothing came within the patience given to <see cref="Connect"/>.</exception>
    public string[]? Next()
    {
        string[]? message;
        while (!TryTake(out message) && !IsClosed)
            ReadSome(throwOnTimeout: true);

        return message;
    }

    public void Dispose() => socket.Dispose();

    private bool TryTake([NotNullWhen(true)] out string[]? fields)
    {
        fields = reader.TryTake(out string? message) ? message.Split(MessageFrame.Separator) : null;
        Received += fields is null ? 0 : 1;
        return fields is not null;
    }

    private void ReadSome(bool throwOnTimeout = false)
    {
        int count = socket.Receive(reader.Room.Span, SocketFlags.None, out SocketError error);
        if (error == SocketError.TimedOut && throwOnTimeout)
            throw new SocketException((int)error);

        IsClosed = count == 0;
        reader.Advance(count);
    }
}
