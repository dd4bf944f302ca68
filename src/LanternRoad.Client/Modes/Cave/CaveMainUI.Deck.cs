using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes;

// The cave party: its five seats, their power, and the picker that fills them with heroes whom the next floor admits.
public sealed partial class CaveMainUI
{
    private static PartyManager Party => PartyManager.Instance;

    /// <summary>The heroes whom the picker offers.</summary>
    public List<PartyListModel> sortingInventory => objPopUpPartyDeck.sortingInventory;

    /// <summary>
    /// Redraws the seats and the party's power from the deck being edited, and the battle button with them: the deck that
    /// the server sends back after a clear fills the seats that the clear emptied.
    /// </summary>
    public void RefreshMyIcon()
    {
        var roster = Party.CharacterInventory;
        double power = 0;
        for (int place = 0; place < Global.PartyMaxCount; place++)
        {
            int id = Cave.PartySlot[place];
            int index = id > 0 ? roster.Index().FirstOrDefault(entry => entry.Item.characterIndex == id, (-1, null!)).Index : -1;
            if (index >= 0)
                power += Global.GetCP_Character(id, roster[index].Grade, roster[index].lv);

            // The seat's own tap takes its hero out and opens the picker, or only opens it when the seat is empty.
            myCharacterIcons[place].SetCaveMyDock(index);
        }

        myPowerText.Text = Common.FormatText("UI_PARTY_DECK_POWER", Power(power));
        TicketView();
    }

    /// <summary>Puts a hero into the first free seat, or takes it out of its seat.</summary>
    public void OnClickInven(int tableId)
    {
        int[] deck = Cave.PartySlot;
        int seat = Array.IndexOf(deck, tableId);
        if (seat >= 0)
        {
            deck[seat] = 0;
            return;
        }

        int free = Array.IndexOf(deck, 0);
        if (free >= 0)
            deck[free] = tableId;
    }

    public void PartyInventoryOpen() => objPopUpPartyDeck.Open();

    /// <summary>A picker cell's tap.</summary>
    public void OnClickSelectInven(int tableId)
    {
        OnClickInven(tableId);
        AfterDeckEdit();
    }

    /// <summary>Puts back the deck that the server holds, when the picker is dismissed.</summary>
    public void OnClickPopUpClose()
    {
        Cave.ResetPartyChar();
        RefreshMyIcon();
    }

    // Fills the empty deck in the picker's order. A hero of the barred clan leaves its seat empty rather than
    // let the next in the list take it: the picker never offers one, so this only holds against a stale list.
    private void OnClick_QuickSet()
    {
        Array.Clear(Cave.PartySlot);
        for (int place = 0; place < Global.PartyMaxCount; place++)
        {
            if (Cave.PartySlot[place] != 0 || objPopUpPartyDeck.NonUseItemIndex(Cave.PartySlot) is not (>= 0 and var found))
                continue;

            int id = sortingInventory[found].tableIndex;
            if (GD.Character.Get(id)?.union != Cave.stageUnion)
                OnClickInven(id);
        }

        AfterDeckEdit();
    }

    private void OnClick_ClosePartyDeck()
    {
        objPopUpPartyDeck.Close();
        TicketView();
        Cave.Server_Write_CAVE_SET();
    }

    private void AfterDeckEdit()
    {
        objPopUpPartyDeck.changeMyTeamBtn.Interactable = Cave.PartySlot.Any(id => id != 0);
        objPopUpPartyDeck.RefreshCells();
        Cave.PacketSetMyDeck();
    }

    private void ClearMyTeamList()
    {
        Array.Clear(Cave.PartySlot);
        RefreshMyIcon();
    }

    // A hero away on patrol can't fight here either, and the server would refuse a deck that named one.
    private static bool Admits(CharacterInfo hero) =>
        GD.Character.Get(hero.characterIndex)?.union != Cave.stageUnion && !DailyDungeonUI.IsAway(hero.characterIndex);

    private static string Power(double power) => power.ToString("N0", CultureInfo.InvariantCulture);
}
