using LanternRoad.Client.Data;

namespace LanternRoad.Client.Heroes;

/// <summary>What a few buffs at their levels add to the six stats that the party panel lists, for each clan.</summary>
public sealed class BuffSums
{
    /// <summary>The abilities that the panel shows, in its column order.</summary>
    public static readonly AbilityType[] Shown =
    [
        AbilityType.AT_OPP, AbilityType.AT_IPP, AbilityType.AT_OPDP, AbilityType.AT_IPDP, AbilityType.AT_CRD, AbilityType.AT_CRR,
    ];

    private readonly float[,] sums = new float[Shown.Length, Clans.Count];

    public float this[AbilityType ability, int union] => Array.IndexOf(Shown, ability) is >= 0 and var column ? sums[column, union] : 0;

    /// <summary>The buff's value at a level goes to the clans that its target reaches; an unknown buff adds nothing.</summary>
    public void Add(int buffId, int level)
    {
        for (int union = 0; union < Clans.Count; union++)
            AddFor(buffId, level, union, onlyIfReached: true);
    }

    /// <summary>The buff's value at a level goes to one clan, whatever its target.</summary>
    public void AddFor(int buffId, int level, int union) => AddFor(buffId, level, union, onlyIfReached: false);

    private void AddFor(int buffId, int level, int union, bool onlyIfReached)
    {
        if (union is < 0 or >= Clans.Count || Common.buff.GetBuffDataInfo(buffId) is not { } buff
            || Array.IndexOf(Shown, (AbilityType)buff.Ability) is not (>= 0 and var column)
            || (onlyIfReached && !Reaches((TargetType)buff.Target, union)))
        {
            return;
        }

        sums[column, union] += Global.getBuffValue(level, buff.Start_Increase, buff.LvUp_Increase, buff.Max_Lv);
    }

    /// <summary>A clan's target reaches that clan alone; any other target reaches them all.</summary>
    private static bool Reaches(TargetType target, int union) => target switch
    {
        TargetType.TT_RIGHT => union == 1,
        TargetType.TT_LEFT => union == 2,
        TargetType.TT_SINGI => union == 3,
        TargetType.TT_NP => union == 0,
        _ => true,
    };
}
