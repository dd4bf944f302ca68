namespace LanternRoad.Server.Features;

// The three tabs: which quests each holds, and how they are sent.
public sealed partial class Quests
{
    // A quest's quest_type, which is also the hundreds of its event type.
    private const int DailyTab = 1, WeeklyTab = 2, AchievementTab = 3;
    private const int TabSize = 100;

    private SortedDictionary<int, QuestProgress>? TabOf(int tab) => tab switch
    {
        DailyTab => Daily,
        WeeklyTab => Weekly,
        AchievementTab => Achievements,
        _ => null,
    };

    private static string Word(int tab) => tab switch
    {
        DailyTab => "QUESTD",
        WeeklyTab => "QUESTW",
        _ => "QUESTA",
    };

    /// <summary>The quests of a tab, one for each event type: the first row, or for a chain its steps from the smallest goal.</summary>
    private static IEnumerable<IGrouping<int, GD.Quest>> Rows(int tab) =>
        from row in GD.Quest.data.Values
        where row.quest_type == tab
        orderby row.goal_n, row.idx
        group row by row.event_type;

    private static GD.Quest? NextStep(GD.Quest row) =>
        Rows(row.quest_type).FirstOrDefault(chain => chain.Key == row.event_type)?.SkipWhile(step => step.idx != row.idx).Skip(1).FirstOrDefault();

    /// <summary>
    /// Fits the tabs to the table, which may have changed since the account was last played: a quest that is gone leaves,
    /// and an event type that is new gets its first quest. A new chain starts with what the account has done already.
    /// </summary>
    private void Mend()
    {
        foreach (int tab in (int[])[DailyTab, WeeklyTab, AchievementTab])
        {
            var quests = TabOf(tab)!;
            var rows = Rows(tab).ToDictionary(chain => chain.Key, chain => chain.First());
            foreach (int eventType in quests.Keys.ToArray())
            {
                if (GD.Quest.Get(quests[eventType].Quest) is not { } row || row.event_type != eventType || row.quest_type != tab)
                    quests.Remove(eventType);
            }

            foreach (var (eventType, first) in rows.Where(row => !quests.ContainsKey(row.Key)))
                quests[eventType] = new QuestProgress(first.idx, tab == AchievementTab ? DoneSoFar((QuestCounter)(eventType % TabSize)) : 0);
        }
    }

    /// <summary>Deals a tab afresh: what was not claimed by then is gone.</summary>
    private static void Deal(SortedDictionary<int, QuestProgress> quests, int tab)
    {
        quests.Clear();
        foreach (var chain in Rows(tab))
            quests[chain.Key] = new QuestProgress(chain.First().idx);
    }

    /// <summary>What an account made before the quests has done already, where the save tells it.</summary>
    private int DoneSoFar(QuestCounter counter)
    {
        var road = Player.Get<Road>();
        var heroes = Player.Get<Roster>().Heroes;
        long done = counter switch
        {
            QuestCounter.StagesCleared => road.Cleared,
            QuestCounter.BossesBeaten => GD.Stage.data.Count(stage => stage.Key < road.Stage && stage.Value.Boss_index != 0),
            QuestCounter.HeroLevels => heroes.Sum(hero => (long)hero.Level - 1),
            QuestCounter.Tiers => heroes.Sum(hero => (long)hero.Tier),
            QuestCounter.CaveFloors => Player.Get<Cave>().Cleared.Count,
            QuestCounter.LabLevels => Player.Get<Lab>().Studies.Values.Sum(level => (long)level),
            QuestCounter.TrainingLevels => Player.Get<Lab>().Training.Values.Sum(level => (long)level),
            QuestCounter.RelicLevels => Player.Get<Relics>().Owned.Sum(relic => (long)relic.Level),
            QuestCounter.HeroesMet => HeroesMet.Count,
            QuestCounter.PetGrades => Player.Get<Pets>().Owned.Sum(pet => (long)pet.Grade),
            _ => 0,
        };
        return (int)Math.Clamp(done, 0, int.MaxValue);
    }

    private void SendAll()
    {
        foreach (int tab in (int[])[DailyTab, WeeklyTab, AchievementTab])
            Send(tab);
    }

    private void Send(int tab, IEnumerable<int>? only = null)
    {
        var quests = TabOf(tab)!;
        var sent = only is null ? quests.Values : only.Where(quests.ContainsKey).Select(eventType => quests[eventType]);
        if (only is null || sent.Any())
            Player.Send(Word(tab), [.. sent]);
    }
}
