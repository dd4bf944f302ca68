namespace LanternRoad.Client.Battle;

/// <summary>One step of a skill object: a motion, and what happens when it ends.</summary>
public sealed record SkillClass
{
    public SkillType Type { get; init; }

    /// <summary>An offset whose x points the way the caster faces; a height in y; or degrees in z.</summary>
    public Vector3 TargetPosition { get; init; }

    public Ease TweenType { get; init; }

    /// <summary>Seconds. A step without any doesn't move.</summary>
    public float PlayTime { get; init; }

    public float DelayTime { get; init; }

    /// <summary>A hidden child that is set free when the motion ends.</summary>
    public Node? ActiveTarget { get; init; }

    public bool DeactiveWhenDone { get; init; }

    /// <summary>Removes the whole object when the motion ends, or when the animation does.</summary>
    public bool DestroyParentWhenDone { get; init; }

    public SoundEvent SndEvent { get; init; }
}
