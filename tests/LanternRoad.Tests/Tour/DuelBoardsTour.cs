/*
 * Opens the duel window on scripted server lines, first with no ranking data supplied and then
 * with a full board, a duel log and past seasons. The second test moves through the ranking,
 * reward and help tabs of one window, reaching each panel by its DuelBoardTests index. The casts
 * tie those indexes to panel types, so reordering the panels breaks the tests.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Tests.Client.Modes;

namespace LanternRoad.Tests.Tour;

public sealed class DuelBoardsTour
{
    private static readonly string[] Rivals =
        ["Moth Queen", "Old Pike", "Tallow", "Nettle", "Rook", "Sorrel", "Bramble", "Quill", "Ember Jo", "Little Fen", "Hob", "Marrow"];

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_duel_ranking_before_any_duel(Common.Language language)
    {
        using var game = DuelBoardTests.AtTheBoard(language, DuelBoardTests.RankingTab);
        game.Run(0.6).Inspect("duel-ranking-empty");
        game.Tap(((PvpRankingUI)ModeUI.Instance!.pvpMainUI.pvpTogglePanels[DuelBoardTests.RankingTab]).toggles[1]).Run(0.6)
            .Inspect("duel-ranking-no-seasons");
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_duel_windows_ranking_rewards_and_help(Common.Language language)
    {
        // Rank 9 is left out because the player, Ash, holds it in the script. Its score fits the
        // same formula: 2000 - 9 * 23 = 1793. Names repeat every twelve ranks, so rank 12 wraps
        // round to Moth Queen.
        var rows = Enumerable.Range(1, 40).Where(rank => rank != 9).Select(rank => $"{rank},{Rivals[rank % Rivals.Length]},{2000 - rank * 23}");
        using var game = DuelBoardTests.AtTheBoard(
            language, DuelBoardTests.RankingTab,
            $"PVPRANK|4|9,Ash,1793|{string.Join('|', rows)}",
            "PVPLOG|1793,Nettle,0,0,KR|1783,Rook,2,1,EN|1778,Bramble,0,0,KR|1768,Quill,2,0,KR|1758,Hob,0,1,EN",
            "PVPVIPS|1,Ash,8,11,905,KR|2,Ash,19,6,1420,KR|3,Ash,12,3,1610,KR");
        var window = ModeUI.Instance!.pvpMainUI;
        var ranking = (PvpRankingUI)window.pvpTogglePanels[DuelBoardTests.RankingTab];
        game.Run(0.6).Inspect("duel-ranking");
        // Scrolls until the bottom of the player's own row is above the bottom of the list, so the
        // row is not cut off there.
        game.Wheel(ranking.allRankScroll, 2).Until(() => ranking.allRankScroll.Cells.Any(cell => cell.IsMine && cell.Bounds.Max.Y < ranking.allRankScroll.Bounds.Max.Y));
        game.Run(0.3).Inspect("duel-ranking-mine");
        game.Tap(ranking.toggles[1]).Run(0.6).Inspect("duel-ranking-seasons");

        var rewards = (PvpRewardUI)window.pvpTogglePanels[DuelBoardTests.RewardTab];
        game.Tap(window.mainTogles[DuelBoardTests.RewardTab]).Run(0.6).Inspect("duel-rewards");
        game.Tap(rewards.toggleList[1]).Run(0.6).Inspect("duel-rewards-score");

        var help = (PvpHelpUI)window.pvpTogglePanels[DuelBoardTests.HelpTab];
        game.Tap(window.mainTogles[DuelBoardTests.HelpTab]).Run(0.6);
        // Zip pairs pages with toggles by position and stops at the shorter list.
        foreach (var (page, toggle) in PvpHelpUI.Pages.Zip(help.toggles))
            game.Tap(toggle).Run(0.6).Inspect($"duel-help-{page}");
    }
}
