using System.Globalization;

namespace LanternRoad.Bench.Fuzz;

/// <summary>
/// Spoils a real message in the ways a broken or hostile peer would: fields dropped, doubled or swapped, numbers that are
/// huge, negative or no numbers, the wrong separators, very long texts, unknown words and valid words with garbage.
/// </summary>
internal sealed class Mutator(Random random, IReadOnlyList<string> words)
{
    private static readonly string[] Oddities =
    [
        "", " ", "0", "-0", "1", "-1", "2", "255", "256", "65535", "2147483647", "2147483648", "-2147483648", "-2147483649",
        "4294967296", "9223372036854775807", "9223372036854775808", "-9223372036854775808", "99999999999999999999",
        "3155378975999999999", "3155378976000000000", "1e3", "1e38", "1e400", "-1e400", "NaN", "Infinity", "-Infinity", "0x10",
        "1.5", "1,5", "1;5", "1|5", ",", ",,", ";", ";;", "N", "True", "False", "null", "{0}", "<b>", "١٢", "등불", "\0",
        "\ud800",
        "\n", "\r\n", "9999-12-31 23:59:59", "0001-01-01", "2027-02-30", "3100001", "3100001,0,999,99", "2000005", "1000001",
        "-3100001", "5000001", "101", "100001",
    ];

    private static readonly char[] Separators = [',', ';', '|', ' ', ':', '.', '\t'];

    /// <summary>A spoilt copy of the fields; now and then the message as it was, which may still come at a bad time.</summary>
    public string[] Mutate(string[] message)
    {
        var fields = message.ToList();
        int changes = random.Next(8) == 0 ? 0 : 1 + random.Next(3);
        for (int i = 0; i < changes; i++)
            Change(fields);

        return [.. fields];
    }

    private void Change(List<string> fields)
    {
        int at = random.Next(Math.Max(fields.Count, 1));
        switch (random.Next(12))
        {
            case 0 when fields.Count > 1:
                fields.RemoveAt(1 + random.Next(fields.Count - 1));
                break;
            case 1 when fields.Count > 0:
                fields.Insert(at, fields[at]);
                break;
            case 2 when fields.Count > 2:
                int other = 1 + random.Next(fields.Count - 1);
                (fields[at], fields[other]) = (fields[other], fields[at]);
                break;
            case 3:
                fields.Add(Oddity());
                break;
            case 4 when fields.Count > 0:
                // Another word, a word of no one, or a word that is almost right.
                fields[0] = random.Next(3) switch
                {
                    0 => words[random.Next(words.Count)],
                    1 => fields[0].ToLowerInvariant(),
                    _ => fields[0] + Oddity(),
                };
                break;
            case 5 when fields.Count > 1:
                fields[1 + random.Next(fields.Count - 1)] = Long();
                break;
            case 6 when fields.Count > 1:
                int field = 1 + random.Next(fields.Count - 1);
                fields[field] = fields[field].Replace(',', Separators[random.Next(Separators.Length)]);
                break;
            case 7 when fields.Count > 1:
                fields.RemoveRange(1, fields.Count - 1);
                break;
            default:
                if (fields.Count > 1)
                    SpoilPart(fields, 1 + random.Next(fields.Count - 1));
                else
                    fields.Add(Oddity());
                break;
        }
    }

    // One part of a field, which may be a list of records: a number nudged past its edge, or a text in its place.
    private void SpoilPart(List<string> fields, int field)
    {
        char separator = fields[field].Contains(';') ? ';' : ',';
        string[] parts = fields[field].Split(separator);
        int at = random.Next(parts.Length);
        parts[at] = random.Next(3) == 0 && long.TryParse(parts[at], CultureInfo.InvariantCulture, out long number)
            ? Nudge(number)
            : Oddity();
        fields[field] = string.Join(separator, parts);
    }

    private string Nudge(long number) => random.Next(5) switch
    {
        0 => (-number).ToString(CultureInfo.InvariantCulture),
        1 => unchecked(number * 1000).ToString(CultureInfo.InvariantCulture),
        2 => (number - 1).ToString(CultureInfo.InvariantCulture),
        3 => (number + 1).ToString(CultureInfo.InvariantCulture),
        _ => number.ToString(CultureInfo.InvariantCulture) + "0000000000",
    };

    private string Oddity() => random.Next(6) == 0 ? words[random.Next(words.Count)] : Oddities[random.Next(Oddities.Length)];

    // Long enough to strain a screen or a record, short enough that a whole message still fits a frame.
    private string Long() => random.Next(3) switch
    {
        0 => new string('9', 1 + random.Next(4000)),
        1 => string.Join(',', Enumerable.Repeat("1", 1 + random.Next(3000))),
        _ => new string('가', 1 + random.Next(3000)),
    };
}
