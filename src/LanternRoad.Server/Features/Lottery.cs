namespace LanternRoad.Server.Features;

/// <summary>
/// How a summon picks a hero: a grade by the chances of the rate table, which the summon screen shows as they stand, then
/// any summonable hero of that grade alike.
/// </summary>
public static class Lottery
{
    public const string NormalChances = "Gacha_Nomal_Chance";
    public const string ClanChances = "Gacha_Union_Chance";

    /// <summary>A grade, drawn by the chances of a rate table, which are in hundredths of a percent.</summary>
    public static int DrawGrade(Random random, string chances) => DrawGrade(random, GD.Grade_Cost.data[chances].Costs);

    /// <summary>A hero of a drawn grade; of one clan, when one is named.</summary>
    public static int DrawHero(Random random, string chances, int? clan = null)
    {
        int grade = DrawGrade(random, chances);
        return Pick(random, HeroesOf(grade, clan));
    }

    /// <summary>A hero of the given grade or better, drawn by the same chances that the grades have among themselves.</summary>
    public static int DrawHeroOfAtLeast(Random random, string chances, int lowestGrade, int? clan = null)
    {
        int[] better = [.. GD.Grade_Cost.data[chances].Costs.Select((chance, grade) => grade < lowestGrade ? 0 : chance)];
        return Pick(random, HeroesOf(DrawGrade(random, better), clan));
    }

    /// <summary>A hero of a grade from one to another, drawn by the chances that those grades have among themselves.</summary>
    public static int DrawHeroBetween(Random random, string chances, int lowestGrade, int highestGrade)
    {
        int[] some = [.. GD.Grade_Cost.data[chances].Costs.Select((chance, grade) => grade < lowestGrade || grade > highestGrade ? 0 : chance)];
        return Pick(random, HeroesOf(DrawGrade(random, some)));
    }

    /// <summary>Every hero that a summon can bring, of one grade and, when one is named, of one clan.</summary>
    public static IEnumerable<GD.Character> HeroesOf(int grade, int? clan = null) =>
        GD.Character.data.Values.Where(hero => hero.get_gacha && hero.grade == grade && (clan is null || hero.union == clan));

    private static int DrawGrade(Random random, int[] chances)
    {
        int ticket = random.Next(chances.Sum());
        for (int grade = 0; ; grade++)
        {
            ticket -= chances[grade];
            if (ticket < 0)
                return grade;
        }
    }

    // The content check makes sure that every grade with a chance has a hero in every clan.
    private static int Pick(Random random, IEnumerable<GD.Character> heroes)
    {
        GD.Character[] choice = [.. heroes];
        return choice[random.Next(choice.Length)].Index;
    }
}
