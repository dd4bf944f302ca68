namespace LanternRoad.Data.GD;

/// <summary>An active skill.</summary>
public sealed record Skill(
    string idx,
    string resource, // the icon
    string name,
    int dmg_type,
    string skill_string, // the description
    int target,
    int target_type,
    float add_dmg, // the damage factor
    int con_skill_ID, // the Instance_Buff that it applies, if above 0
    string user_skill_string, // the description when the avatar has it
    int Skill_Time, // the cool-down in seconds
    int tir // 1 or more makes it a skill of the avatar
) : Row<string, Skill>;
