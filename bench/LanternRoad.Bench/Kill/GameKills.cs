using System.Diagnostics;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Bench.Kill;

/// <summary>
/// The whole game, window and bundled server, killed at random moments of its first seconds, while it loads, logs in,
/// plays and saves its settings. Each launch changes the language, so that the settings are written at once.
/// </summary>
internal static class GameKills
{
    // The game saves its settings a few seconds after a change, so the kills fall on both sides of that.
    private const double LongestLife = 7;

    public static void Run(string profile, int count, Random random, KillReport report)
    {
        if (count == 0)
            return;

        using var display = Xvfb.TryStart();
        if (display is null)
        {
            report.Faults.Add("No game was killed: Xvfb can't be started.");
            return;
        }

        string settingsPath = Path.Combine(profile, "settings.json");
        var agreed = new Settings(settingsPath, new TestLog());
        agreed.SetInt(UserAgreementUI.AgreedSetting, 1);
        agreed.SetInt(Common.LanguageSetting, (int)Common.Language.Korean);
        agreed.Save();

        var stored = Common.Language.Korean;
        for (int life = 1; life <= count; life++)
        {
            var asked = stored == Common.Language.Korean ? Common.Language.English : Common.Language.Korean;
            using (var game = LiveProcess.Play(profile, display.Name, asked == Common.Language.English ? "en" : "ko"))
            {
                game.KillAt(game.Started + (long)(random.NextDouble() * LongestLife * Stopwatch.Frequency));
                game.WaitForExit();
                foreach (string line in game.Errors.Where(line => line.Length > 0))
                    report.Faults.Add($"Game {life} said: {line}");
            }

            report.Kills++;
            report.GameKills++;
            stored = CheckSettings(life, settingsPath, stored, asked, report);
            // A game killed at once may not have begun its log.
            string logPath = Path.Combine(profile, "lanternroad.log");
            foreach (string line in File.Exists(logPath) ? File.ReadLines(logPath) : [])
            {
                if (line.Contains(" Error ", StringComparison.Ordinal) || line.Contains(" Warning ", StringComparison.Ordinal)
                    || line.Contains(" Critical ", StringComparison.Ordinal))
                {
                    report.Faults.Add($"Game {life} logged: {line}");
                }
            }
        }
    }

    // Returns the language that the file holds now.
    private static Common.Language CheckSettings(
        int life, string path, Common.Language before, Common.Language asked, KillReport report)
    {
        var log = new TestLog();
        var settings = new Settings(path, log);
        foreach (string problem in log.Problems)
            report.Faults.Add($"Game {life} left settings that don't load: {problem}");

        if (settings.GetInt(UserAgreementUI.AgreedSetting) != 1)
            report.Faults.Add($"Game {life} lost the settings: the consent is gone.");

        var language = (Common.Language)settings.GetInt(Common.LanguageSetting, -1);
        if (language != before && language != asked)
        {
            report.Faults.Add($"Game {life} left the language {language}, neither the old one nor the new.");
            return before;
        }

        return language;
    }
}
