namespace LanternRoad.Client.Battle;

/// <summary>How a step moves its skill object.</summary>
public enum SkillType
{
    Normal, // glides by an offset
    Shoot, // is lobbed
    TargetFixed, // appears at the target
    Target, // dashes to the target
    Rotate,
}

/// <summary>The column <see cref="GD.Skill.target"/>: which side a skill reaches, and whether it hurts.</summary>
public enum Skill_Target
{
    Enemy_Damage,
    Ally_Damage,
    Enemy_NoDamage,
    Ally_NoDamage,
}

/// <summary>The column <see cref="GD.Skill.target_type"/>.</summary>
public enum Skill_TargetType
{
    SINGLE,
    MULTI,
}

public enum SoundType
{
    Start,
    Event,
    End,
}

/// <summary>The sounds at the start of an animation, at its events and at its end.</summary>
public readonly record struct SoundEvent(Sound? StartSnd = null, Sound? EventSnd = null, Sound? EndSnd = null)
{
    public Sound? this[SoundType type] => type switch
    {
        SoundType.Start => StartSnd,
        SoundType.Event => EventSnd,
        _ => EndSnd,
    };
}
