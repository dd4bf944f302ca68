namespace LanternRoad.Client.Account;

/// <summary>One buff in force. <see cref="characterID"/> is its owner: a hero, a pet, or one of <see cref="BuffOwner"/>.</summary>
public sealed record BuffInfo(
    int buffID, int characterID, TargetType targetType, CategoryType categoryType,
    int curForceLv, float baseValue, float increase, int maxLv)
{
    public int curForceLv { get; set; } = curForceLv;

    /// <summary>Set for pet buffs only; the registry files its entries under their ability instead.</summary>
    public AbilityType SaveAbilityType { get; init; }

    internal bool IsForOneUnion => targetType is >= TargetType.TT_RIGHT and <= TargetType.TT_NP;

    public static BuffInfo From(GD.Buff row, int owner, int level) => new(
        row.Index, owner, (TargetType)row.Target, (CategoryType)row.Category,
        level, row.Start_Increase, row.LvUp_Increase, row.Max_Lv);

    public float ValueAt(int level) => Global.getBuffValue(level, baseValue, increase, maxLv);

    public bool Reaches(int heroId, int? union) => targetType switch
    {
        TargetType.TT_SELF => heroId == characterID,
        TargetType.TT_PARTY or TargetType.TT_KEL or TargetType.TT_SYSTEM => true,
        TargetType.TT_NP => union == 0,
        TargetType.TT_RIGHT => union == 1,
        TargetType.TT_LEFT => union == 2,
        TargetType.TT_SINGI => union == 3,
        _ => false,
    };
}
