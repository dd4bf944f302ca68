namespace LanternRoad.Client.Account;

// A deck move shows at once; the server's reply then confirms or corrects it.
public sealed partial class PartyManager
{
    private readonly CharacterInfo?[] deck = new CharacterInfo?[Global.PartyMaxCount];

    /// <summary>Entry i is the hero whose <see cref="CharacterInfo.PartySlotIndex"/> is i + 1.</summary>
    public IReadOnlyList<CharacterInfo?> CharacterDecks => deck;

    /// <summary>How many heroes of the deck share the avatar's union.</summary>
    public int kelUnionCheckCount { get; private set; }

    /// <summary>The table rows of the deck's heroes, in slot order.</summary>
    private IEnumerable<GD.Character> DeckRows =>
        deck.OfType<CharacterInfo>().Select(hero => GD.Character.Get(hero.characterIndex)).OfType<GD.Character>();

    /// <summary>Seats a hero in a slot counted from 0. The union and group buffs wait for the server's reply.</summary>
    public void CharacterAttachDeck(int tableId, int partySlotIndex)
    {
        if (partySlotIndex is < 0 or >= Global.PartyMaxCount || GetDataToTableId(tableId) is not { } hero)
            return;

        if (deck[partySlotIndex] is { } occupant && occupant != hero)
            CharacterDetachDeck(occupant.characterIndex);

        Move(hero, partySlotIndex + 1);
    }

    public void CharacterDetachDeck(int tableId)
    {
        foreach (var hero in RecordsOf(tableId).ToList())
            Move(hero, slot: 0);

        CheckPartySet();
    }

    /// <summary>Brings the buffs in line with a slot counted from 1, and with the deck as a whole. 0 is no slot.</summary>
    public void CharacterInvneSetting(int partyslotindex)
    {
        if (!IsSlot(partyslotindex))
            return;

        if (deck[partyslotindex - 1] is { } hero)
            RebuildPassives(hero.characterIndex);

        CheckPartySet();
    }

    public void Kel_UnionCheck() => kelUnionCheckCount = DeckRows.Count(row => row.union == AccountManager.Instance.UnionType);

    private static bool IsSlot(int slot) => slot is >= 1 and <= Global.PartyMaxCount;

    private void Move(CharacterInfo hero, int slot)
    {
        hero.PartySlotIndex = slot;
        Settle(hero);
        Outbox.Send("SAVHERO", hero.Pack(), "0");
    }

    /// <summary>Every change to a hero ends here: the deck and the passives follow what its record now says.</summary>
    private void Settle(CharacterInfo hero)
    {
        for (int i = 0; i < deck.Length; i++)
        {
            if (deck[i] is { } seated && (seated.PartySlotIndex != i + 1 || !roster.Contains(seated)))
                deck[i] = null;
        }

        if (IsSlot(hero.PartySlotIndex) && roster.Contains(hero))
        {
            if (deck[hero.PartySlotIndex - 1] is { } displaced && displaced != hero)
            {
                displaced.PartySlotIndex = 0;
                Settle(displaced);
            }

            deck[hero.PartySlotIndex - 1] = hero;
        }

        RebuildPassives(hero.characterIndex);
    }
}
