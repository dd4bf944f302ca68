using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using LanternRoad.Data.Loading;

namespace LanternRoad.Tests.ShippedContent;

/// <summary>What can be demanded of one row. Nothing here throws: a demand that isn't met is reported.</summary>
internal sealed partial class Inspection(TableSet tables, Action<string> report)
{
    public void Holds(bool condition, [CallerArgumentExpression(nameof(condition))] string rule = "")
    {
        if (!condition)
            report($"expected {rule}");
    }

    public TRow? Names<TRow>(int key)
        where TRow : Row<int, TRow> => Find<int, TRow>(key);

    public TRow? Names<TRow>(string key)
        where TRow : Row<string, TRow> => Find<string, TRow>(key);

    /// <summary>The rows of a list in which 0 stands for an empty place.</summary>
    public TRow[] Lists<TRow>(params IEnumerable<int> keys)
        where TRow : Row<int, TRow> => [.. keys.Where(key => key != 0).Select(Names<TRow>).OfType<TRow>()];

    /// <summary>A text key, and how many arguments the game formats its text with.</summary>
    public void Text(string key, int arguments = 0)
    {
        if (Names<GD.Language>(key) is { } text)
            Holds(Placeholders.ArgumentsOf(text.English) <= arguments, $"{key} to take at most {arguments} arguments");
    }

    /// <summary>A text formatted with a count, which in English says one of a thing in the singular.</summary>
    public void Counts(string key, int count)
    {
        Text(key, arguments: 1);
        if (count == 1 && tables.Of<string, GD.Language>().TryGetValue(key, out var text))
            Holds(!Regex.IsMatch(text.English, @"\{0\} (\w+ )?\w+s\b"), $"{key} to say one in the singular");
    }

    /// <summary>A text that is shown as it stands, and so has to spell out a number of its row.</summary>
    public void TextQuotes(string key, FormattableString number)
    {
        Text(key);
        string quote = FormattableString.Invariant(number);
        if (tables.Of<string, GD.Language>().TryGetValue(key, out var text))
            Holds(Says(text.Korean) && Says(text.English), $"{key} to say {quote}");

        bool Says(string wording) => Regex.IsMatch(wording, $@"(?<![\d.]){Regex.Escape(quote)}(?!\d)");
    }

    public void Buffs(IEnumerable<int> ids, params CategoryType[] categories)
    {
        foreach (var buff in Lists<GD.Buff>(ids))
            Holds(categories.Contains((CategoryType)buff.Category), $"buff {buff.Index} to be {string.Join(" or ", categories)}");
    }

    /// <summary>Anything that can be given: an item, or the pieces of a hero or a pet.</summary>
    public void Goods(int index) => _ = GT.GlobalType.GetType(index) switch
    {
        GT.EType.Character => Names<GD.Character>(index),
        GT.EType.Pet => Names<GD.Pet>(index),
        _ => (object?)Names<GD.Types>(index),
    };

    /// <summary>Parallel lists of items and amounts. Reward slots can draw only what has a Types row.</summary>
    public void Reward(int[] items, int[] amounts, int slots = int.MaxValue)
    {
        Holds(items.Length == amounts.Length, "as many amounts as goods");
        Holds(items.Length > 0, "a reward");
        Holds(items.Length <= slots, $"a reward that fits {slots} slots");
        Holds(amounts.All(amount => amount > 0), "amounts above 0");
        foreach (int item in items)
            Names<GD.Types>(item);
    }

    public void Locations(int[] locations)
    {
        foreach (int location in locations.Where(location => location != 0))
            Text($"LOCATION_INDEX_{location}");
    }

    private TRow? Find<TKey, TRow>(TKey key)
        where TKey : notnull
        where TRow : Row<TKey, TRow>
    {
        if (!tables.Of<TKey, TRow>().TryGetValue(key, out var row))
            report($"there is no {typeof(TRow).Name} \"{key}\"");

        return row;
    }
}
