/*
 * Runs the quest screen through one claim and its later tabs, with counters filled in beforehand
 * so that no battle has to be fought. Progress is handed to TestGame.Returning as the arrange step
 * and works on the server's player, while the test touches only the client.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Quests;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Tour;

// The quest screen against the real server: each tab with rows finished, under way and claimed, and a claim.
public sealed class QuestTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheQuestsTabByTabAndAClaim(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 38, language: language, arrange: Progress);
        game.Tap(Common.GetText("UI_HUD_QUESTS")).Run(0.4).Inspect("quests");
        var screen = QuestUI.Instance!;

        // The id is kept because the wait looks for the claimed quest among all views, so it holds
        // wherever the row stands after the claim.
        int first = screen.views[0].QuestId;
        game.Tap(screen.views[0].btn).Until(() => screen.views.Any(view => view.QuestId == first && view.Shown == QuestItemView.State.Taken));
        game.Run(0.3).Inspect("quests-claimed");
        game.Tap(screen.tabs[1]).Run(0.3).Inspect("quests-weekly");
        game.Tap(screen.tabs[2]).Run(0.3).Inspect("quests-achievements");
        game.Wheel(screen.objQuest, 6).Run(0.3).Inspect("quests-achievements-more");
    }

    private static void Progress(Player player)
    {
        var quests = player.Get<Quests>();
        foreach (var (counter, done) in (ReadOnlySpan<(QuestCounter, int)>)[
            (QuestCounter.HeroLevels, 45), (QuestCounter.Summons, 1), (QuestCounter.StagesCleared, 1), (QuestCounter.Duels, 3),
            (QuestCounter.DuelsWon, 2), (QuestCounter.Patrols, 4), (QuestCounter.CaveFloors, 12), (QuestCounter.LabLevels, 6)])
        {
            // Counts go in as totals that agree with each other: 3 duels, of which 2 are won.
            quests.Count(counter, done);
        }
    }
}
