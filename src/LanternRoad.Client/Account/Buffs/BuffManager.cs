using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Account;

/// <summary>Every stat bonus in force for the player's side, apart from the pet's.</summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    // A float sum depends on the order of its terms. Each list is kept in this order rather than that of arrival, so
    // that an account has the same stats to the last bit however it came by them.
    private static readonly Comparer<BuffInfo> ByOwnerAndId =
        Comparer<BuffInfo>.Create((a, b) => (a.characterID, a.buffID).CompareTo((b.characterID, b.buffID)));

    private readonly Dictionary<AbilityType, List<BuffInfo>> Buffs = [];

    /// <summary>The share by which a hero's stat is raised: 0.2 is 20% more.</summary>
    public float GetBuffByKey(AbilityType abilityType, int characterID)
    {
        if (!Buffs.TryGetValue(abilityType, out var entries))
            return 0;

        int? union = GD.Character.Get(characterID)?.union;
        float sum = 0;
        foreach (var buff in entries)
        {
            if (buff.IsForOneUnion && union is null)
                break;

            if (buff.Reaches(characterID, union))
                sum += buff.ValueAt(buff.curForceLv);
        }

        return sum;
    }

    /// <summary>An owner has a buff once: if it is registered already, it keeps its level.</summary>
    public void AddBuff(int buffID, int characterID, int curLV)
    {
        if (Common.buff.GetBuffDataInfo(buffID) is not { } row)
            return;

        var buff = BuffInfo.From(row, characterID, curLV);
        var entries = EntriesOf(row);
        int position = entries.BinarySearch(buff, ByOwnerAndId);
        if (position < 0)
            entries.Insert(~position, buff);
    }

    /// <summary>Changes the level of a buff that is registered.</summary>
    public void ModifiedBuffByLv(int buffID, int characterID, int lv)
    {
        if (Common.buff.GetBuffDataInfo(buffID) is { } row && Find(row, characterID) is { } buff)
            buff.curForceLv = lv;
    }

    /// <summary>Only relic buffs and deck passives can be removed one by one.</summary>
    public void DeleteBuff(int buffID, int characterID)
    {
        if (Common.buff.GetBuffDataInfo(buffID) is { } row
            && Find(row, characterID) is { categoryType: CategoryType.CT_RELIC or CategoryType.CT_PASSIVE } buff)
        {
            EntriesOf(row).Remove(buff);
        }
    }

    public void PartyBuffAllDelete() => DeleteAll(buff => buff.categoryType == CategoryType.CT_PARTY_BUFF);

    /// <summary>Registers a relic's buffs, or brings them to its new level.</summary>
    public void RelicBuffAdd(int tableId, int lv)
    {
        foreach (int id in BuffsOfRelic(tableId))
            SetBuff(id, BuffOwner.Relic(tableId), lv);
    }

    public void RelicBuffDelete(int tableId)
    {
        foreach (int id in BuffsOfRelic(tableId))
            DeleteBuff(id, BuffOwner.Relic(tableId));
    }

    internal void SetBuff(int buffId, int owner, int level)
    {
        AddBuff(buffId, owner, level);
        ModifiedBuffByLv(buffId, owner, level);
    }

    internal void DeleteBuffsOf(int owner) => DeleteAll(buff => buff.characterID == owner);

    private static IEnumerable<int> BuffsOfRelic(int tableId) =>
        GD.Relic.Get(tableId) is { } relic ? relic.Main_Buff.Take(3).Concat(relic.Sub_Buff.Take(2)).Where(id => id != 0) : [];

    private BuffInfo? Find(GD.Buff row, int owner) =>
        EntriesOf(row).Find(buff => buff.buffID == row.Index && buff.characterID == owner);

    private List<BuffInfo> EntriesOf(GD.Buff row) =>
        Buffs.TryGetValue((AbilityType)row.Ability, out var entries) ? entries : Buffs[(AbilityType)row.Ability] = [];

    private void DeleteAll(Predicate<BuffInfo> match)
    {
        foreach (var entries in Buffs.Values)
            entries.RemoveAll(match);
    }
}
