using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

// The list shows what its tabs let through, as the hero screen's does.
public sealed partial class PartySellUI
{
    /// <summary>Shows the down arrow at opening when more positions than this are listed.</summary>
    private const int PositionsInView = 12;

    private readonly RosterFilter filter = new();

    public eInventoryTabType inventoryTabType => filter.Tab;

    /// <summary>The clans that the union tab lets through.</summary>
    public bool[] UnionTogle => filter.UnionTogle;

    /// <summary>The table ids of the heroes away on patrol, gathered with the list.</summary>
    public List<int> dungeonSearchList => filter.Away;

    public List<PartyInvenModel> sortingInventory => filter.Listed;

    /// <summary>The tabs' action: 0 or 999 all, 1 those away, 2 to 5 one clan. Any other keeps the tab, and reopens.</summary>
    public void SetInvenSearchType(int type)
    {
        filter.Choose(type);
        PartySellUIOpen();
    }

    public int GetInvenCount() => filter.Count;

    /// <summary>The roster index of a position. Past the end of a filtered list it is the first entry's.</summary>
    public int GetPartyInvenIndex(int _index) => filter.RosterIndex(_index);

    /// <summary>The hero at a position of the list, or null where it shows none.</summary>
    public CharacterInfo? GetCharacterInfo(int _index) => filter.HeroAt(_index);

    private IEnumerable<Wait> FetchItemMode()
    {
        yield return Wait.NextFrame;
        filter.Gather();
        loopVerticalScroll.Refill(GetInvenCount());
    }

    private void FillCell(CharacterIcon cell, int position) => cell.ScrollCellIndex(position);

    private void ScrollArrow(Vector2 progress)
    {
        if (GetInvenCount() <= PositionsInView)
            return;

        ScrollHints.Show(upArrow, downArrow, progress.Y);
    }
}
