using System.Net;
using System.Net.Sockets;

namespace LanternRoad.Bench.Kill;

/// <summary>How a command ended, as the client saw it.</summary>
internal enum Outcome
{
    /// <summary>Its reply came: it is done, and saved.</summary>
    Done,

    /// <summary>ERROR came for it: nothing of it may stay.</summary>
    Refused,

    /// <summary>The link died first: it may have happened whole, or not at all.</summary>
    Lost,
}

/// <summary>A bare client of the real server, which asks one thing at a time and waits for the answer, as the game does.</summary>
internal sealed class WireClient : IDisposable
{
    // A word that no server knows: its ERROR comes after everything that the server had to say before it.
    private const string Barrier = "BENCH_BARRIER";

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
    {
        NoDelay = true,
        ReceiveTimeout = (int)LiveProcess.Patience.TotalMilliseconds,
    };

    private readonly FrameReader reader = new();

    private WireClient()
    {
    }

    /// <summary>How many true records followed the last refusal.</summary>
    public int Corrections { get; private set; }

    /// <summary>Null when nobody listens any longer.</summary>
    public static WireClient? Connect(int port)
    {
        var client = new WireClient();
        try
        {
            client.socket.Connect(IPAddress.Loopback, port);
            return client;
        }
        catch (SocketException)
        {
            client.Dispose();
            return null;
        }
    }

    /// <summary>Sends the login, and returns what it tells of the account; null if it was refused or the link died first.</summary>
    public WireAccount? LogIn(string member)
    {
        if (!Send(["LOGINAUTH", member, "PlayStore", "English", "127.0.0.1"]))
            return null;

        var account = new WireAccount();
        while (Next() is { } message && message[0] != "ERROR")
        {
            account.Hear(message);
            if (message[0] == "GAMESTART")
                return account;
        }

        return null;
    }

    /// <summary>
    /// Sends a command and reads until its reply or its ERROR. The messages on the way, totals first, change the mirror only
    /// once the reply is there, as they come in one write with it. The true records that may follow an ERROR change it too.
    /// </summary>
    /// <exception cref="InvalidDataException">The server said something that no client should hear.</exception>
    public Outcome Ask(string[] command, string reply, WireAccount mirror)
    {
        if (!Send(command))
            return Outcome.Lost;

        List<string[]> heard = [];
        while (Next() is { } message)
        {
            if (message is ["ERROR", var word, ..])
            {
                if (word != command[0])
                    throw new InvalidDataException($"{command[0]} was answered with {string.Join(' ', message)}.");

                HearCorrections(mirror);
                return Outcome.Refused;
            }

            heard.Add(message);
            if (message[0] == reply)
            {
                heard.ForEach(mirror.Hear);
                return Outcome.Done;
            }
        }

        return Outcome.Lost;
    }

    public void Dispose() => socket.Dispose();

    // Read up to the barrier's ERROR, so that none is taken for the reply of the next command.
    private void HearCorrections(WireAccount mirror)
    {
        Corrections = 0;
        if (!Send([Barrier]))
            return;

        while (Next() is { } message && message is not ["ERROR", Barrier, ..])
        {
            mirror.Hear(message);
            Corrections++;
        }
    }

    private bool Send(string[] fields)
    {
        try
        {
            socket.Send(MessageFrame.Encode(fields)!);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    // Null once the link is closed or broken.
    private string[]? Next()
    {
        while (true)
        {
            if (reader.TryTake(out string? message))
                return message.Split(MessageFrame.Separator);

            int count;
            try
            {
                count = socket.Receive(reader.Room.Span);
            }
            catch (SocketException problem) when (problem.SocketErrorCode != SocketError.TimedOut)
            {
                return null;
            }

            if (count == 0)
                return null;

            reader.Advance(count);
        }
    }
}
