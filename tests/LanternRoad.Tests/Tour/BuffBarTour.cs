/*
 * Feeds the client scripted server lines for lab, training, relic, pet and hero data, then opens
 * one panel for each kind of buff from the bar they produce. It ends by closing the panel and
 * going home, where the bar is inspected again.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Tour;

// The buff bar on the road with every kind in force, and the panel of each kind.
public sealed class BuffBarTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheBuffBar(Common.Language language)
    {
        using var game = ScriptedGame.Playing(
            language,
            "LAB|1,12", "LAB|8,4", "LAB|2,7", "LAB|3,1", "LAB|4,2", "LAB|5,3", "LAB|6,9", "LAB|7,2", "TRAININGBUFF|500001,5", "TRAININGBUFF|500002,1",
            "RELIC|1,101,3,1", "RELIC|2,103,1,2", "RELIC|3,302,2,3", "PET|5000003,3,2,2,2,1,1,1",
            "HERO|3100003,0,20,1", "HERO|3100005,0,20,2", "HERO|3100001,0,20,3", "HERO|3300002,0,20,4");
        var bar = TotalBuffIconManager.Instance!;
        game.Run(1).Inspect("buff-bar");

        // The last four kinds are counted from the end of the list, so adding lab or training
        // lines to the script does not shift them.
        var icons = bar.totalBuffIconItemList;
        (string Name, TotalBuffIconItem Icon)[] panels =
        [
            ("buff-lab", icons[0]), ("buff-training", icons.First(icon => icon.buffTableData?.Index == 500001)),
            ("buff-group", icons[^4]), ("buff-relics", icons[^3]), ("buff-union", icons[^2]), ("buff-pet", icons[^1]),
        ];
        foreach (var (name, icon) in panels)
            game.Tap(icon).Run(0.2).Inspect(name);

        // The pattern also copes with HomeUI.Instance being null while home is not there yet.
        game.Tap(bar.closeButton).Tap(Common.GetText("UI_HUD_HOME")).Until(() => HomeUI.Instance is { IsShown: true }).Run(1);
        game.Inspect("buff-bar-home");
    }
}
