using LanternRoad.Data.GT;

namespace LanternRoad.Curves;

/// <summary>What a level costs a hero, and what experience it takes of the account.</summary>
internal static class Levels
{
    private const int HeroCap = 300;
    private const int TonicFrom = 20;
    private const int TonicEvery = 10;
    private const int LevelsPerTonic = 20;

    private const int AccountCap = 60;
    private const double FirstExperience = 40;
    private const double ExperienceExponent = 1.95;
    private const int RubiesPerAccountLevel = 50;

    // Costs outgrow the road's earnings, so that a day buys many levels at first and a few in the end.
    private static readonly Growth Gold = new(300, 1.0412);
    private static readonly Growth Force = new(100, 1.0412);

    // The cap has a row too: the hero screen prices the next level even where there is none.
    public static IEnumerable<Character_Level> Heroes() =>
        from level in Enumerable.Range(1, HeroCap)
        let cost = new Reward((Reward.Gold, Gold[level]), (Reward.Force, Force[level]), (Items.Drug, Tonic(level + 1)))
        select new Character_Level(level, cost.Goods, cost.Amounts);

    public static IEnumerable<User_Level> Account() =>
        from level in Enumerable.Range(1, AccountCap)
        let experience = Growth.Tidy(FirstExperience * Math.Pow(level, ExperienceExponent))
        select new User_Level(level, experience, Reward.Ruby, RubiesPerAccountLevel);

    private static int Tonic(int toReach) => toReach >= TonicFrom && toReach % TonicEvery == 0 ? toReach / LevelsPerTonic : 0;
}
