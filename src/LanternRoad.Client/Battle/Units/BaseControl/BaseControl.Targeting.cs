namespace LanternRoad.Client.Battle;

public abstract partial class BaseControl
{
    // Shares of the two bodies' widths. A blow that was begun in reach still lands a little beyond it.
    protected const float TouchingShare = 0.5f;
    private const float MeetingShare = 0.7f;
    private const float LandingShare = 0.8f;

    private const float LaneReach = 2;

    /// <summary>None again once that unit has been removed.</summary>
    public BaseControl? TargetEnemy { get => field.OrNull(); protected set; }

    /// <summary>It closes in across the road too, and strikes only from a lane near its target's.</summary>
    public bool PincerAttack { get; init; }

    public float LastAttackTime { get; protected set; }

    public Vector3 TargetPosition => TargetEnemy?.GetTargetPosition() ?? Position;

    /// <summary>Whether it can strike its target from where it stands.</summary>
    public bool IsMeetEnemy => TargetEnemy is { IsAlive: true } target && IsInLaneOf(target) && IsWithin(MeetingShare, target);

    protected static bool IsBattleRunning => GameManager.StartGame && !GameManager.PausedGame;

    protected bool IsReadyToAttack => (float)Host.Time.Now - LastAttackTime >= Stats.ADE;

    private float Width => BodyCollider.Bounds.Width;

    /// <summary>Where an attacker heads for: just in front of this unit.</summary>
    public Vector3 GetTargetPosition() => Position - new Vector3(skAnim.Scale.X < 0 ? -Width : Width, 0, 0);

    public virtual void OnTarget(BaseControl? target) => TargetEnemy = target;

    public virtual void OnStartMove() => KeepPlaying(ActionType.WALK, timescale: 1);

    protected bool IsInLaneOf(BaseControl target) => !PincerAttack || MathF.Abs(Position.Y - target.Position.Y) < LaneReach;

    protected bool CanLandOn(BaseControl target) => IsWithin(LandingShare, target);

    /// <summary>Targets the living unit that is nearest along the road, the first of equals; never the avatar.</summary>
    protected void TargetNearestOf<T>(List<T> units)
        where T : BaseControl
    {
        BaseControl? nearest = null;
        foreach (var unit in units)
        {
            if (unit.IsAlive && unit != GameManager.KelPlayer && (nearest is null || GapTo(unit) < GapTo(nearest)))
                nearest = unit;
        }

        if (nearest != TargetEnemy)
            OnTarget(nearest);
    }

    /// <summary>Begins a skill, by chance, or else a plain attack.</summary>
    protected void Strike(bool mayCast)
    {
        LastAttackTime = (float)Host.Time.Now;
        if (mayCast && Host.Random.NextSingle() < Stats.SR && !IsForgetfulness && !IsSilence && ActiveSkillList.Count > 0)
            PlayAnimation(ActionType.SKILL, loop: false, timescale: 1);
        else
            PlayAnimation(ActionType.ATTACK, loop: false, Stats.ASP);
    }

    protected void MoveToward(Vector3 goal, float speed) => Position = Motion.Toward(Position, goal, speed * Host.Time.Delta);

    protected float ReachTo(BaseControl target, float share) => (Width + target.Width) * share + Stats.REACH;

    private float GapTo(BaseControl other) => MathF.Abs(Position.X - other.Position.X);

    private bool IsWithin(float share, BaseControl target) => GapTo(target) <= ReachTo(target, share);
}
