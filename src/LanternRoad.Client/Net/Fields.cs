using System.Globalization;

namespace LanternRoad.Client.Net;

/// <summary>
/// The fields of a received message, or the parts of one field. Asking for one that is missing, or isn't what it is read
/// as, throws a <see cref="FormatException"/> or an <see cref="OverflowException"/>.
/// </summary>
internal sealed class Fields(string[] texts)
{
    public string[] All => texts;
    public int Count => texts.Length;

    public string this[int index] => index < Count ? texts[index] : throw new FormatException("A field or part is missing.");

    public int Int(int index) => int.Parse(this[index], CultureInfo.InvariantCulture);

    public long Long(int index) => long.Parse(this[index], CultureInfo.InvariantCulture);

    public byte Byte(int index) => byte.Parse(this[index], CultureInfo.InvariantCulture);

    public bool Bool(int index) => bool.Parse(this[index]);

    public float Float(int index) =>
        float.Parse(this[index], NumberStyles.Float, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? number
            : throw new FormatException("A number is not finite.");

    /// <summary>A point in time that travels as a tick count.</summary>
    public DateTime Time(int index) => new(Long(index));

    /// <summary>A point in time that travels as a text, such as "2027-03-10 12:00:00".</summary>
    public DateTime Date(int index) => DateTime.Parse(this[index], CultureInfo.InvariantCulture);

    public int? TryInt(int index) => index < Count && CommaList.TryParse(texts[index], out int number) ? number : null;

    public Fields Parts(int index, char separator = ',') => new(this[index].Split(separator));

    /// <summary>The parts of each field from one on.</summary>
    public IEnumerable<Fields> Records(int from) => Positions(from).Select(index => Parts(index));

    public IEnumerable<int> Ints(int from = 0) => Positions(from).Select(Int);

    /// <summary>Those that are integers; the others are passed over.</summary>
    public IEnumerable<int> IntsOnly() => Positions(0).Select(TryInt).OfType<int>();

    private IEnumerable<int> Positions(int from) => Enumerable.Range(from, Math.Max(Count - from, 0));
}
