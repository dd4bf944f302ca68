using System.Diagnostics;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;
using SkiaSharp;

namespace LanternRoad.Bench;

/// <summary>
/// Opens every screen of the game twice, drawing each frame as the window does. A screen's opening costs the slowest
/// frame of the half second after the tap: building it, its first layout, its first drawing and whatever the server's
/// answer brings. As in the window, the screens' art is read ahead once the game scene is up; the screens open once
/// that is done, as a player finds them after the first seconds on the road.
/// </summary>
internal static class ScreenOpening
{
    private const int Stage = 41;

    // Each screen, and when it has been left: some stay open for the next, which opens from them.
    private static readonly (string Name, Action<TestGame> Open, Func<TestGame, bool> IsLeft)[] Screens =
    [
        ("hero screen", Hud("UI_HUD_HEROES"), _ => true),
        ("hero book", game => game.Tap("btnDoGam"), AtRoad),
        ("summons", Hud("UI_HUD_SUMMON"), AtRoad),
        ("bag", Hud("UI_HUD_BAG"), AtRoad),
        ("quests", Hud("UI_HUD_QUESTS"), AtRoad),
        ("mail", Hud("UI_HUD_MAIL"), AtRoad),
        ("shop", Hud("UI_HUD_SHOP"), AtRoad),
        ("store", Hud("UI_HUD_STORE"), AtRoad),
        ("passes", Hud("UI_HUD_PASS"), AtRoad),
        ("events", Hud("UI_HUD_EVENTS"), AtRoad),
        ("lab", Hud("UI_HUD_LAB"), AtRoad),
        ("pets", Hud("UI_HUD_PETS"), AtRoad),
        ("offline chest", Hud("UI_HUD_CHEST"), AtRoad),
        ("player card", game => game.Tap(game.Host.Scenes.All<PlayerCard>().Single()), _ => true),
        ("skills", game => game.Tap(Common.GetText("UI_PLAYER_TAB_SKILL")), _ => true),
        ("options", game => game.Tap(Common.GetText("UI_OPTION_TITLE")), AtRoad),
        ("home map", Hud("UI_HUD_HOME"), _ => true),
        ("cave lobby", game => game.Tap(HomeUI.Instance!.TowerButton), AtHome),
        ("duel lobby", game => game.Tap(HomeUI.Instance!.PvPButton), AtHome),
        ("patrol post", game => game.Tap(HomeUI.Instance!.PatrolButton), AtHome),
        ("notice board", game => game.Tap(HomeUI.Instance!.BoardButton), AtHome),
    ];

    public static void Measure(BenchOptions options, Figures figures)
    {
        var (first, after) = (new List<(string, double)>(), new List<(string, double)>());
        using var pixels = new SKBitmap(Viewport.Width, Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var rasteriser = new BandedRasteriser();
        using var game = TestGame.Returning(
            Stage, party: [.. Enumerable.Range(0, 5).Select(i => new Hero(3100001 + i, 40))], rubies: 5000, preparesArt: true);
        game.Present = () => rasteriser.Draw(game.Host, pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        long start = Stopwatch.GetTimestamp();
        game.Host.Scenes.ReadAhead([]).Wait();
        Console.WriteLine($"  the screens' art was read {Stopwatch.GetElapsedTime(start).TotalSeconds:0.0} s after the game scene began");
        game.Run(2);

        foreach (var times in (List<(string, double)>[])[first, after])
        {
            foreach (var (name, open, isLeft) in Screens)
            {
                game.FrameTimes = [];
                try
                {
                    open(game);
                    game.Run(0.5);
                    times.Add((name, game.FrameTimes.Max().TotalMilliseconds));
                }
                catch (InvalidOperationException problem)
                {
                    Console.WriteLine($"{name} can't be opened: {problem.Message}");
                }

                game.FrameTimes = null;
                Leave(game, isLeft);
            }

            // The next stage is built in the frames after the party sets out: that is the road's cost, not a screen's.
            game.Tap(HomeUI.Instance!.SetOut).Until(() => AtRoad(game)).Run(2);
        }

        foreach (var ((name, once), (_, again)) in first.Zip(after))
            Console.WriteLine($"  {name,-14} first {once,6:0.0} ms, after {again,6:0.0} ms");

        var (slowestFirst, slowestAfter) = (first.MaxBy(time => time.Item2), after.MaxBy(time => time.Item2));
        figures.Add(
            "opening any screen",
            $"first time ≤ {slowestFirst.Item2:0} ms ({slowestFirst.Item1}), after ≤ {slowestAfter.Item2:0} ms ({slowestAfter.Item1})",
            "≤ 50 ms the first time, ≤ 16 ms after",
            slowestFirst.Item2 <= 50 && slowestAfter.Item2 <= 16);
    }

    private static Action<TestGame> Hud(string key) => game => game.Tap(Common.GetText(key));

    // Back closes one window at a time.
    private static void Leave(TestGame game, Func<TestGame, bool> isLeft)
    {
        for (int press = 0; press < 4 && !isLeft(game); press++)
            game.Back().Run(0.4);
    }

    private static bool AtRoad(TestGame game) => IsReachable(game, game.Labels.FirstOrDefault(label => label.PlainText == Common.GetText("UI_HUD_HEROES")));

    private static bool AtHome(TestGame game) => IsReachable(game, HomeUI.Instance?.TowerButton);

    private static bool IsReachable(TestGame game, Widget? widget) =>
        widget is { IsShown: true } && game.Host.Interface.WidgetAt(widget.Bounds.Center) is Control hit && widget.IsWithin(hit);
}
