namespace LanternRoad.Client.Battle;

/// <summary>
/// A runner that a skill calls onto the road. It dashes ahead, startles the first monsters that it reaches with a single
/// blow that hurts nobody, and runs on out of view.
/// </summary>
public sealed class BlackWind : BaseControl
{
    /// <summary>How far ahead, and how far across the road, the runner's one blow reaches.</summary>
    public const float Reach = 5, LaneReach = 2;

    /// <summary>Past this much to the right of the camera it is out of view, and goes.</summary>
    public const float BeyondView = 10;

    public const string RunAnimation = "run", StrikeAnimation = "att";

    /// <summary>It has struck, and strikes no more.</summary>
    public bool isAttacked { get; private set; }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();

        // Whichever way its caster faced, it runs toward the monsters, and looks where it goes.
        Root.Scale = Vector2.Abs(Root.Scale);
        Face(left: false);
        skAnim.EventFired += OnEvent;
        skAnim.Completed += OnComplete;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!GameManager.PausedGame && !isPaused)
        {
            Position += new Vector3(Stats.MVS * Host.Time.Delta, 0, 0);
            if (skAnim.Current?.Name == RunAnimation && !isAttacked && GameManager.Enemies.Exists(IsWithinReach))
            {
                PlayAnimation(StrikeAnimation, loop: false);
                isAttacked = true;
            }
        }

        if (Position.X >= Camera2DFollow.Position.X + BeyondView)
            Root.Destroy();
    }

    private bool IsWithinReach(EnemyMove enemy)
    {
        if (!enemy.Exists() || enemy.CurrentAction == ActionType.DEAD)
            return false;

        var gap = enemy.Position - Position;
        return MathF.Abs(gap.Y) < LaneReach && gap.X > 0 && gap.X <= Reach;
    }

    private void OnEvent(string name)
    {
        if (!name.Contains(StrikeAnimation, StringComparison.Ordinal))
            return;

        foreach (var enemy in GameManager.Enemies.ToArray())
        {
            if (IsWithinReach(enemy))
                enemy.HitDamage(this);
        }
    }

    private void OnComplete(Animation finished) => PlayAnimation(RunAnimation, loop: true);
}
