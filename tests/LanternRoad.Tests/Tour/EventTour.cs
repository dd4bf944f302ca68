/*
 * Follows the event window from its unprompted opening through its tabs, one claimed gift and the
 * help lesson. One window instance is kept throughout, and the final check is that it is still
 * shown once the lesson ends.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Tour;

public sealed class EventTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheEventWindowEachOfItsTabsAndItsGifts(Common.Language language)
    {
        // With greeted set to false, the window and the gifts popup open without a tap.
        using var game = TestGame.Returning(stage: 7, language: language, greeted: false);
        game.Until(() => EventUI.Instance!.IsShown && PopupV2.Instance!.IsShown).Run(0.5).Inspect("events-gifts-of-the-day");
        game.Tap(Common.GetText("COMFIRM")).Run(0.5).Inspect("events");

        var window = EventUI.Instance!;
        game.Tap(window.TapList[^1]).Run(0.2).Inspect("events-last-page");
        // The first tab was already inspected on opening. The picture name is worked out after Tap
        // and Run have finished, so SubType is that of the tab just opened.
        foreach (var tab in window.LeftSlot.Skip(1))
            game.Tap(tab).Run(0.3).Inspect($"events-{GD.Event_String.Get($"1_{window.SubType}")!.Event_Image_Path.Replace('_', '-')}");

        game.Tap(window.LeftSlot[2]).Run(0.3);
        game.Tap(window.All<EventSlot>().First(slot => slot.ThisReward!.GetCheck == EventUI.Claimable));
        // The var pattern matches any value and merely names the text; Sees decides when the wait
        // ends.
        game.Until(() => Common.GetText("UI_BUY_MESSAGE") is var gift && game.Sees(gift)).Run(0.5).Inspect("events-claimed");

        // The help button's lesson, over the window, and back to it.
        game.Tap(Common.GetText("COMFIRM")).Run(0.3).Tap("btnTutorial");
        var lesson = GameManager.Instance!.tutorialNewUI;
        game.Until(() => lesson.IsShowing).Run(3).Inspect("events-help");
        Assert.True(game.Sees(Common.GetText("TUTORIAL_82")));
        game.Tap(new Vector2(640, 600)).Until(() => !lesson.isTutorial);
        Assert.True(window.IsShown);
    }
}
