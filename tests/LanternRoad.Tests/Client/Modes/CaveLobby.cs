using System.Globalization;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>A game whose server the test plays, past the cave's gate, with the cave lobby reached by taps.</summary>
internal static class CaveLobby
{
    public const int Stone = 3100001, Pine = 3200001, Ember = 3300001, Tide = 3400001;

    /// <summary>Heroes of every clan, two of each.</summary>
    public static readonly int[] Roster = [Stone, Pine, Ember, Tide, Stone + 1, Pine + 1, Ember + 1, Tide + 1];

    private const string LessonsDone = "TUTORIAL|140,148,149";

    public static CaveMainUI Lobby => CaveMainUI.Instance!;

    /// <param name="cleared">Floors cleared, from the first, each at its time.</param>
    /// <param name="deck">The cave deck that the server holds.</param>
    public static ScriptedGame Start(
        IReadOnlyList<DateTime> cleared, int[] deck, string tutorial = LessonsDone, Common.Language language = Common.Language.English)
    {
        var game = new ScriptedGame(language);
        try
        {
            string[] state =
            [
                tutorial,
                .. Roster.Select((id, i) => $"HERO|{id},{i % 3},{30 - i},0"),
                .. cleared.Count > 0 ? [Floors(cleared)] : Array.Empty<string>(),
                $"TOWER_SET|{string.Join(',', deck)}",
            ];
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH").LogInAt(60, state).Heard.Clear();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public static string Floors(IReadOnlyList<DateTime> cleared) => "TOWER|" + string.Join(
        '|', cleared.Select((time, i) => string.Create(CultureInfo.InvariantCulture, $"{CaveManager.FirstFloor + i},{time.Ticks}")));

    /// <summary>Times long before today, which leave every free entry.</summary>
    public static DateTime[] LongAgo(int count) => [.. Enumerable.Repeat(new DateTime(2026, 1, 1), count)];

    /// <summary>From the road to the cave lobby by the home map's tower.</summary>
    public static ScriptedGame OpenLobby(this ScriptedGame game)
    {
        if (HomeUI.Instance is not { IsShown: true })
            game.TapKey("UI_HUD_HOME").Until(() => HomeUI.Instance!.IsShown).Run(0.5);

        game.Tap(HomeUI.Instance!.TowerButton).Until(() => CaveMainUI.Instance is not null).Run(0.3);
        return game;
    }

    /// <summary>The messages of one command that the client has sent, oldest first.</summary>
    public static string[] Sent(this ScriptedGame game, string command) =>
        [.. game.Heard.Where(message => message == command || message.StartsWith(command + "|", StringComparison.Ordinal))];
}
