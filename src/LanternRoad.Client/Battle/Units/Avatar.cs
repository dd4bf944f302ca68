namespace LanternRoad.Client.Battle;

/// <summary>Wick, who walks with every party and can't be hurt.</summary>
public static class Avatar
{
    public const int Id = 3000001;
    public const string Figure = "kdorun";
    public const string BattleSkin = "sa";

    /// <summary>The name of one of his skill objects is this and the skill's key.</summary>
    public const string SkillPrefix = "fx_";

    public static IEnumerable<string> Skills => GD.Skill.data.Values.Where(skill => skill.tir >= 1).Select(skill => skill.idx);
}
