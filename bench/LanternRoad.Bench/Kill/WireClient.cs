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

    private readonly WireLink link;

    private WireClient(WireLink link) => this.link = link;

    /// <summary>How many true records followed the last refusal.</summary>
    public int Corrections { get; private set; }

    /// <summary>Null when nobody listens any longer.</summary>
    public static WireClient? Connect(int port) =>
        WireLink.Connect(port, LiveProcess.Patience) is { } link ? new WireClient(link) : null;

    /// <summary>Sends the login, and returns what it tells of the account; null if it was refused or the link died first.</summary>
    public WireAccount? LogIn(string member)
    {
        if (!link.Send(WireLink.Login(member)))
            return null;

        var account = new WireAccount();
        while (link.Next() is { } message && message[0] != "ERROR")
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
        if (!link.Send(command))
            return Outcome.Lost;

        List<string[]> heard = [];
        while (link.Next() is { } message)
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

    public void Dispose() => link.Dispose();

    // Read up to the barrier's ERROR, so that none is taken for the reply of the next command.
    private void HearCorrections(WireAccount mirror)
    {
        Corrections = 0;
        if (!link.Send(Barrier))
            return;

        while (link.Next() is { } message && message is not ["ERROR", Barrier, ..])
        {
            mirror.Hear(message);
            Corrections++;
        }
    }
}
