using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public abstract partial class BaseControl
{
    private const float FlashSeconds = 0.3f;

    private static readonly Color FlashColor = new(1, 0, 0);

    public virtual void HitDamage(GameBehaviour attacker)
    {
        if (CurrentAction == ActionType.DEAD)
            return;

        switch (attacker, this)
        {
            case (HeroMove, EnemyMove) or (EnemyMove, HeroMove):
                TakeBlow((BaseControl)attacker);
                break;
            case (SkillBase { Creator: { } creator }, _) when GD.Skill.Get(creator.CurActiveSkillIndex) is { } skill:
                TakeSkill(creator, skill);
                break;
            case (SkillBase { Creator: { } creator }, _):
                TakeBlow(creator);
                break;
        }
    }

    public void SetDamage(double damage)
    {
        if (this == GameManager.KelPlayer)
            return;

        // Outside a battle, as in a preview, nothing dies.
        SetHealth(GameManager.Instance is null ? 1 : Stats.HP - damage);
        isDead |= Stats.HP <= 0;

        // A flash that every hit prolonged would keep a boss red for the whole fight.
        if (flash is not { IsRunning: true })
            SetColor(FlashColor, FlashSeconds, Ease.InCubic);
    }

    /// <summary>Knocks it back, if it is of a kind that can be.</summary>
    public virtual void HitJump(float power, float timer)
    {
    }

    public void DamageTextMeshValue(double damage, DamageType type) =>
        PrefabManager.Instance.PublishPrefab_PooledObject(GT.EPrefabType.DamageTextMesh, null)
            ?.Get<DamageTextMesh>()?.Play(damage, Position, type);

    /// <summary>Every wound and every heal passes through here.</summary>
    protected virtual void SetHealth(double hp) => Stats.HP = hp;

    /// <summary>Shows a spark near the middle of the body, somewhere between two heights above it.</summary>
    protected void Spark(float lowest, float highest)
    {
        var scatter = new Vector2(Host.Random.Between(-0.3f, 0.3f), Host.Random.Between(lowest, highest));
        GameManager.GetHitEffect(-1)?.Create(position: new Vector3(BodyCollider.Bounds.Center + scatter, 0));
    }

    private void TakeBlow(BaseControl attacker)
    {
        double damage = Global.getDamage(attacker.Stats, Stats, skillpercent: 0, attacker.Stats.isPhysical, out bool isCritical);
        SetDamage(damage);
        if (this is EnemyMove)
            DamageTextMeshValue(damage, isCritical ? DamageType.CRITICAL : DamageType.NONE);
    }

    private void TakeSkill(BaseControl caster, GD.Skill skill)
    {
        double damage = 0;
        if ((Skill_Target)skill.target is Skill_Target.Enemy_Damage or Skill_Target.Ally_Damage)
            SetDamage(damage = Global.getDamage(caster.Stats, Stats, skill.add_dmg, caster.Stats.isPhysical, out _));
        if (this is EnemyMove)
            DamageTextMeshValue(damage, DamageType.SKILL);

        AddInstanceBuff(skill.con_skill_ID);
    }
}
