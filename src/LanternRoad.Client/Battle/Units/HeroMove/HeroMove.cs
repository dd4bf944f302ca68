namespace LanternRoad.Client.Battle;

/// <summary>One of the party, or the avatar: it makes for the nearest enemy and strikes as often as it may.</summary>
public sealed partial class HeroMove : BaseControl
{
    private const float RunningDistance = 6;
    private const float RunningFactor = 2;

    public void FindNextEnemy()
    {
        if (!IsBattleRunning || IsStriking)
            return;

        bool isTakenByAnother = TargetEnemy?.TargetEnemy is { } foe && foe != this && !PincerAttack;
        if (TargetEnemy is not { isDead: false } || isTakenByAnother)
            TargetNearestOf(GameManager.Enemies);
    }

    /// <summary>The avatar never casts by chance; its skills come from the skill bar.</summary>
    public void SetRandomAttack()
    {
        Strike(mayCast: !IsKelPlayer);
        if (IsKelPlayer)
            GameManager.Instance?.PetScripts?.AttEffectCall();
    }

    public void CompleteHitEnemy()
    {
        if (TargetEnemy is { } target && IsInLaneOf(target) && CanLandOn(target))
            target.HitDamage(this);
    }

    public bool CreateKelSkillByName(string name)
    {
        if (!IsKelPlayer || !ActiveSkillList.Contains(name))
            return false;

        // For one frame after each attack there is no target, and a skill that drops on it would be wasted.
        FindNextEnemy();
        CurrentAction = ActionType.SKILL;
        PlayAnimation(name, loop: false, timescale: 1);
        return true;
    }

    /// <summary>The avatar's part in a defeat: he turns back and sinks down.</summary>
    public void Mourn()
    {
        Face(left: true);

        // Idle, so that the end of the animation doesn't stand him up again as the end of an attack would.
        CurrentAction = ActionType.IDLE;
        PlayAnimation("die", loop: false);
    }

    public override void HitDamage(GameBehaviour attacker)
    {
        base.HitDamage(attacker);
        if (GameManager.PausedGame)
            return;

        Spark(lowest: 0.2f, highest: 1);
        if (isDead)
            Fall();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        OriginX = Position.X;
        skAnim.EventFired += OnEvent;
        skAnim.Completed += OnComplete;
        KeepPlaying(ActionType.IDLE, timescale: 1);
        if (id != Avatar.Id)
            HpGauge.Attach(this, isHero: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameManager.Instance is not { } director)
            return;

        if (director.StageChange && CurrentAction != ActionType.DEAD && director.Player is null)
            KeepPlaying(ActionType.IDLE);
        if (!IsBattleRunning || isPaused || director.StageChange || HoldIfHelpless())
            return;

        FindNextEnemy();

        // The dead don't wait for the end of a daze: a frozen pose has none.
        if (!IsStriking && (isDead || CurrentAction != ActionType.DAMAGE))
            Act();
    }

    private void Act()
    {
        if (isDead)
        {
            if (CurrentAction != ActionType.DEAD)
                Leave();

            Fall();
        }
        else if (IsMeetEnemy)
        {
            SetFlipX();
            if (IsReadyToAttack)
                SetRandomAttack();
        }
        else if (TargetEnemy is { } target)
        {
            CloseIn(target);
        }
        else
        {
            KeepPlaying(ActionType.IDLE);
        }
    }

    private void CloseIn(BaseControl target)
    {
        var goal = TargetPosition;
        bool runs = Vector3.Distance(Position, goal) >= RunningDistance;
        KeepPlaying(runs ? ActionType.RUN : ActionType.WALK);
        SetFlipX();

        // The spot in front of a broad boss is too far from it for a short weapon.
        goal.X = MathF.Max(goal.X, target.Position.X - ReachTo(target, TouchingShare));
        MoveToward(PincerAttack ? goal : goal with { Y = Position.Y }, Stats.MVS * (runs ? RunningFactor : 1));
    }

    private void OnEvent(string name)
    {
        if (AnimationEvents.IsHit(name) && IsMeetEnemy)
            CompleteHitEnemy();
    }

    private void OnComplete(Animation finished)
    {
        if (CurrentAction == ActionType.DEAD)
        {
            Leave();
        }
        else if (CurrentAction != ActionType.IDLE && (IsMeetEnemy || IsStriking || CurrentAction == ActionType.DAMAGE))
        {
            TargetEnemy = null;
            KeepPlaying(ActionType.IDLE, timescale: 1);
        }

        if (GameManager.PausedGame)
            Pause(true);
    }
}
