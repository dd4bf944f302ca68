namespace LanternRoad.Client.Battle;

// A hero that somebody steers, outside a battle.
public sealed partial class HeroMove
{
    private const float Stride = 5;

    private Vector2 velocity;

    public float Horizontal { get; set; }
    public float Vertical { get; set; }
    public float OriginX { get; private set; }

    /// <param name="mType">0 stands, 1 walks and 2 runs to the right, and their negatives to the left.</param>
    public void CallMovement(int mType)
    {
        if (mType == 0)
        {
            KeepPlaying(ActionType.IDLE);
            return;
        }

        Face(left: mType < 0);
        if (mType is < -2 or > 2)
            return;

        bool runs = mType is 2 or -2;
        KeepPlaying(runs ? ActionType.RUN : ActionType.WALK);
        MoveToward(Position + new Vector3(Stride * Math.Sign(mType), 0, 0), Stats.MVS * (runs ? RunningFactor : 1));
    }

    public void TaVi_SkillCall(int Index)
    {
        LastAttackTime = (float)Host.Time.Now;
        PlayAnimation(ActionType.SKILL, loop: false, timescale: 1, fixIndex: Index);
        if (GD.Character.Get(id)?.active_skill.ElementAtOrDefault(Index) is { } skill)
            Announce(skill);
    }

    public void NomalAtt() => Strike(mayCast: false);

    public void Back2Origin()
    {
        Position = Position with { X = OriginX };
        TargetEnemy = null;
        KeepPlaying(ActionType.IDLE);
    }

    /// <summary>Sets it gliding as <see cref="Horizontal"/> and <see cref="Vertical"/> say.</summary>
    public void UpdateMovement() => velocity = new Vector2(Horizontal, Vertical) * Stats.MVS;

    protected override void OnFixedStep() => Position += new Vector3(velocity * (float)GameTime.FixedDelta, 0);
}
