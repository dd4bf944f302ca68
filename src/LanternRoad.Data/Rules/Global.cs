namespace LanternRoad.Data;

/// <summary>
/// The game's arithmetic and tuning constants, as far as client and server share them. The client extends this class
/// with the formulas that need a running game: buffs, damage and chance.
/// </summary>
public static partial class Global
{
    public const int PartyMaxCount = 5;
    public const int define_spawn_charactor_count = 6;
    public const float define_monster_scale = 0.7f;
    public const float define_boss_scale = 1;
    public const int define_flag_hp = 100;
    public const int define_flag_def = 10;

    // How many mineral boxes can be stored.
    public const int define_treasure_chest = 10;

    // What a ruby treasure box holds, which its popup promises.
    public const int TreasureChestRubies = 30;

    // Seconds.
    public const int define_mail_refresh_time = 5;
    public const int define_quest_refresh_time = 300;
    public const int define_cave_timer = 5;
    public const int define_acceleration_timer = 1200;

    // Prices in rubies.
    public const int define_skill_unlock = 500;
    public const int define_skill_change = 100;
    public const int define_skill_refresh = 200;
    public const int define_Pvp_Cost = 5;
    public const int define_Nick_Change_Cost = 500;
    public const int define_Cash_Enter_Cost = 200;

    // The price in rubies of a featured hero, by grade.
    public const int define_gacha_1_cash_cost = 50;
    public const int define_gacha_2_cash_cost = 100;
    public const int define_gacha_3_cash_cost = 400;
    public const int define_gacha_4_cash_cost = 1000;
    public const int define_gacha_5_cash_cost = 3000;
    public const int define_gacha_6_cash_cost = 18000;
    public const int define_gacha_7_cash_cost = 50000;

    // The bits by which a patrol admits the unions 1, 2, 3 and 0, in that order.
    public const int define_character_union_falg_0 = 1;
    public const int define_character_union_falg_1 = 2;
    public const int define_character_union_falg_2 = 4;
    public const int define_character_union_falg_3 = 8;
}
