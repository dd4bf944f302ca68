using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;

namespace LanternRoad.Client.Heroes;

// The cave lobby's seats and its picker's cells.
public sealed partial class CharacterIcon
{
    /// <summary>The name of the cave picker's list.</summary>
    public const string CaveMyList = "CaveMyList";

    /// <summary>The hero id of a cave picker cell.</summary>
    public int caveMyListIndex { get; private set; }

    private void FillCaveMyList(int index)
    {
        if (CaveMainUI.Instance is not { } lobby || GetAbove<DeckPicker>() is not { } picker)
            return;

        FillPicker(picker, index, IconType.Battle_Cave_MyList, inDeck: id => CaveManager.Instance.PartySlot.Contains(id));
        caveMyListIndex = index >= 0 && index < lobby.sortingInventory.Count ? lobby.sortingInventory[index].tableIndex : 0;
    }

    // A seated hero leaves the deck being edited; the server hears of it only when the picker is confirmed.
    private void OnCaveDockClick()
    {
        if (characterInfo is { } hero)
        {
            int[] deck = CaveManager.Instance.PartySlot;
            int seat = Array.IndexOf(deck, hero.characterIndex);
            if (seat >= 0)
                deck[seat] = 0;

            (characterInfo, tableCharData) = (null, null);
            HideMarks();
            ShowEmpty();
        }

        CaveMainUI.Instance?.PartyInventoryOpen();
        PartyManager.Instance.CharacterInventorySort();
    }
}
