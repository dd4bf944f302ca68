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
            if (!withTags || text[i] != '<' || Tag().Match(text, i) is not { Success: true } tag)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    symbols.Add(new Symbol(rune.Value, color));
                i += length;
                continue;
            }

            i += tag.Length;
            var given = ParseColor(tag.Groups["color"].Value);
            if (tag.Groups["index"] is { Success: true } index)
            {
                var tint = given ?? (tag.Groups["tint"].Success ? color : Color.White);
                symbols.Add(new Symbol(ObjectReplacement, tint, int.Parse(index.ValueSpan, CultureInfo.InvariantCulture)));
            }
            else if (tag.Groups["color"].Success)
            {
                (outerColors ??= []).Push(color);
                color = given ?? color;
            }
            else if (tag.Value == "<br>")
            {
                symbols.Add(new Symbol('\n', color));
            }
            else
            {
                color = outerColors is { Count: > 0 } ? outerColors.Pop() : null;
            }
        }
    }

    private static Color? ParseColor(string value)
    {
        if (value is not ['#', .. var digits])
            return NamedColors.TryGetValue(value, out var named) ? named : null;

        // A stray last digit is dropped: "#ffe31ff" is "#ffe31f".
        string rgba = digits.Length switch
        {
            3 or 5 => Doubled(digits[..3] + "f"),
            4 => Doubled(digits),
            6 or 7 => digits[..6] + "ff",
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
        \G<(?: br
             | /color
             | color="?(?<color>[^"<>]*)"?
             | sprite\ index=(?<index>[0-9]{1,4}) (?: \ (?<tint>tint=1) | \ color=(?<color>[^ <>]*) )*
           )>
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
