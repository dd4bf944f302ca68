using System.Globalization;
using System.Text.RegularExpressions;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Relics;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client.Relics;

/// <summary>A returning player with relics, and the relic tab open in a window of the player panel's size.</summary>
internal static partial class RelicTab
{
    public static RelicUI Tab => RelicUI.Instance!;

    public static TestGame Open(
        Relic[] relics, int stones = 0, int rubies = 0, Hero[]? party = null, Common.Language language = Common.Language.English)
    {
        var game = TestGame.Returning(
            party: party ?? [new(Arena.Dodam, Level: 60)],
            rubies: rubies,
            goods: [new Goods(GT.Items.SoulStone, stones)],
            arrange: player => player.Get<LanternRoad.Server.Features.Relics>().Owned = [.. relics],
            language: language);
        return Show(game);
    }

    /// <summary>Opens the player panel from the player card, and its relic tab, by taps.</summary>
    public static TestGame Show(TestGame game)
    {
        if (PlayerUI.Instance is not { IsShown: true })
            game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => PlayerUI.Instance is { IsShown: true });

        game.Tap(Common.GetText("UI_PLAYER_TAB_RELIC")).Until(() => RelicUI.Instance is { IsShown: true });
        return game;
    }

    /// <summary>Closes the player panel by its close button.</summary>
    public static TestGame Close(TestGame game)
    {
        game.Tap(PlayerUI.Instance!.Close).Step();
        return game;
    }

    public static RelicItem Cell(int relic) => Tab.loopScrollView.Cells.Single(cell => cell.tableId == relic);

    /// <summary>The shares that the shown buff lines add, read from their text: "+4%" is 0.04.</summary>
    public static double Shares(IEnumerable<Label> lines) =>
        lines.Select(line => Percent().Match(line.PlainText)).Where(match => match.Success)
            .Sum(match => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) / 100);

    [GeneratedRegex(@"\+([0-9.]+)%")]
    private static partial Regex Percent();
}
