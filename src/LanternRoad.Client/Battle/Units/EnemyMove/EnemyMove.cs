/*
 * Drives a monster frame by frame. OnFrame passes to Act once the battle runs and nothing holds
 * the unit, and Act picks one behaviour: sleep, fall, stand, recover or fight. Fight only starts a
 * strike; the damage lands later, when the animation fires its hit event and OnEvent calls
 * CompleteAttack. OnComplete then drops the target, so the next Fight begins with a search, and
 * after a death it scatters minerals and removes the unit.
 */
namespace LanternRoad.Client.Battle;

/// <summary>A monster, a boss, a rival's hero or the flag. It sleeps until the camera is near, and keeps to its lane.</summary>
public sealed partial class EnemyMove : BaseControl
{
    private const float WakingDistance = 21;

    public EnemyState State { get; private set; }
    public bool isBoss { get; set; }

    public void FindNextEnemy()
    {
        // The pattern fails for null as well as for a dead target, so either one starts a search.
        if (IsBattleRunning && TargetEnemy is not { isDead: false })
            TargetNearestOf(GameManager.Heroes);
    }

    public void CompleteAttack()
    {
        // The target is checked again here because it may have died or moved since the strike
        // began.
        if (TargetEnemy is { IsAlive: true } target && CanLandOn(target))
            target.HitDamage(this);
    }

    public void CreateMineral()
    {
        if (isPvP || GameManager.Instance?.BattleType == e_BattleType.eBT_CAVE_PVE)
            return;

        // Next leaves out its upper bound, so 3 or 4 minerals appear.
        for (int count = Host.Random.Next(3, 5); count > 0; count--)
            EffectManager.InstantiatePool(EffectManager.Mineral, Position, rotation: 0, loop: false);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        KeepPlaying(ActionType.IDLE, timescale: 1);
        skAnim.EventFired += OnEvent;
        skAnim.Completed += OnComplete;
        shield?.Completed += OnShieldHitComplete;
        if (GameManager.Instance is not null)
            HpGauge.Attach(this, isHero: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameManager.Instance is not { } director)
            return;

        if (director.StageChange && CurrentAction != ActionType.DEAD)
            KeepPlaying(ActionType.IDLE);
        else if (IsBattleRunning && !isPaused && !HoldIfHelpless())
            Act();
    }

    private void Act()
    {
        // The order matters. A sleeper does nothing but watch for the camera, the flag skips
        // waking, and death is tested before DAMAGE so that a unit killed while reeling still
        // falls.
        if (State == EnemyState.SLEEP && !IsFlag)
            WakeIfSeen();
        else if (isDead)
            Fall();
        else if (IsFlag)
            KeepPlaying(ActionType.IDLE);
        else if (CurrentAction == ActionType.DAMAGE)
            LastAttackTime = 0;
        else if (!IsStriking)
            Fight();
    }

    private void WakeIfSeen()
    {
        // The comparison is negated on purpose: without a main camera it is false, and the monster
        // sleeps on. With the camera at 10 it wakes at 31 or less.
        if (!(Position.X - Camera.Main?.WorldPosition.X <= WakingDistance))
            return;

        State = EnemyState.AWAKEN;
        FindNextEnemy();
    }

    private void Fight()
    {
        if (TargetEnemy is not { isDead: false })
        {
            FindNextEnemy();
            return;
        }

        SetFlipX();
        if (IsMeetEnemy)
        {
            KeepPlaying(ActionType.IDLE);
            if (IsReadyToAttack)
                Strike(mayCast: true);
        }
        else
        {
            KeepPlaying(ActionType.WALK, timescale: 1);
            // Keeping its own Y makes it walk along its lane only, whatever lane the target is in.
            MoveToward(TargetPosition with { Y = Position.Y }, Stats.MVS);
        }
    }

    private void OnEvent(string name)
    {
        if (AnimationEvents.IsHit(name))
            CompleteAttack();
    }

    private void OnComplete(Animation finished)
    {
        switch (CurrentAction)
        {
            case ActionType.ATTACK or ActionType.SKILL:
                TargetEnemy = null;
                KeepPlaying(ActionType.IDLE);
                break;
            case ActionType.DAMAGE:
                KeepPlaying(ActionType.IDLE);
                if (GameManager.PausedGame)
                    Pause(true);
                break;
            case ActionType.DEAD:
                CreateMineral();
                Leave();
                break;
        }
    }
}
