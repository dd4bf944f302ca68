using LanternRoad.Client.Account;

namespace LanternRoad.Client.Heroes;

public enum eInventoryTabType
{
    All,

    /// <summary>The heroes away on patrol.</summary>
    Searching,
    Union,
}

/// <summary>One listed hero: a roster index and that hero's table id.</summary>
public readonly record struct PartyInvenModel(int index, int tableIndex);

/// <summary>
/// What a roster list shows, by its tabs: the whole roster, those away on patrol, or one clan, the last two as a filtered
/// copy of roster indexes. Its cells know their hero by position only. The hero screen and the sale both list this way.
/// </summary>
public sealed class RosterFilter
{
    public eInventoryTabType Tab { get; private set; }

    /// <summary>The clans that the union tab lets through.</summary>
    public bool[] UnionTogle { get; } = [true, true, true, true];

    /// <summary>The table ids of the heroes away on patrol, gathered with the list.</summary>
    public List<int> Away { get; } = [];

    public List<PartyInvenModel> Listed { get; } = [];

    /// <summary>The positions of the list.</summary>
    public int Count => Tab == eInventoryTabType.All ? Party.CharacterInventory.Count : Listed.Count;

    private static PartyManager Party => PartyManager.Instance;

    /// <summary>The tabs' action: 0 or 999 all, 1 those away, 2 to 5 one clan. Any other keeps the tab.</summary>
    public void Choose(int type)
    {
        switch (type)
        {
            case 0 or 999 or 1:
                Array.Fill(UnionTogle, true);
                Tab = type == 1 ? eInventoryTabType.Searching : eInventoryTabType.All;
                break;
            case >= 2 and <= 5:
                for (int union = 0; union < UnionTogle.Length; union++)
                    UnionTogle[union] = union == type - 2;
                Tab = eInventoryTabType.Union;
                break;
        }
    }

    /// <summary>The roster index of a position. Past the end of a filtered list it is the first entry's.</summary>
    public int RosterIndex(int position) => Tab == eInventoryTabType.All ? position
        : Listed.Count == 0 ? 0
        : Listed[position >= 0 && position < Listed.Count ? position : 0].index;

    /// <summary>The hero at a position of the list, or null where it shows none.</summary>
    public CharacterInfo? HeroAt(int position)
    {
        if (Tab == eInventoryTabType.All)
            return Party.GetCharInfo(position);

        if (position < 0 || position >= Listed.Count)
            return null;

        var hero = Party.GetCharInfo(Listed[position].index);
        return Tab == eInventoryTabType.Searching || LetsThrough(hero) ? hero : null;
    }

    /// <summary>Gathers who is away, and the filtered copy for the tab.</summary>
    public void Gather()
    {
        Away.Clear();
        foreach (var away in Party.DungeonSerachList.Values)
            Away.AddRange(((int[])[away.char0, away.char1, away.char2]).Where(id => id > 0));

        Listed.Clear();
        if (Tab == eInventoryTabType.All)
            return;

        foreach (var (index, hero) in Party.CharacterInventory.Index())
        {
            if (Tab == eInventoryTabType.Searching ? Away.Contains(hero.characterIndex) : LetsThrough(hero))
                Listed.Add(new PartyInvenModel(index, hero.characterIndex));
        }
    }

    /// <summary>Whether the clan filter lets a hero through.</summary>
    private bool LetsThrough(CharacterInfo? hero) =>
        GD.Character.Get(hero?.characterIndex ?? 0) is { } row && UnionTogle.ElementAtOrDefault(row.union);
}
