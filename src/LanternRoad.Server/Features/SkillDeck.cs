namespace LanternRoad.Server.Features;

/// <summary>The skills that the avatar can cast.</summary>
public sealed class SkillDeck : Feature
{
    /// <summary>The skill in each open slot. Slots open in order.</summary>
    public List<string> Skills { get; set; } = [];

    protected internal override void OnCreate() => Skills.Add(GD.Skill.data.Values.First(skill => skill.tir == 1).idx);

    protected internal override void OnLogin()
    {
        foreach (var (slot, skill) in Skills.Index())
            Player.Send("SKILLS", $"{skill},{slot}");
    }
}
