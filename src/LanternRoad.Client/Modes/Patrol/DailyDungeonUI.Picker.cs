using LanternRoad.Client.Account;

namespace LanternRoad.Client.Modes;

// Choosing who goes: the lobbies' picker, with the patrol's rules.
public sealed partial class DailyDungeonUI
{
    /// <summary>The name of the picker's list, by which its cells know whose heroes they show.</summary>
    public const string PickerList = "DailyMyList";

    /// <summary>The picker popup.</summary>
    public DeckPicker objPopUpPartyDeck { get; private set; } = null!;

    /// <summary>The heroes that the picker offers, in roster order.</summary>
    public List<PartyListModel> sortingInventory => objPopUpPartyDeck.sortingInventory;

    public void OnClick_EmptySlot()
    {
        if (objPopUpPartyDeck.IsShown)
            return;

        objPopUpPartyDeck.Open();
    }

    /// <summary>A picker cell's tap: takes the hero in or out, unless the deck is full.</summary>
    public void OnClickSelectInven(int tableId)
    {
        OnClickInven(tableId);
        SetInfoDeck();
        objPopUpPartyDeck.RefreshCells();
    }

    /// <summary>Chooses the first of the offered heroes, as many as the patrol asks for.</summary>
    public void OnClick_QuickSet()
    {
        Array.Clear(TempPartyDec);
        int places = Math.Min(SelectedPatrol?.Enter_Unit ?? 0, DeckPlaces);
        for (int place = 0; place < places; place++)
        {
            if (TempPartyDec[place] != 0)
                continue;

            int model = objPopUpPartyDeck.NonUseItemIndex(TempPartyDec);
            if (model >= 0)
                OnClickInven(sortingInventory[model].tableIndex);
        }

        SetInfoDeck();
        objPopUpPartyDeck.RefreshCells();
    }

    /// <summary>Closes the picker and lets the chosen heroes go.</summary>
    public void OnClickPopUpClose()
    {
        objPopUpPartyDeckClose();
        LetChosenGo();
    }

    /// <summary>Whether the picker offers a hero for the selected patrol: strong enough, of an admitted clan, and free.</summary>
    public bool Offers(CharacterInfo hero)
    {
        if (SelectedPatrol is not { } patrol || hero.lv < patrol.Enter_Level)
            return false;
        if (GD.Character.Get(hero.characterIndex) is { } row && !AdmitsUnion(patrol.Enter_Union, row.union))
            return false;

        return !TempPartyDec.Contains(hero.characterIndex) && !IsAway(hero.characterIndex);
    }

    /// <summary>A hero on a patrol that has not been collected, by the slots or by the server's list of who is away.</summary>
    public static bool IsAway(int tableId) =>
        AccountManager.Instance.Patrol_Info.Values.Any(slot => slot is { enter_cnt: not 0, reward: 0 } && slot.characters.Contains(tableId))
        || PartyManager.Instance.DungeonSerachList.Values.Any(away => tableId > 0 && (away.char0 == tableId || away.char1 == tableId || away.char2 == tableId));

    private void OnClickInven(int tableId)
    {
        if (TempPartyDec.Count(hero => hero != 0) >= (SelectedPatrol?.Enter_Unit ?? 0))
            return;

        int place = Array.IndexOf(TempPartyDec, tableId);
        if (place >= 0)
            TempPartyDec[place] = 0;
        else if (Array.IndexOf(TempPartyDec, 0) is >= 0 and var empty)
            TempPartyDec[empty] = tableId;
    }

    // The start closes it this way too, and keeps the heroes chosen.
    private void objPopUpPartyDeckClose() => objPopUpPartyDeck.Close();

    private void LetChosenGo()
    {
        Array.Clear(TempPartyDec);
        SetInfoDeck();
    }

    private void ClearPickerCells() => objPopUpPartyDeck.partyLoopScroll.Refill(0);

    private DeckPicker BuildPicker()
    {
        objPopUpPartyDeck = new DeckPicker(PickerList, "UI_PATROL_PICKER_TITLE", Offers, arrowsFollowScroll: true);
        objPopUpPartyDeck.QuickSetBtn.Clicked += OnClick_QuickSet;
        objPopUpPartyDeck.changeMyTeamBtn.Clicked += OnClickStart;

        // Here the confirmation sends the heroes out at once.
        objPopUpPartyDeck.changeMyTeamBtn.Label!.Text = Data.Common.GetText("UI_PATROL_START");
        // Its close button and the back key hide it by themselves.
        objPopUpPartyDeck.Dismissed += LetChosenGo;
        return objPopUpPartyDeck;
    }
}
