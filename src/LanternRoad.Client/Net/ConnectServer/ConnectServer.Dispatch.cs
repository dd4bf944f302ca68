namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    // Each command word with the fewest fields it needs, itself included. Any other word, such as "KEEPALIVE", is ignored.
    private Dictionary<string, (int Fields, Action<Fields> Handle)> Handlers => field ??= new()
    {
        ["NATION_SET"] = (2, message => Log.Debug($"NATION_SET {message[1]}")),
    };

    /// <summary>A short message is ignored. A malformed one is applied up to its fault, which is logged.</summary>
    public void OnReceivedData(params string[] fields)
    {
        if (fields is not [var word, ..] || !Handlers.TryGetValue(word, out var handler) || fields.Length < handler.Fields)
            return;

        try
        {
            handler.Handle(new Fields(fields));
        }
        catch (Exception problem) when (problem is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Error($"A \"{word}\" message is malformed: {problem.Message}");
        }
    }
}
