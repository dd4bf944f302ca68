using System.Globalization;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Testing;

/// <summary>
/// What an account holds, as the server's messages tell it: the count of each good, each hero's line and the places of
/// the store. A fresh login's messages fill one; the replies of commands change it as a client's mirror would change, so
/// the two can be compared.
/// </summary>
public sealed class WireAccount
{
    // WALLET's fields, and the names that RET gives them.
    private static readonly (string Name, int Goods)[] Currencies =
    [
        ("RUBY", (int)GOODS_RUBY), ("GOLD", (int)GOODS_GOLD), ("FORCE", (int)GOODS_FORCE), ("EXP", (int)GOODS_EXP),
        ("VIP", (int)GOODS_VIP),
    ];

    /// <summary>By goods index. A good that the login leaves out counts as none.</summary>
    public SortedDictionary<int, long> Goods { get; } = [];

    /// <summary>Each owned hero by id.</summary>
    public SortedDictionary<int, CharacterInfo> Heroes { get; } = [];

    /// <summary>By stall, the row on each place and whether it is sold.</summary>
    public SortedDictionary<int, (int[] Rows, bool[] Sold)> Store { get; } = [];

    /// <summary>The goods that are below zero, which no account may be.</summary>
    public IEnumerable<string> NegativeBalances =>
        Goods.Where(held => held.Value < 0).Select(held => $"{held.Key} is {held.Value}");

    public long Count(int goods) => Goods.GetValueOrDefault(goods);

    public long Count(GT.EGoods currency) => Count((int)currency);

    public void Add(int goods, long amount) => Goods[goods] = Count(goods) + amount;

    public WireAccount Copy()
    {
        var copy = new WireAccount();
        foreach (var (goods, count) in Goods)
            copy.Goods[goods] = count;
        foreach (var (id, hero) in Heroes)
            copy.Heroes[id] = CharacterInfo.Parse(hero.Pack());
        foreach (var (stall, (rows, sold)) in Store)
            copy.Store[stall] = ([.. rows], [.. sold]);

        return copy;
    }

    /// <summary>Takes in one message of the server, its fields split at the tabs. Messages that hold none of it are ignored.</summary>
    public void Hear(string[] message)
    {
        switch (message)
        {
            case ["WALLET", .. var totals]:
                foreach (var ((_, goods), total) in Currencies.Zip(totals))
                    Goods[goods] = Number(total);
                break;
            case ["GOODS", var pair]:
                HearCount(pair);
                break;
            case ["RET", "ITEM", var pair]:
                HearCount(pair);
                break;
            case ["RET", var name, var total] when Array.FindIndex(Currencies, currency => currency.Name == name) is >= 0 and var i:
                Goods[Currencies[i].Goods] = Number(total);
                break;
            case ["HERO" or "SAVHERO" or "INTHERO", var line, ..]:
                var hero = CharacterInfo.Parse(line);
                Heroes[hero.characterIndex] = hero;
                break;
            case ["REMHERO", var ids, ..]:
                foreach (string id in ids.Split(','))
                    Heroes.Remove((int)Number(id));
                break;
            case ["STORE" or "STORE_INT", var stall, var rows, var sold]:
                Store[(int)Number(stall)] = (Numbers(rows), [.. Numbers(sold).Select(flag => flag != 0)]);
                break;
            case ["STORE_BUY", var stall, var place, "1", ..]
                when Store.TryGetValue((int)Number(stall), out var shelves) && Number(place) is >= 0 and var at && at < shelves.Sold.Length:
                shelves.Sold[at] = true;
                break;
        }
    }

    /// <summary>A line for each thing that another snapshot holds differently; none when they agree.</summary>
    public List<string> DifferencesFrom(WireAccount other)
    {
        List<string> differences = [];
        foreach (int goods in Goods.Keys.Union(other.Goods.Keys).Order())
        {
            if (Count(goods) != other.Count(goods))
                differences.Add($"goods {goods}: {Count(goods)} against {other.Count(goods)}");
        }

        foreach (int id in Heroes.Keys.Union(other.Heroes.Keys).Order())
        {
            string mine = Heroes.GetValueOrDefault(id)?.Pack() ?? "none", theirs = other.Heroes.GetValueOrDefault(id)?.Pack() ?? "none";
            if (mine != theirs)
                differences.Add($"hero {id}: {mine} against {theirs}");
        }

        foreach (int stall in Store.Keys.Union(other.Store.Keys).Order())
        {
            string mine = StallText(stall), theirs = other.StallText(stall);
            if (mine != theirs)
                differences.Add($"stall {stall}: {mine} against {theirs}");
        }

        return differences;
    }

    private void HearCount(string pair)
    {
        var (goods, count) = Pair(pair);
        Goods[goods] = count;
    }

    private string StallText(int stall) => Store.TryGetValue(stall, out var shelves)
        ? $"{CommaList.Join(shelves.Rows)} sold {string.Concat(shelves.Sold.Select(sold => sold ? '1' : '0'))}"
        : "none";

    private static long Number(string text) => long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static int[] Numbers(string text) => text.Length == 0 ? [] : [.. text.Split(',').Select(part => (int)Number(part))];

    private static (int Goods, long Count) Pair(string text) => text.Split(',') is [var goods, var count]
        ? ((int)Number(goods), Number(count))
        : throw new FormatException($"\"{text}\" is not a good and its count.");
}
