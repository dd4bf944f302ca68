using System.Diagnostics;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;

namespace LanternRoad.Bench.Pace;

/// <summary>What one day of play came to, as the pace table prints it.</summary>
internal sealed record PaceDay(
    int Day, int Stage, int AccountLevel, int Heroes, int BestLevel, int BestTier, SortedDictionary<int, long> Wallet,
    SortedSet<string> Used, bool Grew);

/// <summary>
/// Keeps the player's progress: the day of each pace mark and what each day used. It reads the screens' records and the
/// server's wallet, never the game's rules.
/// </summary>
internal sealed class PaceDiary
{
    /// <summary>The stage whose boss is the first.</summary>
    public const int FirstBoss = 5;

    /// <summary>The road's last stage: the client never plays the table's last row, so the road ends on the row before.</summary>
    public static int LastStage => GD.Stage.data.Count - 1;

    // The goods that a player spends; experience and VIP points are spent by the levels they raise.
    public static readonly int[] Currencies = [.. GD.Types.data.Keys.Where(id => id >= (int)GT.EGoods.GOODS_RUBY && id < 3_000_000).Order()];

    private readonly SortedSet<string> usedToday = [];
    private readonly HashSet<string> usedEver = [];
    private double playedBefore;
    private double sessionStart;
    private int bestStage;
    private long growthAtDawn;
    private int accountLevel, vipLevel;

    public List<PaceDay> Days { get; } = [];

    /// <summary>The warnings and errors that the client and the server logged.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Seconds of play, all sessions together, at which each mark was first seen.</summary>
    public Dictionary<string, double> MarkSeconds { get; } = [];

    /// <summary>The day on which each mark was first seen.</summary>
    public Dictionary<string, int> MarkDays { get; } = [];

    public int Day { get; private set; }

    /// <summary>Seconds of the machine's time that each part of the bot's play took, to see where a slow run goes.</summary>
    public SortedDictionary<string, double> WallSeconds { get; } = [];

    public void Timed(string what, long startTimestamp) =>
        WallSeconds[what] = WallSeconds.GetValueOrDefault(what) + Stopwatch.GetElapsedTime(startTimestamp).TotalSeconds;

    public IEnumerable<string> NeverUsed => Modes.Concat(Currencies.Select(Name)).Where(name => !usedEver.Contains(name));

    /// <summary>The modes that a player is to have used by the end.</summary>
    public static IEnumerable<string> Modes => ["boss", "chest", "mail", "quests", "events", "bag", "summon", "store", "heroes", "pets", "lab", "training", "relics", "cave", "duels", "patrols"];

    public static string Name(int goods) => (goods / 1_000_000) switch
    {
        3 => "hero pieces",
        5 => "pet pieces",
        _ => GoodsName(goods),
    };

    private static string GoodsName(int goods) => GD.Types.Get(goods)?.Name.Replace("GOODS_", "", StringComparison.Ordinal).ToLowerInvariant() ?? $"{goods}";

    public void BeginDay(TestGame game)
    {
        Day++;
        usedToday.Clear();
        sessionStart = game.Host.Time.RealNow;
        growthAtDawn = Growth(game);
    }

    public void Used(string what)
    {
        usedToday.Add(what);
        usedEver.Add(what);
    }

    /// <summary>Notes what has changed since the last look.</summary>
    public void Look(TestGame game, double now)
    {
        if (GameManager.Instance is not { } director)
            return;

        bestStage = Math.Max(bestStage, director.StageIndex);
        if (game.Account.AccountLv > accountLevel && accountLevel > 0)
            Used(Name((int)GT.EGoods.GOODS_EXP));
        if (game.Account.AccountVipLv > vipLevel)
            Used(Name((int)GT.EGoods.GOODS_VIP));
        (accountLevel, vipLevel) = (game.Account.AccountLv, game.Account.AccountVipLv);
        double played = playedBefore + now - sessionStart;
        if (bestStage > FirstBoss)
            Mark("first boss", played);
        if (HomeUI.Instance is { } home)
        {
            if (!home.TowerGate.IsLocked)
                Mark("cave open", played);
            if (!home.PvpGate.IsLocked)
                Mark("duels open", played);
            if (!home.PatrolGate.IsLocked)
                Mark("patrols open", played);
        }

        if (bestStage > 100)
            Mark("stage 100", played);
        if (director.StageComplete >= LastStage)
            Mark("last stage", played);
    }

    /// <summary>Notes which goods went down between two readings of the wallet.</summary>
    public void Spent(SortedDictionary<int, long> before, SortedDictionary<int, long> after)
    {
        foreach (var (goods, had) in before)
        {
            if (after.GetValueOrDefault(goods) < had)
                Used(Name(goods));
        }
    }

    public PaceDay EndDay(TestGame game)
    {
        playedBefore += game.Host.Time.RealNow - sessionStart;
        var heroes = Heroes(game);
        var day = new PaceDay(
            Day, bestStage, game.Account.AccountLv, heroes.Count, heroes.Level, heroes.Tier, Wallet(game), [.. usedToday],
            Grew: Growth(game) != growthAtDawn);
        Days.Add(day);
        return day;
    }

    public static SortedDictionary<int, long> Wallet(TestGame game) => new(game.Server.Saved<Wallet>().Counts);

    // Levels and tiers of the whole roster, and a new hero counts too.
    private static long Growth(TestGame game) =>
        game.Party.CharacterInventory.Sum(hero => hero.lv + 1000L * hero.Grade) + 1_000_000L * game.Party.CharacterInventory.Count;

    private static (int Level, int Tier, int Count) Heroes(TestGame game)
    {
        var roster = game.Party.CharacterInventory;
        return (roster.Select(hero => hero.lv).DefaultIfEmpty().Max(), roster.Select(hero => hero.Grade).DefaultIfEmpty().Max(), roster.Count);
    }

    private void Mark(string name, double played)
    {
        if (MarkSeconds.TryAdd(name, played))
            MarkDays[name] = Day;
    }
}
