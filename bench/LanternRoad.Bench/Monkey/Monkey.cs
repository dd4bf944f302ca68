using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Bench.Monkey;

/// <summary>
/// Random taps, drags, keys and texts into the real client and server, with links that drop and a clock that jumps both
/// ways. After every input nothing may have broken; every so often the way back to the road is walked as a player would,
/// and the mirror is held against what a fresh login gives. A run begins as a new player's first start, consent panel and
/// tutorial too, and now and then starts again as one.
/// </summary>
internal sealed class Monkey : IDisposable
{
    private const int ServerEvery = 100;

    private readonly Random random;
    private readonly MonkeyInputs inputs;
    private readonly int homeEvery, mirrorEvery;
    private int logRead;

    private Monkey(int seed, int homeEvery, int mirrorEvery)
    {
        (random, this.homeEvery, this.mirrorEvery) = (new Random(seed), homeEvery, mirrorEvery);
        Report = new MonkeyReport(seed);
        Game = NewPlayer(seed);
        inputs = new MonkeyInputs(this, random);
    }

    public TestGame Game { get; private set; }
    public MonkeyReport Report { get; }
    public long Step { get; private set; }

    /// <summary>The long run: <c>monkey --seed 1 --count 1000000</c>.</summary>
    public static void Run(BenchOptions options)
    {
        var report = Play((int)options["seed", 1], options["count", 1_000_000], (int)options["home", 2_000], (int)options["mirror", 5_000]);
        report.Print(Console.Out);
    }

    /// <summary>Plays a given number of inputs, and walks home and compares the mirror at the end.</summary>
    public static MonkeyReport Play(int seed, long count, int homeEvery, int mirrorEvery)
    {
        using var monkey = new Monkey(seed, homeEvery, mirrorEvery);
        monkey.Play(count);
        return monkey.Report;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Runs frames; a fault that one throws is reported, and the game is started afresh.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count && Guarded(() => Game.Step()); i++)
            Report.Frames++;
    }

    /// <summary>Runs an action of the game; when it throws, reports it, starts afresh and answers false.</summary>
    public bool Guarded(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault)
        {
            Report.Fault(Step, $"{fault.GetType().Name}: {fault.Message} {NearestFrames(fault)}");
            Recover();
            return false;
        }
    }

    /// <summary>
    /// Closes the game and its server as a crash would, and starts them again with the same save. A player who never got past
    /// the consent panel finds it again, so the title screen waits.
    /// </summary>
    public void Relaunch() => Guarded(() => Game.Restart(greeted: false, logsIn: UserAgreementUI.HasAgreed(Game.Host.Settings)));

    /// <summary>Leaves the game for another one: a brand-new player on a fresh profile, or the seeded account.</summary>
    public void StartOver(bool brandNew)
    {
        Game.Dispose();
        Game = brandNew ? NewPlayer(random.Next()) : NewGame(random.Next());
        logRead = 0;
    }

    // The first start on a new machine, in either language: the consent panel comes first, then the first login and the lessons.
    private TestGame NewPlayer(int seed)
    {
        Report.NewPlayers++;
        return TestGame.FirstStart(random.Next(2) == 0 ? Common.Language.English : Common.Language.Korean, seed);
    }

    private static TestGame NewGame(int seed) => TestGame.Returning(
        stage: 41, cleared: 40, seed: seed, rubies: 20_000,
        party: [new Hero(3100001, Level: 60), new Hero(3200001, Level: 55), new Hero(3300001, Level: 50)],
        bench: [new Hero(3400001, Level: 30), new Hero(3100002, Level: 10)],
        goods: [new Goods((int)GT.EGoods.GOODS_GOLD, 5_000_000), new Goods(GT.Items.SoulStone, 500), new Goods(GT.Items.Drug, 40)]);

    // The game's own frames nearest the throw: a wait that ran out names what it waited for only through its callers.
    private static string NearestFrames(Exception fault) => string.Join(
        " < ", fault.StackTrace?.Split('\n').Where(line => line.Contains("LanternRoad", StringComparison.Ordinal)).Take(4).Select(line => line.Trim()) ?? []);

    private void Play(long count)
    {
        var checks = new MonkeyChecks(this);
        for (Step = 0; Step < count; Step++)
        {
            inputs.Next();
            Report.Inputs++;
            CheckLog();
            checks.AfterInput(serverToo: Step % ServerEvery == 0);
            if ((Step + 1) % homeEvery == 0 && Step + 1 < count)
                checks.WayHome();
            if ((Step + 1) % mirrorEvery == 0 && Step + 1 < count)
                checks.MirrorAgainstFreshLogin();
        }

        checks.WayHome();
        checks.MirrorAgainstFreshLogin();
        CheckLog();
    }

    private void CheckLog()
    {
        var lines = Game.Log.Lines.Skip(logRead).ToList();
        logRead += lines.Count;
        foreach (var (_, text) in lines.Where(line => line.Level >= LogLevel.Error))
            Report.Fault(Step, $"error in the log: {text}");
    }

    private void Recover()
    {
        try
        {
            Game.Dispose();
        }
        catch (Exception)
        {
            // What the old game still throws as it ends has been reported with the fault.
        }

        Game = NewGame(random.Next());
        logRead = 0;
    }
}
