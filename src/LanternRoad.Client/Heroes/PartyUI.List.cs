using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

// The list shows what its tabs let through. Its cells know their hero by position only.
public sealed partial class PartyUI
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

    /// <summary>The list cell that wears the list's selection mark.</summary>
    public CharacterIcon? selectCell { get; set; }

    // The heroes that the player has seen on this screen; the roster's heroes when the game scene began.
    private readonly HashSet<int> seenHeroes = [];

    private int PositionCount => filter.Count;

    /// <summary>The action of the tabs: 0 or 999 all, 1 those away, 2 to 5 one clan. Any other keeps the tab.</summary>
    public void SetInvenSearchType(int type)
    {
        filter.Choose(type);
        PartyUIOpen();
    }

    /// <summary>Rebuilds the list, a frame from now.</summary>
    public void SetPartyInventory() => Start(FetchItemMode());

    /// <summary>The hero at a position of the list, or null where it shows none.</summary>
    public CharacterInfo? GetCharacterInfo(int index) => filter.HeroAt(index);

    /// <summary>Whether a hero has come since the screen was last closed, and wears the dot of a new hero.</summary>
    public bool IsNewHero(int tableId) => !seenHeroes.Contains(tableId);

    /// <summary>The roster index of a position. Past the end of a filtered list it is the first entry's.</summary>
    public int GetPartyInvenIndex(int index) => filter.RosterIndex(index);

    /// <summary>Redraws after heroes were sold: the selection stays within the shorter roster.</summary>
    public void DeletPartyUIRefresh()
    {
        if (isDeck)
        {
            ReselectDeck();
        }
        else if (inventoryTabType != eInventoryTabType.All)
        {
            SetPartyInventory();
        }
        else
        {
            if (SelectIndex != None && SelectIndex >= Party.CharacterInventory.Count)
                SelectIndex = Party.CharacterInventory.Count - 1;
            SetCharInfo(SelectIndex);
        }

        loopVerticalScroll.Refresh(PositionCount);
        ShowTabs();
    }

    public void OnClickInven(CharacterIcon cell, int index)
    {
        if (!isDeck && selectCell is not null && index != SelectIndex)
            selectCell.SelectVisible(false);
        if (index != SelectIndex)
            HideHeroPopups();

        (selectCell, isDeck, SelectIndex, DeckSelectIndex) = (cell, false, index, None);
        SetCharInfo(index);
        ShowDeckSelection(None);
    }

    public void OnClickDeckSlot(int index)
    {
        if (index is < 0 or >= Global.PartyMaxCount || Party.CharacterDecks[index] is null)
            return;

        selectCell?.SelectVisible(false);
        (isDeck, selectCell, SelectIndex) = (true, null, None);
        if (index != DeckSelectIndex)
            HideHeroPopups();

        DeckSelectIndex = index;
        ShowDeckSelection(index);
        SetDeckCharInfo(index);
    }

    /// <summary>Selects the first seat that holds a hero; with an empty deck, nothing.</summary>
    public void DeckFirstSelect()
    {
        int first = Party.CharacterDecks.ToList().FindIndex(hero => hero is not null);
        if (first >= 0)
            OnClickDeckSlot(first);
    }

    /// <summary>The deck's selection again: the slot that was selected, or the first filled one.</summary>
    private void ReselectDeck()
    {
        if (!isDeck)
            return;

        if (DeckSelectIndex == None)
            DeckFirstSelect();
        else
            OnClickDeckSlot(DeckSelectIndex);
    }

    private IEnumerable<Wait> FetchItemMode()
    {
        yield return Wait.NextFrame;
        filter.Gather();
        if (sortingInventory.Count == 0)
        {
            isDeck = true;
            ReselectDeck();
        }
        else
        {
            ShowDeckSelection(None);
            (isDeck, DeckSelectIndex, SelectIndex) = (false, None, sortingInventory[0].index);
            SetCharInfo(SelectIndex);
        }

        loopVerticalScroll.Refill(PositionCount);

        // The guide talks of the hero that the first summon brought, so the lesson picks that hero for the player.
        if (Tutorial is { isTutorial: true })
        {
            foreach (var cell in loopVerticalScroll.All<CharacterIcon>())
            {
                if (cell.IsShown && cell.characterInfo?.characterIndex == LessonHero)
                    cell.OnPartyInvenClick();
            }
        }
    }

    // The hero that the first summon always brings.
    private const int LessonHero = 3200008;

    private void SeeAllHeroes() => seenHeroes.UnionWith(Party.CharacterInventory.Select(hero => hero.characterIndex));

    private void FillCell(CharacterIcon cell, int position) => cell.ScrollCellIndex(position);

    private void ShowDeckSelection(int slot)
    {
        for (int i = 0; i < DeckCharIcon.Length; i++)
            DeckCharIcon[i].SetPartyDeckSelect(i == slot);
    }

    private void OnListScrolled(Vector2 progress)
    {
        if (PositionCount <= PositionsInView)
            return;

        ScrollHints.Show(upArrow, downArrow, progress.Y);
    }
}
