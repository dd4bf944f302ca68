using System.Reflection;
using LanternRoad.Client.Net;

namespace LanternRoad.Bench.Monkey;

/// <summary>Breaks the client's connection as a network would: the socket closes under it, with no word to either side.</summary>
internal static class Link
{
    private static readonly FieldInfo Connection =
        typeof(ConnectServer).GetField("socketConnection", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingFieldException(nameof(ConnectServer), "socketConnection");

    public static void Cut()
    {
        if (Published<ConnectServer>.Value is { } link)
            (Connection.GetValue(link) as IDisposable)?.Dispose();
    }
}
