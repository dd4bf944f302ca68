using System.Globalization;
using System.Text.RegularExpressions;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace LanternRoad.Bench;

/// <summary>
/// The published game in a window at 1280×720 on a screen with no GPU: its launch with a fresh and with a returning
/// profile, and then the busiest fight on the road, behind the hero screen and with the window out of sight.
/// </summary>
internal static partial class WindowRun
{
    // The logos, the fade, the pause for the server's greeting and the loading panel's last moments.
    private static readonly TimeSpan FixedWaits = TimeSpan.FromSeconds(5);

    public static void Measure(BenchOptions options, Figures figures)
    {
        int reports = (int)options["reports", 2];
        string folder = Repository.PathOf("artifacts/bench");
        var (program, isReadyToRun) = PublishedGame.Publish(Path.Combine(folder, "publish"));
        var spots = WindowSpots.Find();
        using var screen = new VirtualScreen(Viewport.Width, Viewport.Height);

        TimeSpan freshStart;
        using (var fresh = new PublishedGame(program, Profile(folder, "fresh"), screen))
            freshStart = fresh.WaitFor("The first frame is shown").At - fresh.Launched;

        string returning = Returning(folder);
        RememberLastGame(program, folder, returning, screen, spots);
        using var game = new PublishedGame(program, returning, screen);
        var firstFrame = game.WaitFor("The first frame is shown").At - game.Launched;
        var offered = game.WaitFor("The servers are offered").At;
        var clicked = DateTime.Now;
        screen.Click(spots.Server);
        var toScene = game.WaitFor($"The scene {SceneNames.Game} begins").At - game.Launched - (clicked - offered) - FixedWaits;
        figures.Add(
            "launch to first frame",
            $"{freshStart.TotalSeconds:0.00} s fresh, {firstFrame.TotalSeconds:0.00} s returning; ReadyToRun {(isReadyToRun ? "works" : "is missing")}",
            "≤ 1 s", freshStart.TotalSeconds <= 1 && firstFrame.TotalSeconds <= 1 && isReadyToRun);
        figures.Add("launch to the game scene, less the fixed waits and the click", $"{toScene.TotalSeconds:0.00} s", "≤ 1.5 s", toScene.TotalSeconds <= 1.5);

        // The greeting opens once the loading panel has gone.
        Thread.Sleep(6000);
        screen.Save("window-greeting");
        if (spots.DayGift is { } gift)
        {
            screen.Click(gift);
            Thread.Sleep(600);
        }

        screen.Click(spots.CloseGreeting);
        Thread.Sleep(600);
        screen.Click(spots.Auto);
        screen.Click(spots.Boss);
        game.WaitFor("Frames: ");
        var road = Reports(game, reports);
        screen.Save("window-busiest-fight");

        screen.Click(spots.Heroes);
        game.WaitFor("Frames: ");
        var heroes = Reports(game, reports);
        screen.Save("window-busiest-fight-heroes");

        screen.Do("key Escape");
        screen.Do($"windowunmap --sync {game.Window}");
        game.WaitFor("Frames: ");
        var hidden = Reports(game, reports);
        screen.Do($"windowmap --sync {game.Window}");

        foreach (var (name, seen) in new[] { ("the road", road), ("the hero screen", heroes) })
        {
            var (median, p99) = (seen.Average(report => report.Median), seen.Max(report => report.P99));
            figures.Add($"whole frame in the window, {name}", $"median {median:0.00} ms, p99 {p99:0.00} ms", "median ≤ 5 ms, p99 ≤ 16 ms", median <= 5 && p99 <= 16);
        }

        long memory = road.Concat(heroes).Concat(hidden).Max(report => report.Megabytes);
        figures.Add("memory of the window", $"working set at most {memory} MB", "≤ 250 MB", memory <= 250);

        var (core, speed) = (hidden.Average(report => report.Core), hidden.Average(report => report.GameTime / report.Wall));
        var shownSpeed = road.Average(report => report.GameTime / report.Wall);
        figures.Add(
            "minimised", $"{core:0.0}% of a core; game time at {speed:0.00}× the wall clock, against {shownSpeed:0.00}× in sight",
            "≤ 3% of one core, the same progress", core <= 3 && Math.Abs(speed - shownSpeed) < 0.02 * shownSpeed);
    }

    // A returning player has played before, and the settings remember the art of the last game. It is played in a copy
    // of the profile, so that the day's greeting still waits in the profile measured, and only that line is kept.
    private static void RememberLastGame(string program, string folder, string profile, VirtualScreen screen, WindowSpots spots)
    {
        string copy = Profile(folder, "rehearsal");
        foreach (string file in Directory.EnumerateFiles(profile, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(profile, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        using (var game = new PublishedGame(program, copy, screen))
        {
            game.WaitFor("The servers are offered");
            screen.Click(spots.Server);
            game.WaitFor($"The scene {SceneNames.Game} begins");

            // The settings are written a few seconds after they change.
            Thread.Sleep(4000);
        }

        string lastArt = new Settings(Path.Combine(copy, "settings.json"), NullLogger.Instance).GetString(BattleArt.LastOpeningSetting);
        var settings = new Settings(Path.Combine(profile, "settings.json"), NullLogger.Instance);
        settings.SetString(BattleArt.LastOpeningSetting, lastArt);
        settings.Save();
    }

    private static List<Report> Reports(PublishedGame game, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Report.Read(game.WaitFor("Frames: ").Text))];

    private static string Profile(string folder, string name)
    {
        string path = Path.Combine(folder, name);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);

        return Directory.CreateDirectory(path).FullName;
    }

    // A player who has been here before, with the busiest fight's boss waiting.
    private static string Returning(string folder)
    {
        string profile = Profile(folder, "returning");
        string member = System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true);
        File.WriteAllText(Path.Combine(profile, "member-id"), member);
        using (var server = new GameServer(new ServerOptions { SaveFolder = Path.Combine(profile, "saves"), Logger = NullLogger.Instance }))
            server.Act(member, BusiestFight.Arrange);

        var settings = new Settings(Path.Combine(profile, "settings.json"), NullLogger.Instance);
        settings.SetInt(UserAgreementUI.AgreedSetting, 1);
        settings.SetInt(Common.LanguageSetting, (int)Common.Language.English);
        settings.Save();
        return profile;
    }

    /// <summary>One of the game's reports on ten seconds of frames.</summary>
    private sealed record Report(int Count, double Wall, double Median, double P99, double Core, long Megabytes, double GameTime)
    {
        public static Report Read(string line)
        {
            var fields = Numbers().Matches(line).Select(match => double.Parse(match.Value, CultureInfo.InvariantCulture)).ToArray();
            Console.WriteLine($"  {line}");
            return new Report((int)fields[0], fields[1], fields[2], fields[4], fields[5], (long)fields[6], fields[7]);
        }
    }

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Numbers();
}
