namespace LanternRoad.Curves;

/// <summary>The duel ladder, weakest first: from a troupe just out of the village to one that has seen the summit.</summary>
internal static class Rivals
{
    private const int Count = 100;
    private const int PerGroup = 10;
    private const int DeckSize = 5;

    // How far each hero of a deck trails the one before it, in levels.
    private const int LevelStagger = 2;

    private static readonly Ramp AccountLevel = new((1, 4), (Count, 60));
    private static readonly Ramp HeroLevel = new((1, 10), (Count, 260));
    private static readonly Ramp HeroTier = new((1, 0), (11, 0), (88, 5));
    private static readonly Ramp BestGrade = new((1, 3), (60, 6));

    // Nicknames are not translated, any more than a player's is.
    private static readonly string[] Manners =
        ["Sleepy", "Muddy", "Lucky", "Hasty", "Polite", "Hungry", "Sly", "Stout", "Misty", "Grand"];

    private static readonly string[] Creatures =
        ["Heron", "Badger", "Carp", "Magpie", "Otter", "Radish", "Toad", "Gourd", "Marten", "Crane"];

    public static IEnumerable<PvP_Dummy> Ladder(Character[] heroes) =>
        Enumerable.Range(1, Count).Select(rival => Row(rival, heroes));

    private static PvP_Dummy Row(int rival, Character[] heroes)
    {
        var (group, place) = Math.DivRem(rival - 1, PerGroup);
        var pool = heroes.Where(hero => hero.get_gacha && hero.grade <= BestGrade[rival] && hero.grade >= BestGrade[rival] - 2);

        // The seed keeps the decks the same from one run to the next.
        var random = new Random(rival);
        int[] deck = [.. pool.OrderBy(_ => random.Next()).Take(DeckSize).Select(hero => hero.Index)];

        return new PvP_Dummy(
            rival,
            Group: group + 1,
            Nickname: Manners[place] + Creatures[(group + place * 3) % Creatures.Length],
            Lv: AccountLevel[rival],
            Charater_Index: deck,
            Character_lv: [.. deck.Select((_, i) => HeroLevel[rival] - i * LevelStagger)],
            Character_grade: [.. deck.Select(_ => HeroTier[rival])]);
    }
}
