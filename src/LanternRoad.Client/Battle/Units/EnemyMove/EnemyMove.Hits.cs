/*
 * Settles what a blow does to a monster. HitDamage leaves the damage to the base class, then adds
 * the spark, the throw and the fall. KelSkillHit and PetSkillHit bypass it and meet in
 * TakeSureHit, which works out its damage from the skill table. Both ways look at isDead only
 * after the damage is dealt, and call Fall if it is set. SetHealth keeps the shield and the boss's
 * health display in step.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Rules;

namespace LanternRoad.Client.Battle;

public sealed partial class EnemyMove
{
    private const float UnknownSkillFactor = 5;
    private const int HighestJump = 4;
    private const float JumpSeconds = 0.3f;

    /// <summary>A ward over some monsters. It only shows which blows it feels; it stops none.</summary>
    public Puppet? shield { get; init; }

    public override void HitDamage(GameBehaviour attacker)
    {
        base.HitDamage(attacker);
        // Lifts a pause so that the reaction can play; OnComplete pauses the unit again after
        // DAMAGE if the game still stands.
        Pause(false);
        if (GameManager.Instance is null)
            return;

        Spark(lowest: -0.5f, highest: 0.5f);
        if (CurrentAction == ActionType.DEAD)
            return;

        // Dead but not yet in DEAD means that this blow killed it. The jump comes before Fall
        // because HitJump plays DAMAGE on a unit that isn't in DEAD. Next leaves out its upper
        // bound, so the power is 0 to 4.
        if (isDead)
        {
            if (!IsFlag)
                HitJump(Host.Random.Next(HighestJump + 1), JumpSeconds);

            Fall();
        }
        else if (isAllowShieldEffect(attacker))
        {
            shield?.Play("hit");
        }
    }

    public void KelSkillHit(BaseStat creatorStats, SkillBase skill) =>
        TakeSureHit(creatorStats.AP, skill.Root.Name.Replace(Avatar.SkillPrefix, "", StringComparison.Ordinal));

    public void PetSkillHit() =>
        TakeSureHit(AccountManager.Instance.UsePetInfo.KelAP, AccountManager.Instance.UsePetInfo.SkillIndex);

    /// <summary>Throws it away from the party, as far as high.</summary>
    public override void HitJump(float power, float timer)
    {
        float ground = Node.Position.Y;
        Node.MoveXTo(power, timer).Eased(Ease.OutCubic);
        Node.MoveYTo(ground + power, timer).Eased(Ease.OutCubic);
        // The drop waits until the rise is over, so the whole throw lasts twice the timer: 0.6
        // seconds for 0.3.
        Node.MoveYTo(ground, timer).Delayed(timer).Eased(Ease.OutBounce);
        if (CurrentAction != ActionType.DEAD)
            PlayAnimation(ActionType.DAMAGE, loop: false, timescale: 1);
    }

    public bool isAllowShieldEffect(GameBehaviour attacker)
    {
        // A skill counts as its creator. A striker without a row among the characters never stirs
        // the shield.
        var striker = attacker.AsBaseControl ?? attacker.AsSkill?.Creator;
        return shield is not null && striker is not null && GD.Character.Get(striker.id) is { } hero && shield.Skin switch
        {
            "03" => true,
            "02" => hero.attack_type == 0,
            _ => hero.attack_type == 1,
        };
    }

    protected override void SetHealth(double hp)
    {
        base.SetHealth(hp);
        if (hp <= 0)
            shield?.Active = false;
        if (isBoss)
            GameManager.BossHpSet(hp, Stats.MAXHP);
    }

    /// <summary>A hit that knows no defence, no luck and no timed effect.</summary>
    private void TakeSureHit(double attack, string skill)
    {
        // An attack of 100 with an add_dmg of 3 deals 300; a skill missing from the table deals
        // 500.
        double damage = attack * (GD.Skill.Get(skill)?.add_dmg ?? UnknownSkillFactor);
        Spark(lowest: -0.5f, highest: 0.5f);
        SetDamage(damage);
        DamageTextMeshValue(damage, DamageType.SKILL);
        if (isDead)
            Fall();
    }

    private void OnShieldHitComplete(Animation finished)
    {
        if (finished.Name == "hit" && GameManager.Instance is not null && IsAlive)
            shield?.Play("idle", loop: true);
    }
}
