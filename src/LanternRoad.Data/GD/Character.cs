namespace LanternRoad.Data.GD;

/// <summary>A kind of hero.</summary>
public sealed record Character(
    int Index,
    string Name, // a text key, and the name of the icon
    string character_path,
    bool get_gacha,
    int grade, // rarity
    int Class,
    int union,
    int attack,
    int attack_type, // 0 is physical
    int[] Get_Location,
    int hp,
    float skill_bounse_attack, // the skill damage factor
    float skill_chance,
    int outpower_defence, // against physical attacks
    int inpower_defence, // against all others
    float attack_delay,
    float attack_speed,
    float move_speed,
    float critical_damage,
    float critical_chance,
    float attack_range,
    string[] active_skill, // Skill keys
    int[] passive_skill, // Buff ids
    int[] add_passive, // Buff ids; entry i is unlocked at tier i + 1
    int[] group_buff // Group_Buff ids
) : Row<int, Character>;
