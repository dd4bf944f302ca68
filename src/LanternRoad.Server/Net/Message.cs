using System.Globalization;

namespace LanternRoad.Server.Net;

/// <summary>A message for the client. It is framed at once, so that one too long fails its command before the commit.</summary>
internal sealed class Message(string word, params IEnumerable<object> fields)
{
    public byte[] Frame { get; } = MessageFrame.Encode([word, .. fields.Select(Format)])
        ?? throw new InvalidOperationException($"This {word} is too long for a frame.");

    private static string Format(object field) => field switch
    {
        DateTime time => Format(time.Ticks),
        IFormattable value => value.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{field}",
    };
}
