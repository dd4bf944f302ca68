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
        List<(int Seed, PaceDiary Diary)> runs = [];
        foreach (int each in seeds)
        {
            Console.WriteLine($"seed {each}");
            runs.Add((each, Play(each, days, minutes, Console.Out)));
        }

        string plot = Repository.PathOf("artifacts/pace.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(plot)!);
        File.WriteAllText(plot, PacePlot.Draw(runs));
        Console.WriteLine($"plot: {plot}");
    }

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
