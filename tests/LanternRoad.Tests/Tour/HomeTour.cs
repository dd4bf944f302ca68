/*
 * Follows a new player from home and its locked places out to the road, then opens the offline
 * chest twice. The first claim finds it empty; the second comes after simulated time at home and
 * must hold goods.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;

namespace LanternRoad.Tests.Tour;

// Home and the offline chest, as a new player finds them.
public sealed class HomeTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void HomeAndTheOfflineChest(Common.Language language)
    {
        using var game = TestGame.New(language: language);
        // A function rather than a stored reference, so HomeUI.Instance is looked up at each use
        // and not just once at the start.
        var home = (Func<HomeUI>)(() => HomeUI.Instance!);
        game.Until(() => home().IsShown).Run(1).Inspect("home");

        game.Tap(home().TowerButton).Run(0.3).Inspect("home-locked");
        // Two leftward drags of 1000 pixels each bring the far end of home into view.
        game.Drag(new Vector2(1100, 300), new Vector2(100, 300)).Drag(new Vector2(1100, 300), new Vector2(100, 300)).Run(1)
            .Inspect("home-far-end");
        game.Tap(home().BoardButton).Run(0.5).Inspect("side-roads");
        game.Tap(ModeUI.Instance!.pvpStartBtn).Run(0.3).Inspect("side-roads-locked");
        game.Back().Run(0.3);

        game.Tap(Common.GetText("UI_HOME_SET_OUT")).Until(() => GameManager.Enemies.Count > 0).Run(1);
        game.Tap(Common.GetText("UI_HUD_CHEST")).Run(1).Inspect("offline-chest-empty");
        game.Tap(Common.GetText("UI_ABSENCE_CLAIM")).Until(() => !GameManager.Instance!.AbsenceResult.IsShown, seconds: 5);

        // Six minutes at home later, the chest holds the stage's goods.
        game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => home().IsShown);
        // 6 * 60 * 3 = 1080 frames of a third of a second make 360 simulated seconds, with far
        // fewer frames than normal play needs.
        game.Step(frames: 6 * 60 * 3, frameTime: 1.0 / 3);
        var chest = GameManager.Instance!.AbsenceResult;
        game.Tap(Common.GetText("UI_HUD_CHEST")).Until(() => chest.SlotAbesenceRewardParent.Children.Count > 0)
            .Run(1).Inspect("offline-chest");
        game.Tap(Common.GetText("UI_ABSENCE_CLAIM")).Until(() => !GameManager.Instance!.AbsenceResult.IsShown, seconds: 5);
    }
}
