using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

/// <summary>The rates that the summon screen shows are the table's, so the draws must follow the table.</summary>
public sealed class DrawRateTests
{
    private const int Draws = 100_000;
    private const int WholeChance = 10_000;

    // Wide enough that a fair draw fails about once in a hundred thousand runs, narrow enough to catch a grade off by 1%.
    private const double Spread = 4.5;

    public DrawRateTests() => LoadData.Load(new TestLog());

    [Theory]
    [InlineData(Lottery.NormalChances, null)]
    [InlineData(Lottery.ClanChances, 0)]
    [InlineData(Lottery.ClanChances, 3)]
    public void Seeded_draws_fall_on_each_grade_as_often_as_its_rate_says_and_on_every_hero_of_it(string chances, int? clan)
    {
        var random = new Random(20270310);
        int[] drawn = [.. Enumerable.Range(0, Draws).Select(_ => Lottery.DrawHero(random, chances, clan))];

        int[] rates = GD.Grade_Cost.data[chances].Costs;
        var byGrade = drawn.CountBy(id => GD.Character.data[id].grade).ToDictionary();
        foreach (var (grade, rate) in rates.Index())
        {
            double p = (double)rate / WholeChance;
            double tolerance = Spread * Math.Sqrt(Draws * p * (1 - p));
            Assert.InRange(byGrade.GetValueOrDefault(grade), Draws * p - tolerance, Draws * p + tolerance);
        }

        var expected = rates.Index().Where(rate => rate.Item > 0).SelectMany(rate => Lottery.HeroesOf(rate.Index, clan));
        Assert.Equal(expected.Select(hero => hero.Index).Order(), drawn.Distinct().Order());
        Assert.All(drawn, id => Assert.True(clan is null || GD.Character.data[id].union == clan));
    }
}
