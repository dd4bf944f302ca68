using System.Globalization;

namespace LanternRoad.Bench.Pace;

/// <summary>
/// A new account played by taps for half an hour a day, day after day on the fake clock, until the last stage falls or
/// the days run out. The nights pass on the clock while the game is closed, so resets, tickets, patrols and the offline
/// chest come as they come to a player.
/// </summary>
internal static class PaceRun
{
    public static readonly int[] Seeds = [1, 2, 3];

    public static void Measure(BenchOptions options)
    {
        int[] seeds = options["seed", 0] is > 0 and var seed ? [(int)seed] : Seeds;
        int days = (int)options["days", 60];
        double minutes = options["minutes", 30];
        foreach (int each in seeds)
        {
            Console.WriteLine($"seed {each}");
            var diary = Play(each, days, minutes, Console.Out);
            File.WriteAllLines(SeedFile(each), diary.Days.Select(day => string.Create(CultureInfo.InvariantCulture, $"{day.Day} {day.Stage}")));
        }

        // Every seed played so far is drawn, so that seeds played side by side, each with its own --seed, share a plot.
        var runs = Directory.GetFiles(Path.GetDirectoryName(SeedFile(0))!, "seed-*.txt")
            .Select(file => (Seed: int.Parse(Path.GetFileNameWithoutExtension(file)[5..], CultureInfo.InvariantCulture), Days: Read(file)))
            .OrderBy(run => run.Seed).ToList();
        string plot = Repository.PathOf("artifacts/pace.svg");
        File.WriteAllText(plot, PacePlot.Draw(runs));
        Console.WriteLine($"plot: {plot}");
    }

    // Each seed's stage at the end of each day, a line a day.
    private static string SeedFile(int seed)
    {
        string folder = Repository.PathOf("artifacts/pace");
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"seed-{seed}.txt"));
    }

    private static IReadOnlyList<(int Day, int Stage)> Read(string file) =>
        [.. File.ReadLines(file).Select(line => line.Split(' ')).Select(parts => (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture)))];

    /// <summary>Plays until the last stage falls, the days run out, or <paramref name="enough"/> says so.</summary>
    public static PaceDiary Play(int seed, int days, double minutes, TextWriter? output = null, Func<PaceDiary, bool>? enough = null)
    {
        var diary = new PaceDiary();
        var started = System.Diagnostics.Stopwatch.StartNew();
        using var game = TestGame.New(seed);
        var bot = new PaceBot(game, diary);
        output?.WriteLine(PaceReport.Heading);
        for (int day = 1; day <= days; day++)
        {
            if (day > 1)
                game.Restart(after: TimeSpan.FromDays(1) - TimeSpan.FromMinutes(minutes));

            diary.BeginDay(game);
            bool isEnough = bot.Play(minutes * 60, () => enough?.Invoke(diary) == true);
            bot.SendPatrolsForTheNight();
            var report = diary.EndDay(game);
            output?.WriteLine(PaceReport.Line(report));
            if (diary.MarkDays.ContainsKey("last stage") || isEnough)
                break;
        }

        output?.WriteLine(PaceReport.Summary(diary));
        output?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{started.Elapsed.TotalSeconds:0} s"));
        if (game.Log.Problems.Concat(game.Server.Log.Problems).ToList() is { Count: > 0 } problems)
            output?.WriteLine("log: " + string.Join(" / ", problems.Take(5)));

        diary.Problems.AddRange(game.Log.Problems.Concat(game.Server.Log.Problems));
        return diary;
    }
}
