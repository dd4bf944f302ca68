namespace LanternRoad.Bench.Monkey;

/// <summary>What a player, a pasting clipboard or a broken input method might type into a field.</summary>
internal static class MonkeyTexts
{
    private static readonly string[] Samples =
    [
        "",
        " ",
        "Wick",
        "등불지기",
        "할머니 촛불",
        "ㅎㅏㄴ",
        "🏮🦊✨",
        "👩‍👩‍👧‍👦",
        "\u200b\u200d\ufeff",
        "\0",
        "\t\r\n",
        "\u001b[31m",
        "a\u0301\u0301\u0301",
        "مرحبا",
        "'; DROP TABLE saves; --",
        "../../settings",
        "%s%n{0}",
        "LOGINAUTH x y z",
        "\uFFFD",
        "-1",
        "99999999999999999999",
    ];

    // Whole characters only: a window delivers text that it has decoded, never half of a surrogate pair.
    public static string Next(Random random) => random.Next(6) switch
    {
        0 => new string((char)random.Next('가', '힣' + 1), random.Next(1, 40)),
        1 => string.Concat(Enumerable.Repeat(Samples[random.Next(Samples.Length)], random.Next(50, 400))),
        2 => new string([.. Enumerable.Range(0, random.Next(1, 12)).Select(_ => (char)random.Next(1, 0xD800))]),
        _ => Samples[random.Next(Samples.Length)],
    };
}
