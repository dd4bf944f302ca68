namespace LanternRoad.Data;

public static partial class Global
{
    /// <summary>The rubies that buy a featured hero outright, by its table grade; 0 for a grade that has no price.</summary>
    public static int FeaturedHeroCost(int grade) => grade switch
    {
        1 => define_gacha_1_cash_cost,
        2 => define_gacha_2_cash_cost,
        3 => define_gacha_3_cash_cost,
        4 => define_gacha_4_cash_cost,
        5 => define_gacha_5_cash_cost,
        6 => define_gacha_6_cash_cost,
        7 => define_gacha_7_cash_cost,
        _ => 0,
    };
}
