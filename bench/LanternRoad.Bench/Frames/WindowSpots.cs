using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;

namespace LanternRoad.Bench;

/// <summary>
/// Where the window's controls are, at 1280×720, found through the game's own hit test in a game without a window that is
/// in the state the window will be in.
/// </summary>
internal sealed record WindowSpots(Vector2 Server, Vector2? DayGift, Vector2 CloseGreeting, Vector2 Auto, Vector2 Boss, Vector2 Heroes)
{
    public static WindowSpots Find()
    {
        Vector2 server;
        using (var title = TestGame.AtTitle())
            server = title.Host.Scenes.All<ServerButton>().First().Bounds.Center;

        using var game = TestGame.Returning(
            BusiestFight.Stage, cleared: BusiestFight.Stage, party: [.. BusiestFight.Party.Select(id => new Hero(id, BusiestFight.Level))],
            skills: BusiestFight.Skills, greeted: false);
        // Popups grow as they open, so the spots are read once they stand still.
        game.Until(() => Client.Modes.Events.EventUI.Instance is { IsShown: true }, seconds: 2).Run(1);
        Vector2? gift = null;
        if (PopupV2.Instance is { IsShown: true })
        {
            gift = Spot(game, Common.GetText("COMFIRM"));
            game.Tap(gift.Value).Until(() => PopupV2.Instance is not { IsShown: true }, seconds: 2).Run(1);
        }

        // The event window's own close button: other windows, hidden, have one of the same name.
        var close = Client.Modes.Events.EventUI.Instance!.GetBelow<Window>()!.CloseButton!.Bounds.Center;
        game.Tap(close).Until(() => Client.Modes.Events.EventUI.Instance is not { IsShown: true }, seconds: 2).Run(1);
        if (Client.Modes.Events.EventUI.Instance is { IsShown: true })
            throw new InvalidOperationException("The tap on the event window's close button left it open.");
        return new WindowSpots(
            server, gift, close, Spot(game, "AUTO"), GameManager.Instance!.BossSpawnBtnObj.Bounds.Center,
            Spot(game, Common.GetText("UI_HUD_HEROES")));
    }

    private static Vector2 Spot(TestGame game, string text) =>
        (game.Labels.FirstOrDefault(label => label.PlainText == text) as Widget
            ?? game.Host.Scenes.All<Control>().First(control => control.Name == text)).Bounds.Center;
}
