namespace LanternRoad.Server.Net;

/// <summary>
/// Transactions that accounts are owed at times to come, such as the news that a patrol is back. They are kept only while
/// the server runs, and only a connected player hears them; a feature sets its alarms again at each login.
/// </summary>
internal sealed class Alarms
{
    private readonly PriorityQueue<(int Account, Action<Player> Action), DateTime> waiting = new();
    private readonly HashSet<(int Account, DateTime When, Action<Player> Action)> known = [];
    private readonly List<(int Account, DateTime When, Action<Player> Action)> held = [];

    /// <summary>
    /// Runs a transaction whose alarms, held meanwhile, are set once it returns: a transaction that throws, its save
    /// undone, leaves none behind.
    /// </summary>
    public T AfterCommit<T>(Func<T> transaction)
    {
        held.Clear();
        try
        {
            var result = transaction();
            foreach (var (account, when, action) in held)
                Set(account, when, action);

            return result;
        }
        finally
        {
            held.Clear();
        }
    }

    /// <summary>An alarm of the transaction that <see cref="AfterCommit"/> is running.</summary>
    public void Hold(int account, DateTime when, Action<Player> action) => held.Add((account, when, action));

    /// <summary>Takes the earliest alarm whose time has come.</summary>
    public bool TryTakeDue(DateTime now, out (int Account, Action<Player> Action) alarm)
    {
        if (waiting.TryPeek(out alarm, out var when) && when <= now)
        {
            waiting.Dequeue();
            known.Remove((alarm.Account, when, alarm.Action));
            return true;
        }

        alarm = default;
        return false;
    }

    // An alarm that is set already, as each login sets its alarms again, is set only once.
    private void Set(int account, DateTime when, Action<Player> action)
    {
        if (known.Add((account, when, action)))
            waiting.Enqueue((account, action), when);
    }
}
