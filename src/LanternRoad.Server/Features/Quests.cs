namespace LanternRoad.Server.Features;

/// <summary>What a quest counts: the last two digits of its event type, which the other features report.</summary>
public enum QuestCounter
{
    DaysPlayed = 1,
    StagesCleared = 2,
    BossesBeaten = 3,
    HeroLevels = 4,
    Summons = 5,
    Tiers = 6,
    CaveFloors = 7,
    Duels = 8,
    DuelsWon = 9,
    Patrols = 10,
    ChestClaims = 11,
    StorePurchases = 12,
    LabLevels = 13,
    TrainingLevels = 14,
    RelicLevels = 15,
    TreasureBoxes = 16,
    HeroesMet = 17,
    PetGrades = 18,
    DailyQuests = 19,
}

/// <summary>The quest open for one event type: its progress, and whether its reward is taken.</summary>
public sealed record QuestProgress(int Quest, int Count = 0, bool Claimed = false)
{
    /// <summary>The field of a quest message: quest, progress, and 1 once the reward is taken.</summary>
    public override string ToString() => CommaList.Join(Quest, Count, Claimed ? 1 : 0);
}

/// <summary>
/// Daily and weekly quests and the chains of achievements, counted here as the other features report what happened. Each
/// tab holds one quest for each event type of the table. Daily quests start again at 05:00 and weekly ones at Monday
/// 05:00, also while the game runs; a claim in an achievement chain opens the chain's next step, with the count so far.
/// </summary>
public sealed partial class Quests : Feature
{
    /// <summary>By event type; the tab is the hundreds.</summary>
    public SortedDictionary<int, QuestProgress> Daily { get; init; } = [];

    public SortedDictionary<int, QuestProgress> Weekly { get; init; } = [];

    public SortedDictionary<int, QuestProgress> Achievements { get; init; } = [];

    /// <summary>The 05:00 that began the day of the daily quests. A clock that goes back keeps the day that it has.</summary>
    public DateTime DayBegan { get; set; }

    /// <summary>The Monday 05:00 at which the weekly quests start again.</summary>
    public DateTime WeekEnds { get; set; }

    /// <summary>The heroes that the player has ever had, so that one sold and summoned again isn't met twice.</summary>
    public SortedSet<int> HeroesMet { get; init; } = [];

    // The quests whose news wait for the end of the command, so that they follow its own reply: by tab, event types.
    private readonly SortedDictionary<int, SortedSet<int>> news = [];

    /// <summary>Counts something that happened toward every quest of its kind, in all three tabs.</summary>
    public void Count(QuestCounter counter, long amount = 1)
    {
        Turn(tell: true);
        Add(counter, amount, tell: true);
    }

    /// <summary>Counts a hero who joins the roster, if the player has never had them.</summary>
    public void Meet(int hero)
    {
        if (HeroesMet.Add(hero))
            Count(QuestCounter.HeroesMet);
    }

    /// <summary>Pays a finished quest once, and opens the next step of an achievement's chain.</summary>
    [Command("QUESTRWD")]
    public void Claim(int id)
    {
        Turn(tell: true);
        var row = GD.Quest.Get(id) ?? throw new Refusal(GT.EError.Undefined_TableIndex);
        var tab = TabOf(row.quest_type) ?? throw new Refusal(GT.EError.Undefined_TableIndex);

        // Only the quest that is open for its event type: another step of the chain, or an id sent by mistake, is not.
        if (tab.GetValueOrDefault(row.event_type) is not { } progress || progress.Quest != id)
            throw new Refusal(GT.EError.Undefined_Index);

        Require(!progress.Claimed && progress.Count >= row.goal_n);

        Pay(row);
        tab[row.event_type] = row.quest_type == AchievementTab && NextStep(row) is { } next
            ? new QuestProgress(next.idx, progress.Count)
            : progress with { Claimed = true };
        Player.Send("QUESTRWD", id);
        Tell(row.quest_type, row.event_type);
        if (row.quest_type == DailyTab)
            Add(QuestCounter.DailyQuests, 1, tell: true);
    }

    protected internal override void OnCreate()
    {
        HeroesMet.UnionWith(Player.Get<Roster>().Heroes.Select(hero => hero.Id));
        Mend();
    }

    protected internal override void OnLogin()
    {
        Mend();
        Turn(tell: false);
        news.Clear();
        SendAll();
        SetAlarm();
    }

    protected internal override void OnCommit()
    {
        foreach (var (tab, eventTypes) in news)
            Send(tab, eventTypes);
        news.Clear();
    }

    protected internal override void OnResume() => OnLogin();

    /// <summary>An alarm at 05:00: a new day has begun for a player who is there.</summary>
    private static void Ring(Player player) => player.Get<Quests>().Wake();

    private void Wake()
    {
        Turn(tell: true);
        SetAlarm();
    }

    private void SetAlarm() => Player.WakeAt(GameDay.DayLine(Player.Now).AddDays(1), Ring);

    /// <summary>
    /// Starts the daily quests again once a new day has begun, and the weekly ones once the week is over. The new day
    /// counts as a day played.
    /// </summary>
    private void Turn(bool tell)
    {
        var today = GameDay.DayLine(Player.Now);
        bool newDay = today > DayBegan, newWeek = Player.Now >= WeekEnds;
        if (newDay)
        {
            Deal(Daily, DailyTab);
            DayBegan = today;
        }

        if (newWeek)
        {
            Deal(Weekly, WeeklyTab);
            WeekEnds = GameDay.ComingWeekLine(Player.Now);
        }

        if (newDay)
            Add(QuestCounter.DaysPlayed, 1, tell);
        if (!tell)
            return;

        if (newDay)
            Tell(DailyTab, Daily.Keys);
        if (newWeek)
            Tell(WeeklyTab, Weekly.Keys);
    }

    private void Add(QuestCounter counter, long amount, bool tell)
    {
        if (amount <= 0)
            return;

        foreach (int tab in (int[])[DailyTab, WeeklyTab, AchievementTab])
        {
            int eventType = tab * TabSize + (int)counter;
            if (!TabOf(tab)!.TryGetValue(eventType, out var progress))
                continue;

            var counted = progress with { Count = (int)Math.Min(progress.Count + amount, int.MaxValue) };
            TabOf(tab)![eventType] = counted;

            // Past its goal and once claimed too: a login sends the count as it stands, and so must every change, or the
            // next step of a chain opens behind what the mirror shows.
            if (tell && counted != progress)
                Tell(tab, eventType);
        }
    }

    private void Tell(int tab, params IEnumerable<int> eventTypes)
    {
        if (!news.TryGetValue(tab, out var told))
            news[tab] = told = [];
        told.UnionWith(eventTypes);
    }

    private void Pay(GD.Quest row)
    {
        var summons = Player.Get<Summons>();
        foreach (var goods in Goods.Of(row.rwd_type, row.amount))
        {
            if (GT.GlobalType.GetType(goods.Index) == GT.EType.Character)
                summons.Welcome(goods.Index);
            else
                Player.Get<Wallet>().Grant(goods);
        }
    }
}
