namespace LanternRoad.Client.Account;

// A relic's buffs are in force exactly while it lies in the relic deck, so only this file changes that deck.
public sealed partial class AccountManager
{
    public const int RelicSlots = 8;

    private readonly RelicItemData?[] relicDeck = new RelicItemData?[RelicSlots];

    /// <summary>The owned relics, one of each kind. A screen may sort them.</summary>
    public List<RelicItemData> MyRelicList { get; } = [];

    /// <summary>Entry i is the relic whose <see cref="RelicItemData.slot"/> is i + 1.</summary>
    public IReadOnlyList<RelicItemData?> MyRelicDeck => relicDeck;

    /// <summary>Takes the server's word on a relic, known or new.</summary>
    /// <exception cref="FormatException">Its slot lies beyond the deck; nothing has changed.</exception>
    public void SetRelic(RelicItemData relic)
    {
        if (relic.slot > RelicSlots)
            throw new FormatException($"The relic deck has no slot {relic.slot}.");

        Unequip(relic.index);
        int position = MyRelicList.FindIndex(owned => owned.index == relic.index);
        if (position >= 0)
            MyRelicList[position] = relic;
        else
            MyRelicList.Add(relic);

        if (relic.slot < 1)
            return;

        if (relicDeck[relic.slot - 1] is { } displaced)
            SetRelic(displaced with { slot = 0 });

        relicDeck[relic.slot - 1] = relic;
        BuffManager.Instance.RelicBuffAdd(relic.index, relic.lv);
    }

    /// <summary>Takes a sold relic away; false when it was not owned.</summary>
    public bool RemoveRelic(int index)
    {
        Unequip(index);
        return MyRelicList.RemoveAll(owned => owned.index == index) > 0;
    }

    private void Unequip(int index)
    {
        int position = Array.FindIndex(relicDeck, relic => relic?.index == index);
        if (position < 0)
            return;

        relicDeck[position] = null;
        BuffManager.Instance.RelicBuffDelete(index);
    }
}
