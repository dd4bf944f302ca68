using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Client.Net;

public enum ConnectionState
{
    Connecting,
    Open,
    Closed,
}

/// <summary>What has crossed one connection, in messages. A received one counts even before it is dispatched.</summary>
public readonly record struct Traffic(ConnectionState State, long Sent, long Received, int LocalPort);

/// <summary>
/// One TCP connection and the thread that listens to it. It is never reopened: another try is another connection, so
/// nothing of a dying one can reach its successor.
/// </summary>
internal sealed class Connection : IDisposable
{
    private const int SendTimeoutMilliseconds = 60_000;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly ILogger logger;

    // The lock on the queue also guards the state and the counts.
    private readonly Queue<string> recvMsg = [];
    private ConnectionState state;
    private long sent;
    private long received;
    private int localPort;

    public Connection(string address, int port, ILogger logger)
    {
        this.logger = logger;
        socket.SendTimeout = SendTimeoutMilliseconds;
        new Thread(() => ListenForData(address, port)) { IsBackground = true, Name = "Server listener" }.Start();
    }

    public Traffic Traffic
    {
        get
        {
            lock (recvMsg)
                return new Traffic(state, sent, received, localPort);
        }
    }

    /// <summary>Moves out the messages that have arrived, and tells the state that the connection had after the last.</summary>
    public ConnectionState Collect(Queue<string> messages)
    {
        lock (recvMsg)
        {
            while (recvMsg.TryDequeue(out string? message))
                messages.Enqueue(message);

            return state;
        }
    }

    /// <summary>Writes some frames at once. If that fails they are lost, and the connection with them.</summary>
    public void Send(ReadOnlySpan<byte> frames, int count)
    {
        try
        {
            socket.Send(frames);
            lock (recvMsg)
                sent += count;
        }
        catch (Exception problem) when (problem is SocketException or ObjectDisposedException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        lock (recvMsg)
            state = ConnectionState.Closed;

        try
        {
            // Closing under a waiting read resets the connection, and the last commands could be lost with it.
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception problem) when (problem is SocketException or ObjectDisposedException)
        {
            // It was never open, or is closed already.
        }

        socket.Dispose();
    }

    private void ListenForData(string address, int port)
    {
        try
        {
            socket.Connect(address, port);
            lock (recvMsg)
            {
                if (state == ConnectionState.Connecting)
                    (state, localPort) = (ConnectionState.Open, ((IPEndPoint)socket.LocalEndPoint!).Port);
            }

            ReadFrames();
        }
        catch (Exception problem)
        {
            // Whatever it is ends this connection only. Left uncaught on this thread, it would end the process.
            if (Traffic.State != ConnectionState.Closed)
                logger.LogInformation("The link to {Address}:{Port} is down: {Reason}", address, port, problem.Message);
        }
        finally
        {
            Dispose();
        }
    }

    // A read waits as long as it takes. A server that has gone is found out by the keep-alive.
    private void ReadFrames()
    {
        var reader = new FrameReader();
        while (socket.Receive(reader.Room.Span) is > 0 and var count)
        {
            reader.Advance(count);
            while (reader.TryTake(out string? message))
            {
                lock (recvMsg)
                {
                    recvMsg.Enqueue(message);
                    received++;
                }
            }
        }
    }
}
