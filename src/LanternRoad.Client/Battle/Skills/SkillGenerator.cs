/*
 * Looks up a puppet's animation starts, events and completions in a table of rows, to create skill
 * objects and play sounds. The first run finds the unit on its own node and subscribes to the
 * puppet, whose callbacks drive the rest. Without a unit no sound plays.
 */
namespace LanternRoad.Client.Battle;

/// <summary>What one event of one animation makes, and the sounds of that animation.</summary>
public sealed record SG_Class(string AnimationName, string EventName, Template? SkillPrefab, SoundEvent SndEvent = default);

/// <summary>Turns the events of a puppet's animations into skill objects and sounds.</summary>
public sealed class SkillGenerator(Puppet skAnim, SG_Class[] SkillArray) : Component
{
    private BaseControl? Body { get; set; }

    protected override void OnFirstRun()
    {
        Body = Node.Get<BaseControl>();
        skAnim.Started += OnStart;
        skAnim.EventFired += OnEvent;
        skAnim.Completed += OnComplete;
    }

    private void OnStart(Animation animation)
    {
        foreach (var row in SkillArray)
        {
            if (row.AnimationName != animation.Name)
                continue;

            Body?.PlaySound(row.SndEvent.StartSnd);
            // Only the first row of an animation sounds at its start, however many events it has
            // rows for; events and completions go through every matching row.
            return;
        }
    }

    private void OnEvent(string name)
    {
        foreach (var row in SkillArray)
        {
            if (row.AnimationName != skAnim.Current?.Name || row.EventName != name)
                continue;

            // Without a unit there is no creator or target to hand over, so the object is only
            // placed at this node.
            if (Body is null)
                row.SkillPrefab?.Create(position: Node.WorldPosition);
            else if (row.SkillPrefab is not null)
                SkillBase.Cast(row.SkillPrefab, Body, Body.TargetEnemy);

            Body?.PlaySound(row.SndEvent.EventSnd);
        }
    }

    private void OnComplete(Animation animation)
    {
        foreach (var row in SkillArray)
        {
            if (row.AnimationName == animation.Name)
                Body?.PlaySound(row.SndEvent.EndSnd);
        }
    }
}
