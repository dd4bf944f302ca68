/*
 * Fills a recycled cell from the position its list gives it. ScrollCellIndex finds the name of the
 * scroll view around the cell and picks the filler: the hero screen's list, the sale list or a
 * deck picker, whose lobby supplies the test for who is in its deck. A cell is reused for other
 * heroes, so FillPicker and FillPartyInven set their marks anew on each call, also when the
 * position holds no hero.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;

namespace LanternRoad.Client.Heroes;

// A recycling list gives a cell only its position; the list's name says whose data that position means.
public sealed partial class CharacterIcon
{
    /// <summary>The name of the hero screen's list.</summary>
    public const string PartyInvenList = "PartyInven";

    /// <summary>The name of the duel deck picker's list.</summary>
    public const string PvpPickerList = "PVPMyList";

    public void ScrollCellIndex(int index)
    {
        switch (ListName())
        {
            case PartyInvenList:
                FillPartyInven(index);
                break;
            case PartySellUI.CharSellList:
                FillCharSell(index);
                break;
            // Without a patrol screen the guard fails and the list goes to the default case, which
            // shows the heroes unticked; the duel list below works the same way.
            case DailyDungeonUI.PickerList when DailyDungeonUI.Instance is { } patrol:
                FillPicker(patrol.objPopUpPartyDeck, index, IconType.Battle_Daily_MyList, patrol.TempPartyDec.Contains);
                break;
            case PvpPickerList when PvpBattleStayUI.Instance is { } lobby:
                FillPicker(lobby.Picker, index, IconType.Battle_PVP_MyList, lobby.tempPartySlot.Contains);
                break;
            case CaveMyList:
                FillCaveMyList(index);
                break;
            default:
                // A picker whose lobby has no case of its own still shows its heroes, if not its deck.
                if (GetAbove<DeckPicker>() is { } picker)
                    FillPicker(picker, index, IconType.Basic, inDeck: _ => false);
                break;
        }
    }

    /// <summary>A deck picker's cell: the hero offered at a position, ticked while the lobby's deck holds it.</summary>
    private void FillPicker(DeckPicker picker, int index, IconType mode, Func<int, bool> inDeck)
    {
        iconType = mode;
        HideMarks();
        (partyInvenBg.Active, dungeonPlaying.Active, newDot.Active, Icon.Tint) = (true, false, false, Color.White);
        SetPartyDeckSelect(false);
        var roster = PartyManager.Instance.CharacterInventory;
        // Two steps: the cell's position picks an entry of the picker's sorted list, and that
        // entry's index picks the hero in the roster. If entry 0 holds index 7, cell 0 shows
        // CharacterInventory[7]; a missing entry or hero leaves an empty cell.
        if (index < 0 || index >= picker.sortingInventory.Count || roster.ElementAtOrDefault(picker.sortingInventory[index].index) is not { } hero)
        {
            (characterInfo, tableCharData, partyDeckAttach.Active) = (null, null, false);
            ShowEmpty();
            return;
        }

        (characterInfo, tableCharData) = (hero, GD.Character.Get(hero.characterIndex));
        Icon.Active = true;
        if (tableCharData is { } row)
            ShowFace(row, hero.Grade);

        partyDeckAttach.Active = inDeck(hero.characterIndex);
        SetCommonData();
    }

    private void FillPartyInven(int index)
    {
        if (PartyUI.Instance is not { } screen)
            return;

        iconType = IconType.PartyInven;
        characterInfo = screen.GetCharacterInfo(index);
        tableCharData = characterInfo is null ? null : GD.Character.Get(characterInfo.characterIndex);
        Icon.Tint = Color.White;
        // No hero, or one in slot 0, gets no mark: comparing null with > gives false.
        partyDeckAttach.Active = characterInfo?.PartySlotIndex > 0;
        partyInvenBg.Active = true;
        newDot.Active = characterInfo is not null && screen.IsNewHero(characterInfo.characterIndex);
        dungeonPlaying.Active = characterInfo is not null && screen.dungeonSearchList.Contains(characterInfo.characterIndex);
        if (tableCharData is not null)
            ShowFace(tableCharData, characterInfo!.Grade);

        // The selection is held as the screen's own index, not as a cell position, so the position
        // is translated before comparing.
        partyInvenCellIndex = screen.GetPartyInvenIndex(index);
        bool selected = !screen.isDeck && screen.SelectIndex == partyInvenCellIndex;
        SetPartyDeckSelect(selected);
        // Cells are recycled, so the screen is told which one shows the selected hero now.
        if (selected)
            screen.selectCell = this;

        SetCommonData();
    }

    private string? ListName()
    {
        // Starts at the parent and stops at the nearest scroll view, so an outer list's name is
        // never used; a null result sends ScrollCellIndex to its default case.
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node is ScrollView)
                return node.Name;
        }

        return null;
    }
}
