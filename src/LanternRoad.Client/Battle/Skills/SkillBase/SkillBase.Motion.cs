/*
 * Turns a skill's steps into tweens on its node. SkillCreate starts them all in one pass, Move
 * picks the tween for a step's type, and that tween's end runs DestroyParentObject. A TargetFixed
 * step places the node at once, without a tween.
 */
namespace LanternRoad.Client.Battle;

public sealed partial class SkillBase
{
    /// <summary>Starts all the steps; each waits out its own delay.</summary>
    public void SkillCreate()
    {
        foreach (var step in Skills)
        {
            if (step.Type == SkillType.TargetFixed)
                StandOnTarget();
            else if (step.PlayTime > 0)
                Move(step)?.Eased(step.TweenType).Delayed(step.DelayTime).OnComplete(() => DestroyParentObject(step));
        }

        if (_curName is not null)
            skAnim?.Play(_curName, _curLoop);
    }

    /// <summary>Ends a step.</summary>
    public void DestroyParentObject(SkillClass step)
    {
        Release(step.ActiveTarget);
        if (step.DeactiveWhenDone)
            Node.Active = false;
        if (step.DestroyParentWhenDone)
            Root.Destroy();
    }

    private void StandOnTarget()
    {
        if (Creator?.TargetEnemy is { } target)
            Node.WorldPosition = new Vector3(target.Position.X, 0, 0);
    }

    /// <summary>
    /// The goal counts from the node's place at this call, not after the step's delay: from x 1, a
    /// TargetPosition.X of 3 leads to -2.
    /// </summary>
    private Tween? Move(SkillClass step)
    {
        // The root mirrors whatever is below it, and there forward is always to the left.
        var goal = Node.Position + step.TargetPosition with { X = -step.TargetPosition.X };
        switch (step.Type)
        {
            case SkillType.Rotate:
                return Node.RotateTo(step.TargetPosition.Z, step.PlayTime);
            case SkillType.Shoot:
                Hop(step, goal.Y, Ease.OutCirc, Ease.InCirc);
                return Node.MoveXTo(goal.X, step.PlayTime);
            case SkillType.Target when Creator?.TargetEnemy is { } target:
                if (step.TargetPosition != Vector3.Zero)
                    Hop(step, goal.Y, step.TweenType, step.TweenType);
                // Multiplying by the root's scale undoes its mirroring: a target 4 to the right
                // under a scale of -1 gives a local x of -4.
                return Node.MoveXTo((target.Position.X - Creator.Position.X) * Root.Scale.X, step.PlayTime);
            case SkillType.Target:
                Log.Debug($"Skill Target Exception :: {Root.Name} has no target to dash to.");
                return null;
            default:
                return Node.MoveTo(goal, step.PlayTime);
        }
    }

    /// <summary>Up to a height, and down to the ground.</summary>
    private void Hop(SkillClass step, float top, Ease rise, Ease fall)
    {
        // SkillCreate delays only the tween that Move returns, so both halves carry the delay
        // themselves. With a delay of 0.2 and a PlayTime of 0.6, the rise runs from 0.2 to 0.5 and
        // the fall from 0.5 to 0.8.
        float half = step.PlayTime / 2;
        Node.MoveYTo(top, half).Eased(rise).Delayed(step.DelayTime);
        Node.MoveYTo(0, half).Eased(fall).Delayed(step.DelayTime + half);
    }
}
