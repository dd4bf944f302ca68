using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

// Every seat change goes through the roster, which sends its own "SAVHERO". The deck is redrawn from the replies.
public sealed partial class PartyUI
{
    private const float DeckButtonGuard = 0.3f;
    private const int AttachTutorialStep = 136;

    private double isAttachDectCollTime;
    private double isDetachDectCollTime;

    /// <summary>Redraws the five seats, the party's buffs and its power.</summary>
    public void SetDeck()
    {
        var unions = new List<int>();
        for (int slot = 0; slot < DeckCharIcon.Length; slot++)
        {
            var icon = DeckCharIcon[slot];
            icon.SetPartyDeckBuff(false);
            var hero = Party.CharacterDecks[slot];
            if (hero is not null && GD.Character.Get(hero.characterIndex) is { } row)
            {
                icon.SetPartyDeck(isLock: false, hero, slot);
                unions.Add(row.union);
            }
            else
            {
                icon.SetPartyDeck(isLock: false, info: null, slot);
            }
        }

        CheckPartyBuff(unions);
        CalcPartyPower();
    }

    /// <summary>Seats the selected hero of the list in the first empty seat.</summary>
    public void OnClickAttachDeck()
    {
        if (!Pass(ref isAttachDectCollTime))
            return;

        var steps = AccountManager.Instance.userTutorialStep;
        if (!steps.Contains(AttachTutorialStep))
        {
            Tutorial?.SetTutorial(AttachTutorialStep);
            steps.Add(AttachTutorialStep);
            ConnectServer.Write("TUTO_SET", $"{AttachTutorialStep}");
        }

        int empty = Party.CharacterDecks.ToList().IndexOf(null);
        if (empty < 0)
        {
            FloatingNotice.Show(NoticePivot, Common.GetText("UI_PARTY_SLOT_FULL_MESSAGE"));
            return;
        }

        if (SelectIndex != None && Party.GetCharInfo(SelectIndex) is { } hero)
            Party.CharacterAttachDeck(hero.characterIndex, empty);
    }

    /// <summary>Takes the selected hero out of the deck, which is never left empty.</summary>
    public void OnClickDetachDeck()
    {
        if (!Pass(ref isDetachDectCollTime))
            return;

        if (Party.CharacterDecks.Count(hero => hero is not null) == 1)
        {
            FloatingNotice.Show(NoticePivot, Common.GetText("UI_PARTY_SLOT_LIMIT_MESSAGE"));
            return;
        }

        if (SelectedHero is not { } hero)
            return;

        Party.CharacterDetachDeck(hero.characterIndex);
        DeckSelectIndex = None;
        loopVerticalScroll.Refresh();
    }

    /// <summary>Empties the deck and seats the strongest heroes who are not away.</summary>
    public void OnClickAutoAttach()
    {
        // With everyone away there is nobody to seat, and emptying the deck would leave the road without a party.
        var free = Party.CharacterInventory.Where(hero => !dungeonSearchList.Contains(hero.characterIndex));
        if (!free.Any())
            return;

        foreach (var seated in Party.CharacterDecks.OfType<CharacterInfo>().ToList())
            Party.CharacterDetachDeck(seated.characterIndex);

        int available = Party.CharacterInventory.Count - dungeonSearchList.Count;
        if (available > Global.PartyMaxCount)
        {
            free = free.OrderByDescending(hero => (int)Global.GetCP_Character(hero.characterIndex, hero.Grade, hero.lv))
                .ThenByDescending(hero => GD.Character.Get(hero.characterIndex)?.grade ?? 0)
                .ThenByDescending(hero => hero.Grade)
                .ThenByDescending(hero => hero.lv)
                .ThenBy(hero => hero.characterIndex);
        }

        foreach (var (slot, hero) in free.ToList().Index())
            Party.CharacterAttachDeck(hero.characterIndex, slot);

        loopVerticalScroll.Refresh();
    }

    private void CalcPartyPower()
    {
        long power = 0;
        foreach (var hero in Party.CharacterDecks.OfType<CharacterInfo>())
            power += (long)Global.GetCP_CharacterBuff(hero.characterIndex, hero.Grade, hero.lv);

        partyPowerText.Text = Common.FormatText("UI_PARTY_DECK_POWER", power.ToString("#,##0", CultureInfo.InvariantCulture));
    }

    /// <summary>A button that was pressed less than a moment ago ignores the press.</summary>
    private bool Pass(ref double until)
    {
        if (Host.Time.RealNow < until)
            return false;

        until = Host.Time.RealNow + DeckButtonGuard;
        return true;
    }
}
