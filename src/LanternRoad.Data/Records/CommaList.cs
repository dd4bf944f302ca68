using System.Globalization;

namespace LanternRoad.Data;

/// <summary>Integers joined by commas: how a record travels in one field of a message.</summary>
public static class CommaList
{
    public static string Join(params IEnumerable<int> numbers) =>
        string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Blanks around the number and a sign are allowed.</summary>
    public static bool TryParse(string part, out int number) =>
        int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>The first parts of a text, ignoring any further ones; null when they are too few or one is no integer.</summary>
    public static int[]? Read(string text, int count)
    {
        string[] parts = text.Split(',');
        int[] numbers = new int[count];
        for (int i = 0; i < count; i++)
        {
            if (i == parts.Length || !TryParse(parts[i], out numbers[i]))
                return null;
        }

        return numbers;
    }
}
