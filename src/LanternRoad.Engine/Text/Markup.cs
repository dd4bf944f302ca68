using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace LanternRoad.Engine.Text;

/// <summary>A character or an inline sprite, with the colour that a tag gave it.</summary>
/// <param name="Sprite">An index into the label's sprite sheet, or -1 for a character.</param>
/// <param name="Color">Null for the text's own colour.</param>
internal readonly record struct Symbol(int CodePoint, Color? Color, int Sprite = -1);

/// <summary>
/// Reads <c>&lt;color=…&gt;</c>, <c>&lt;/color&gt;</c>, <c>&lt;sprite index=N [tint=1] [color=…]&gt;</c> and
/// <c>&lt;br&gt;</c>. Anything else between angle brackets is text.
/// </summary>
internal static partial class Markup
{
    private const int ObjectReplacement = 0xFFFC;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex(0xFF0000),
        ["yellow"] = Color.Hex(0xFFFF00),
        ["green"] = Color.Hex(0x008000),
        ["blue"] = Color.Hex(0x0000FF),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    public static void Read(string text, bool withTags, List<Symbol> symbols)
    {
        Stack<Color?>? outerColors = null;
        Color? color = null;
        for (int i = 0; i < text.Length;)
        {
            if (!withTags || text[i] != '<' || TagAt(text.AsSpan(i)) is not { IsEmpty: false } tag)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    symbols.Add(new Symbol(rune.Value, color));
                i += length;
                continue;
            }

            i += tag.Length;
            if (tag.StartsWith("<sprite"))
            {
                var tint = ParseColor(ValueOf(tag, " color=")) ?? (tag.IndexOf(" tint=1") >= 0 ? color : Color.White);
                symbols.Add(new Symbol(ObjectReplacement, tint, int.Parse(ValueOf(tag, " index="), CultureInfo.InvariantCulture)));
            }
            else if (tag.StartsWith("<color="))
            {
                (outerColors ??= []).Push(color);
                color = ParseColor(tag["<color=".Length..^1].Trim('"')) ?? color;
            }
            else if (tag is "<br>")
            {
                symbols.Add(new Symbol('\n', color));
            }
            else
            {
                color = outerColors is { Count: > 0 } ? outerColors.Pop() : null;
            }
        }
    }

    // Spans throughout: every damage number is a row of tags, and a Match for each would be most of a fight's garbage.
    private static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text)
    {
        var matches = Tag().EnumerateMatches(text);
        return matches.MoveNext() ? text[..matches.Current.Length] : [];
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string attribute)
    {
        var rest = tag.LastIndexOf(attribute) is >= 0 and var at ? tag[(at + attribute.Length)..] : ">";
        return rest[..rest.IndexOfAny(' ', '>')];
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named) ? named : null;

        // A stray last digit is dropped: "#ffe31ff" is "#ffe31f".
        var rgba = digits.Length switch
        {
            3 or 5 => Doubled($"{digits[..3]}f"),
            4 => Doubled($"{digits}"),
            6 or 7 => $"{digits[..6]}ff",
            8 or 9 => digits[..8],
            _ => "",
        };
        return uint.TryParse(rgba, NumberStyles.AllowHexSpecifier, null, out uint packed)
            ? Color.Hex(packed >> 8).WithAlpha((byte)packed / 255f)
            : null;
    }

    private static string Doubled(string digits) => string.Concat(digits.Select(digit => new string(digit, 2)));

    [GeneratedRegex(
        """
        ^<(?: br
            | /color
            | color="?[^"<>]*"?
            | sprite\ index=[0-9]{1,4} (?: \ tint=1 | \ color=[^ <>]* )*
          )>
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
