using static System.Globalization.CultureInfo;

namespace LanternRoad.Data;

public static partial class Global
{
    private const int LongestPlainAmount = 5;
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>The suffixes of the powers of 1000: K, M, B, T, then a to z, then aa to dz.</summary>
    public static IReadOnlyList<string> Templates { get; } =
    [
        "K", "M", "B", "T",
        .. from first in new[] { "", "a", "b", "c", "d" } from second in Letters select first + second,
    ];

    /// <summary>An amount as the player sees it: 99999, 100K, 2M.</summary>
    public static string ToInfiniteString(long value) => Shorten(value.ToString(InvariantCulture));

    public static string ToInfiniteString(int value) => ToInfiniteString((long)value);

    public static string ToInfiniteString(double value)
    {
        double whole = Math.Round(Math.Clamp(value, double.MinValue, double.MaxValue), MidpointRounding.AwayFromZero);
        return whole == 0 ? "0" : Shorten(whole.ToString("F0", InvariantCulture));
    }

    public static int GetPercent(int Now, int Max) => Now <= 0 || Max <= 0 ? 0 : int.CreateSaturating(Now * 100L / Max);

    // The suffix is chosen before the head is rounded, so 999,999 reads "1,000K".
    private static string Shorten(string digits)
    {
        if (digits.Length <= LongestPlainAmount)
            return digits;

        int thousands = (digits.Length - 1) / 3;
        double head = int.Parse(digits.AsSpan(0, digits.Length - 3 * thousands + 2), InvariantCulture) / 100.0;
        return string.Create(InvariantCulture, $"{Math.Round(head, MidpointRounding.AwayFromZero):N0}{Templates[thousands - 1]}");
    }
}
