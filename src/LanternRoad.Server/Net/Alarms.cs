namespace LanternRoad.Server.Net;

/// <summary>
/// Transactions that accounts are owed at times to come, such as the news that a patrol is back. They are kept only while
/// the server runs, and only a connected player hears them; a feature sets its alarms again at each login.
/// </summary>
internal sealed class Alarms
{
    private readonly PriorityQueue<(int Account, Action<Player> Action), DateTime> waiting = new();
    private readonly HashSet<(int Account, DateTime When, Action<Player> Action)> known = [];

    /// <summary>An alarm that is set already, as each login sets its alarms again, is set only once.</summary>
    public void Set(int account, DateTime when, Action<Player> action)
    {
        if (known.Add((account, when, action)))
            waiting.Enqueue((account, action), when);
    }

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
}
