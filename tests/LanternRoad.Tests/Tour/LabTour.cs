using LanternRoad.Client.Data;
using LanternRoad.Client.Growth;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Growth;

namespace LanternRoad.Tests.Tour;

// The village lab, a study chosen and bought, and the training passives, in both languages.
public sealed class LabTour
{
    private static BuffUI Screen => BuffUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheLabAndTraining(Common.Language language)
    {
        using var game = LabTests.Open(500, player => player.Get<Lab>().Studies[3] = 7, language: language);
        game.Run(0.5).Inspect("lab");
        game.Tap(Screen.buffMonoList[2]).Run(0.3).Inspect("lab-study");
        game.Tap(Screen.buyBtn).Run(1).Inspect("lab-level-up");
        game.Tap(Screen.levelUpPopup.CloseButton!).Tap(Screen.closeBtn).Step();
        Assert.False(Screen.IsShown);

        // The training tab on its own, in the room that the player panel gives it.
        var training = new TrainingUI();
        game.Add(new Canvas("TrainingHarness", CanvasOrder.Screen) { new Window("UI_HUD_LAB") { training.Sized(1120, 500) } });
        game.Step();
        training.OnChangeValue(true);
        game.Run(0.5).Inspect("training");
        game.Tap(training.Slots[500001].Buff_Btn_LvUp).Until(() => game.Account.TrainingBuffDic.ContainsKey(500001)).Run(0.3).Inspect("training-level");
        Assert.Equal("Lv 1", training.Slots[500001].Buff_Level.Text);
    }
}
