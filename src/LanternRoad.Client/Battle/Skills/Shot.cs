namespace LanternRoad.Client.Battle;

/// <summary>
/// Flies the missile of a plain attack to its target. It is only to be looked at: the shooter's own "hit" event deals the
/// damage, as the missile arrives.
/// </summary>
/// <param name="arc">How far it rises above the straight line.</param>
public sealed class Shot(float arc) : Component
{
    public const float FlightSeconds = 0.25f;

    private Vector2 from;
    private BaseControl? target;

    protected override void OnFirstRun()
    {
        if (Node.Get<SkillBase>() is not { Creator: { } shooter, Target: { } aim })
        {
            Node.Topmost.Destroy();
            return;
        }

        (from, target) = (Node.WorldPosition.AsVector2(), aim);
        Fly(0);
        this.Tween(0, 1, FlightSeconds / MathF.Max(shooter.skAnim.TimeScale, 0.1f), Fly)
            .Eased(Ease.Linear)
            .OnComplete(Node.Topmost.Destroy);
    }

    private void Fly(float progress)
    {
        if (!target.Exists())
            return;

        var way = target.BodyCollider.Bounds.Center - from;
        var point = from + way * progress + new Vector2(0, 4 * arc * progress * (1 - progress));
        var heading = way + new Vector2(0, 4 * arc * (1 - 2 * progress));
        Node.WorldPosition = new Vector3(point, Node.WorldPosition.Z);
        Node.Rotation = -float.RadiansToDegrees(MathF.Atan2(heading.Y, MathF.Abs(heading.X)));
    }
}
