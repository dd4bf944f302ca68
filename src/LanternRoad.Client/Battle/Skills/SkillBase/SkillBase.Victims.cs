using System.Diagnostics.CodeAnalysis;

namespace LanternRoad.Client.Battle;

public sealed partial class SkillBase
{
    /// <summary>An area hit reaches only units whose lane is nearer than this to the caster's.</summary>
    public float VerticalSize { get; init; } = 1;

    private BoxCollider? AttackCollider { get; set; }

    /// <summary>Hits whom the skill that its creator is casting now should hit.</summary>
    public void HitEnemy()
    {
        if (Creator is null)
            return;

        var skill = GD.Skill.Get(Creator.CurActiveSkillIndex);
        bool isForAllies = (Skill_Target?)skill?.target is Skill_Target.Ally_Damage or Skill_Target.Ally_NoDamage;
        IReadOnlyList<BaseControl> side = Creator switch
        {
            HeroMove => isForAllies ? GameManager.Heroes : GameManager.Enemies,
            EnemyMove => isForAllies ? GameManager.Enemies : GameManager.Heroes,
            _ => [],
        };

        bool isSpent = (Skill_TargetType?)skill?.target_type == Skill_TargetType.MULTI
            ? side.Count(CollisionCheckEnemy) > 0
            : HitOne(isForAllies ? side.FirstOrDefault(ally => ally.IsAlive) : Target);
        if (isSpent && DestroyByCollision)
            Root.Destroy();
    }

    /// <summary>Hits a unit that the area touches, and tells whether it does, be the unit dead or alive.</summary>
    public bool CollisionCheckEnemy(BaseControl? unit)
    {
        if (!Touches(unit) || !(MathF.Abs(unit.Position.Y - (Creator?.Position.Y ?? Position.Y)) < VerticalSize))
            return false;

        if (unit.IsAlive)
            unit.HitDamage(this);
        return true;
    }

    /// <summary>As <see cref="CollisionCheckEnemy"/>, and knocks the unit back.</summary>
    public bool CollisionCheckEnemyByDummy(BaseControl? unit, float power)
    {
        bool touches = CollisionCheckEnemy(unit);
        if (touches)
            unit?.HitJump(power, power * 0.2f);

        return touches;
    }

    /// <summary>The avatar's skills hit every monster that they touch, in any lane.</summary>
    public void KelSkill()
    {
        foreach (var enemy in GameManager.Enemies)
        {
            if (Creator is not null && enemy.IsAlive && Touches(enemy))
                enemy.KelSkillHit(Creator.Stats, this);
        }
    }

    private bool HitOne(BaseControl? victim)
    {
        if (Target is null)
            return false;

        if (victim is { IsAlive: true })
            victim.HitDamage(this);
        return true;
    }

    private bool Touches([NotNullWhen(true)] BaseControl? unit) =>
        unit.Exists() && AttackCollider is not null && AttackCollider.Touches(unit.BodyCollider);
}
