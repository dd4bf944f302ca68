namespace LanternRoad.Data.GD;

/// <summary>A kind of monster. The columns mean what they do in <see cref="Character"/>.</summary>
public sealed record Monster(
    int Index,
    string Name,
    string character_path,
    int grade,
    int Class,
    int union,
    int attack,
    int attack_type,
    int hp,
    float skill_bounse_attack,
    float skill_chance,
    int outpower_defence,
    int inpower_defence,
    float attack_delay,
    float attack_speed,
    float move_speed,
    float critical_damage,
    float critical_chance,
    float attack_range,
    string[] active_skill,
    int[] passive_skill,
    int[] add_passive,
    int[] group_buff
) : Row<int, Monster>;
