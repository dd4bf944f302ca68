namespace LanternRoad.Client.Account;

/// <summary>Where the account's commands leave for the server, so that the account need not know the link.</summary>
public static class Outbox
{
    private static readonly HostLocal<Action<string[]>?> Link = new(() => null);

    /// <summary>Hands every later command of this run, as its fields, to a writer.</summary>
    public static void Connect(Action<string[]> write) => Link.Value = write;

    /// <summary>With nothing connected the command is dropped, as it is while the link is down.</summary>
    internal static void Send(params string[] fields) => Link.Value?.Invoke(fields);
}
