using LanternRoad.Client.Data;

namespace LanternRoad.Client.Account;

// Buffs are never patched, only derived anew from the roster and the deck. So they cannot depend on the way by which
// the account got here, and the next login finds the same ones.
public sealed partial class PartyManager
{
    private readonly List<int> activeGroups = [];

    /// <summary>The keys of the <see cref="GD.Group_Buff"/> rows that the deck earns.</summary>
    public IReadOnlyList<int> GroupBuffList => activeGroups;

    /// <summary>Rebuilds the buffs that the deck earns as a whole: its union's and its groups'.</summary>
    public void CheckPartySet()
    {
        BuffManager.Instance.PartyBuffAllDelete();
        int earned = Common.GetIndexByUnionList([.. DeckRows.Select(row => row.union)]);
        foreach (int buff in GD.Party_Buff.Get(earned)?.Buff ?? [])
            BuffManager.Instance.AddBuff(buff, BuffOwner.Union, 1);

        GroupBuffCheck();
    }

    public void GroupBuffCheck()
    {
        activeGroups.Clear();
        int[] listings = [.. DeckRows.SelectMany(row => row.group_buff)];
        for (int key = 1; key <= GD.Group_Buff.data.Count; key++)
        {
            if (GD.Group_Buff.Get(key) is not { } group || listings.Count(key) < group.Min_Count)
                continue;

            activeGroups.Add(key);
            foreach (var (buff, level) in group.Buffs())
                BuffManager.Instance.AddBuff(buff, BuffOwner.Group, level);
        }
    }

    private static void AddPassives(CharacterInfo hero, CategoryType category)
    {
        if (GD.Character.Get(hero.characterIndex) is not { } row)
            return;

        foreach (int buff in row.passive_skill.Concat(row.add_passive.Take(hero.Grade)))
        {
            if (buff != 0 && Common.buff.GetBuffDataInfo(buff)?.Category == (int)category)
                BuffManager.Instance.AddBuff(buff, hero.characterIndex, hero.lv);
        }
    }

    private void RebuildPassives(int tableId)
    {
        BuffManager.Instance.DeleteBuffsOf(tableId);
        foreach (var hero in RecordsOf(tableId))
        {
            AddPassives(hero, CategoryType.CT_INVEN);
            if (deck.Contains(hero))
                AddPassives(hero, CategoryType.CT_PASSIVE);
        }
    }
}
