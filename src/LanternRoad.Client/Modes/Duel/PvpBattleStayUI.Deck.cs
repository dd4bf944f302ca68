using LanternRoad.Client.Account;
using LanternRoad.Client.Net;

namespace LanternRoad.Client.Modes;

// The deck is picked on a copy, and only the confirm sends it. The server's reply is the deck from then on.
public sealed partial class PvpBattleStayUI
{
    /// <summary>A deck icon was tapped: the picker opens over the lobby.</summary>
    public void OnClick_EmptySlot() => Picker.Open();

    /// <summary>A picker cell was tapped: its hero joins the deck, or leaves it.</summary>
    public void OnClickSelectInven(int tableId)
    {
        OnClickInven(tableId);
        SetInfoMyDeck();
        Picker.changeMyTeamBtn.Interactable = tempPartySlot.Any(id => id != 0);
        Picker.RefreshCells();
    }

    /// <summary>The picker was closed without confirming: the picks that were not sent are dropped.</summary>
    public void OnClickPopUpClose() => PacketSetMyDeck();

    /// <summary>A heroes on patrol can't duel, so the picker doesn't offer them.</summary>
    private static bool IsOffered(CharacterInfo hero) =>
        !PartyManager.Instance.DungeonSerachList.Values.Any(away => away.char0 == hero.characterIndex || away.char1 == hero.characterIndex || away.char2 == hero.characterIndex);

    private void OnClickInven(int tableId)
    {
        int at = Array.IndexOf(tempPartySlot, tableId);
        if (at < 0)
            at = Array.IndexOf(tempPartySlot, 0);
        else
            tableId = 0;

        if (at >= 0)
            tempPartySlot[at] = tableId;
    }

    private void SetInfoMyDeck()
    {
        var roster = PartyManager.Instance.CharacterInventory.ToList();
        for (int slot = 0; slot < tempPartySlot.Length; slot++)
        {
            int id = tempPartySlot[slot];
            myCharacterIcons[slot].SetPvpMine(slot, id == 0 ? -1 : roster.FindIndex(hero => hero.characterIndex == id));
        }
    }

    private void OnClick_QuickSet()
    {
        Array.Fill(tempPartySlot, 0);
        for (int pick = 0; pick < tempPartySlot.Length; pick++)
        {
            if (Picker.NonUseItemIndex(tempPartySlot) is >= 0 and var next)
                OnClickInven(sortingInventory[next].tableIndex);
        }

        SetInfoMyDeck();
        Picker.changeMyTeamBtn.Interactable = true;
        Picker.RefreshCells();
    }

    private void OnClickChangeMyTeam()
    {
        ConnectServer.Write("PVPSET", string.Join(',', tempPartySlot));
        Picker.Close();
    }
}
