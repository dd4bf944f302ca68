namespace LanternRoad.Client.Heroes;

// The list shows the whole roster, or a filtered copy of roster indexes, as the hero screen's does.
public sealed partial class PartySellUI
{
    /// <summary>Shows the down arrow at opening when more positions than this are listed.</summary>
    private const int PositionsInView = 12;
    private const float ScrollEnd = 0.002f;

    public enum eInventoryTabType
    {
        All,

        /// <summary>The heroes away on patrol.</summary>
        Searching,
        Union,
    }

    /// <summary>The filtered list: a roster index and that hero's table id.</summary>
    public readonly record struct PartyInvenModel(int index, int tableIndex);

    public eInventoryTabType inventoryTabType { get; private set; }

    /// <summary>The clans that the union tab lets through.</summary>
    public bool[] UnionTogle { get; } = [true, true, true, true];

    /// <summary>The table ids of the heroes away on patrol, gathered with the list.</summary>
    public List<int> dungeonSearchList { get; } = [];

    public List<PartyInvenModel> sortingInventory { get; } = [];

    /// <summary>The tabs' action: 0 or 999 all, 1 those away, 2 to 5 one clan. Any other keeps the tab, and reopens.</summary>
    public void SetInvenSearchType(int type)
    {
        switch (type)
        {
            case 0 or 999 or 1:
                Array.Fill(UnionTogle, true);
                inventoryTabType = type == 1 ? eInventoryTabType.Searching : eInventoryTabType.All;
                break;
            case >= 2 and <= 5:
                for (int union = 0; union < UnionTogle.Length; union++)
                    UnionTogle[union] = union == type - 2;
                inventoryTabType = eInventoryTabType.Union;
                break;
        }

        PartySellUIOpen();
    }

    public int GetInvenCount() => inventoryTabType == eInventoryTabType.All ? Party.CharacterInventory.Count : sortingInventory.Count;

    /// <summary>The roster index of a position. Past the end of a filtered list it is the first entry's.</summary>
    public int GetPartyInvenIndex(int _index) => inventoryTabType == eInventoryTabType.All ? _index
        : sortingInventory.Count == 0 ? 0
        : sortingInventory[_index >= 0 && _index < sortingInventory.Count ? _index : 0].index;

    /// <summary>The hero at a position of the list, or null where it shows none.</summary>
    public CharacterInfo? GetCharacterInfo(int _index)
    {
        if (inventoryTabType == eInventoryTabType.All)
            return Party.GetCharInfo(_index);

        if (_index < 0 || _index >= sortingInventory.Count)
            return null;

        var hero = Party.GetCharInfo(sortingInventory[_index].index);
        return inventoryTabType == eInventoryTabType.Searching || LetsThrough(hero) ? hero : null;
    }

    private IEnumerable<Wait> FetchItemMode()
    {
        yield return Wait.NextFrame;
        dungeonSearchList.Clear();
        foreach (var away in Party.DungeonSerachList.Values)
            dungeonSearchList.AddRange(((int[])[away.char0, away.char1, away.char2]).Where(id => id > 0));

        sortingInventory.Clear();
        if (inventoryTabType != eInventoryTabType.All)
        {
            foreach (var (index, hero) in Party.CharacterInventory.Index())
            {
                bool listed = inventoryTabType == eInventoryTabType.Searching ? dungeonSearchList.Contains(hero.characterIndex) : LetsThrough(hero);
                if (listed)
                    sortingInventory.Add(new PartyInvenModel(index, hero.characterIndex));
            }
        }

        loopVerticalScroll.Refill(GetInvenCount());
    }

    private bool LetsThrough(CharacterInfo? hero) =>
        GD.Character.Get(hero?.characterIndex ?? 0) is { } row && UnionTogle.ElementAtOrDefault(row.union);

    private void FillCell(CharacterIcon cell, int position) => cell.ScrollCellIndex(position);

    private void ScrollArrow(Vector2 progress)
    {
        if (GetInvenCount() <= PositionsInView)
            return;

        // A glide comes to rest a hair short of either end.
        upArrow.Active = progress.Y > ScrollEnd;
        downArrow.Active = progress.Y < 1 - ScrollEnd;
    }
}
