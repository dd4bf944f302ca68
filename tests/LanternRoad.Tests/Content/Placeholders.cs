using System.Text;
using System.Text.RegularExpressions;

namespace LanternRoad.Tests.ShippedContent;

internal static partial class Placeholders
{
    /// <summary>Each with its number format, in an order that doesn't depend on the language's word order.</summary>
    public static IEnumerable<string> In(string text) =>
        Pattern().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);

    /// <summary>How many arguments formatting the text takes; null when it would throw whatever it is given.</summary>
    public static int? ArgumentsOf(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex Pattern();
}
