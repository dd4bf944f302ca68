/*
 * Tests the tabs of the duel window: the ranking with its duel and season records, the rewards and
 * the help pages. AtTheBoard opens the window through the duel lobby and taps one tab; the test
 * then plays the server with Say and reads the panel's labels through Line and Shown. A panel
 * object outlives a change of tab, so tests hold on to it, while PvpRankingUI.Instance is set only
 * as long as the ranking is on show. One test runs against the real server to check the same
 * ranking with its own rivals.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using LanternRoad.Tests.Client.Net;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Modes;

public sealed class DuelBoardTests
{
    /// <summary>
    /// The values index both the window's tab buttons and its panels, so the two lists must keep
    /// the same order.
    /// </summary>
    public const int RankingTab = 1, RewardTab = 2, HelpTab = 3;

    // The ranking of round 3: the player, Ash, is fifth of seven.
    private static readonly string Ranking =
        "PVPRANK|3|5,Ash,1210|1,Moth Queen,1620|2,Old Pike,1580|3,Tallow,1490|4,Nettle,1300|6,Rook,1100|7,Sorrel,990";

    /// <summary>
    /// Goes through the side mode window, so it can be used only after that has been created.
    /// </summary>
    private static PvpMainUI Window => ModeUI.Instance!.pvpMainUI;

    [Fact]
    public void The_ranking_shows_the_players_line_marks_it_in_the_list_and_words_each_duel_and_season()
    {
        using var game = AtTheBoard(RankingTab);
        var panel = (PvpRankingUI)Window.pvpTogglePanels[RankingTab];
        Assert.Same(panel, PvpRankingUI.Instance);
        // Before the server has sent a ranking, the player's own line shows dashes.
        Assert.Equal(("-", "-"), (panel.myRankData.rankText.Text, panel.myRankData.ScoreText.Text));

        // The player's own entry comes first in the PVPRANK line and the others follow without it.
        // The list must still place Ash fifth, between ranks 4 and 6, making seven rows.
        game.Say(Ranking, "PVPLOG|1210,Nettle,0,1,KR|1200,Rook,2,0,EN", "PVPVIPS|1,Ash,4,9,640,KR|2,Ash,12,3,1320,KR").Run(0.2);
        Assert.Equal(("5", "Ash", "1210"), Line(panel.myRankData));
        Assert.Equal(7, panel.allRankScroll.Count);
        var mine = Assert.Single(panel.allRankScroll.Cells, cell => cell.IsMine);
        Assert.Equal(("5", "Ash", "1210"), Line(mine));
        Assert.Equal(("1", "Moth Queen", "1620"), Line(panel.allRankScroll.Cells.First()));

        // The battle records: attack and lose, defence and win.
        string[][] duels = [["1210", "Nettle", Text("UI_PVP_RANK_ATTACK"), Text("UI_PVP_RANK_LOSE")], ["1200", "Rook", Text("UI_PVP_RANK_DEFENCE"), Text("UI_PVP_RANK_WIN")]];
        Assert.Equal(duels, Shown(panel));
        Assert.True(panel.battleRecordTexts.IsShown);

        // The seasons, the latest first.
        game.Tap(panel.toggles[1]).Step();
        // The server sent season 1 before season 2, so the panel turns the order round. The fields
        // 12 and 3 become one text, 12/3.
        Assert.Equal([["2", "Ash", "12/3", "1320"], ["1", "Ash", "4/9", "640"]], Shown(panel));
        Assert.Equal((false, true, PvpRankingUI.SortType.Season), (panel.battleRecordTexts.IsShown, panel.seasonTexts.IsShown, panel.sortType));

        // A new duel while the seasons are shown leaves them shown, and joins the records at their head.
        game.Say("PVPLOG|1220,Tallow,0,0,KR").Step();
        Assert.Equal([["2", "Ash", "12/3", "1320"], ["1", "Ash", "4/9", "640"]], Shown(panel));
        game.Tap(panel.toggles[0]).Step();
        // The duel that came while the seasons were shown was stored without being drawn, and now
        // stands before the two older ones.
        Assert.Equal(["1220", "1210", "1200"], Shown(panel).Select(line => line[0]));
    }

    [Fact]
    public void A_ranking_left_for_another_tab_is_drawn_from_what_came_meanwhile_and_comes_back_to_the_players_duels()
    {
        using var game = AtTheBoard(RankingTab, "PVPVIPS|1,Ash,4,9,640,KR");
        var panel = (PvpRankingUI)Window.pvpTogglePanels[RankingTab];
        // The seasons are chosen before leaving, so that the return to the duels further down is a
        // real change.
        game.Tap(panel.toggles[1]).Step();
        Assert.Single(panel.toggleScroll.Cells);

        game.Tap(Window.mainTogles[HelpTab]).Step();
        Assert.Null(PvpRankingUI.Instance);
        Assert.Empty(panel.toggleScroll.Cells);
        // These lines reach the game while the ranking is hidden. They must be stored but not
        // drawn, which is why the cells are still empty after the step.
        game.Say(Ranking, "PVPLOG|1210,Nettle,0,1,KR").Step();
        Assert.Empty(panel.allRankScroll.Cells);

        game.Tap(Window.mainTogles[RankingTab]).Step();
        Assert.Equal(("5", "Ash", "1210"), Line(panel.myRankData));
        Assert.Equal(7, panel.allRankScroll.Count);
        // Coming back resets the choice to the first toggle, although the seasons were selected on
        // leaving.
        Assert.Equal((true, PvpRankingUI.SortType.BattleRecord), (panel.toggles[0].IsOn, panel.sortType));
        Assert.Equal([["1210", "Nettle", Text("UI_PVP_RANK_ATTACK"), Text("UI_PVP_RANK_LOSE")]], Shown(panel));

        // Closed, the window's ranking is no longer redrawn.
        game.Tap(Window.closeBtn).Step();
        Assert.Null(PvpRankingUI.Instance);
    }

    [Fact]
    public void The_real_servers_ranking_lists_every_rival_and_finds_the_player_among_them()
    {
        using var game = TestGame.Returning(stage: 25, party: [new(Boru, Level: 12)]);
        game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => HomeUI.Instance!.IsShown).Run(0.5);
        // The board lies to the right on the home map, so the map is dragged left before it can be
        // tapped.
        game.Drag(new Vector2(1000, 300), new Vector2(300, 300)).Run(1);
        game.Tap(Common.GetText("UI_HOME_BOARD")).Run(0.5).Tap(ModeUI.Instance!.pvpStartBtn).Run(0.5);
        game.Tap(Window.mainTogles[RankingTab]).Run(0.3);

        var panel = (PvpRankingUI)Window.pvpTogglePanels[RankingTab];
        var mine = PvPManager.Instance.myRank!;
        // The server's rivals are the rows of the PvP_Dummy table, and the player makes one more.
        Assert.Equal(GD.PvP_Dummy.data.Count + 1, panel.allRankScroll.Count);
        Assert.Equal((Number(mine.rank), game.Account.GetUserNickName(), Number(mine.score)), Line(panel.myRankData));
        // Cells holds only what is drawn, so the list is scrolled until the player's row has a
        // cell.
        game.Wheel(panel.allRankScroll, 1000).Until(() => panel.allRankScroll.Cells.Any(cell => cell.IsMine));
        Assert.Equal(Line(panel.myRankData), Line(Assert.Single(panel.allRankScroll.Cells, cell => cell.IsMine)));
        Assert.Empty(game.Log.Problems);
    }

    /// <summary>
    /// A top rating of 0 words the band as open to all in it, while 10 uses the ordinary wording.
    /// </summary>
    [Theory]
    [InlineData(0, "61+", "UI_PVP_RANK_REWARD_ALL_UNIT")]
    [InlineData(10, "4-10", "UI_PVP_RANK_REWARD_UNIT")]
    public void A_rank_band_names_its_ranks_and_shows_a_hero_as_a_face(int topRating, string band, string key)
    {
        using var game = ScriptedGame.Playing();
        var row = new PvpRewardDataUI();
        var hero = GD.Character.Get(Sorrel)!;
        // The two lists run side by side: reward 1000001 comes 250,000 times and the hero once. An
        // id found among the heroes is drawn with a face, other goods with their type's icon.
        row.SetData(new GD.PvP_Rank_Reward(band, topRating, 0, [1000001, Sorrel], [250_000, 1], "MAIL_DUEL_RANK"));

        Assert.Equal(Common.FormatText(key, band), row.targetText.Text);
        Assert.Same(IconManager.Instance.GetTypesIcon(GD.Types.Get(1000001)!.Ico_Path), row.slots[0].Art);
        Assert.Same(IconManager.Instance.GetCharacterIcon(hero.Name), row.slots[1].Art);
        // If both icon lookups gave null, the comparison above would still pass, so the art is
        // checked to exist.
        Assert.NotNull(row.slots[1].Art);
        Assert.Equal(["X250K", "X1"], row.countTxts.Take(2).Select(count => count.Text));
        // Two rewards fill two slots, and the third is hidden.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(slot => row.SlotOf(slot).Active));

        // The same row is filled again with a single reward, so the second slot, left from the
        // band before, must be switched off.
        row.SetData(new GD.PvP_Score_Reward(150, [2000001], [40], "MAIL_DUEL_SCORE"));
        Assert.Equal((Common.FormatText("UI_PVP_GET_RATING_POINT_WORD", 150), false), (row.targetText.Text, row.SlotOf(1).Active));
    }

    [Fact]
    public void The_rewards_draw_every_rank_band_and_one_set_of_score_rows_however_often_the_tabs_change()
    {
        using var game = AtTheBoard(RewardTab);
        var panel = (PvpRewardUI)Window.pvpTogglePanels[RewardTab];
        var bands = GD.PvP_Rank_Reward.data.Values.ToList();
        // The panel may hold more rows than there are bands, so the exact count is taken over the
        // active rows only.
        Assert.True(panel.rankingRewardList.Count >= bands.Count);
        Assert.Equal(bands.Count, panel.rankingRewardList.Count(row => row.Active));
        Assert.Equal(Common.FormatText("UI_PVP_RANK_REWARD_UNIT", bands[0].Rank_Type), panel.rankingRewardList[0].targetText.Text);

        // The second round is the point of the loop: score rows added without clearing the earlier
        // ones would then be twice the table's count.
        for (int round = 0; round < 2; round++)
        {
            game.Tap(panel.toggleList[1]).Step();
            Assert.Equal(GD.PvP_Score_Reward.data.Count, panel.contents.Children.Count);
            Assert.False(panel.rankingPanel.IsShown);
            game.Tap(panel.toggleList[0]).Step();
            Assert.Empty(panel.contents.Children);
        }

        // Leaving the tab takes the score rows away, and coming back shows the rank rewards.
        game.Tap(panel.toggleList[1]).Step();
        game.Tap(Window.mainTogles[HelpTab]).Step();
        Assert.Empty(panel.contents.Children);
        game.Tap(Window.mainTogles[RewardTab]).Step();
        // The score side was open on leaving, yet the tab comes back on the rank side.
        Assert.Equal((true, false), (panel.rankingPanel.IsShown, panel.scorePanel.IsShown));
    }

    [Fact]
    public void The_help_shows_the_page_of_the_tab_pressed_and_opens_on_the_first()
    {
        using var game = AtTheBoard(HelpTab);
        var panel = (PvpHelpUI)Window.pvpTogglePanels[HelpTab];
        // The pages are pressed out of order, so the page shown must follow the toggle and not a
        // running count.
        foreach (int page in (int[])[2, 4, 1])
        {
            game.Tap(panel.toggles[page]).Step();
            // Compares the state of every page, which also proves that the page before was hidden.
            Assert.Equal([.. Enumerable.Range(0, PvpHelpUI.Pages.Length).Select(shown => shown == page)], panel.helpObjs.Select(shown => shown.IsShown));
        }

        // The prices that the pages name are the lobby's.
        Assert.Contains(panel.helpObjs[1].All<Label>(), text => text.PlainText.Contains("200 rubies renew", StringComparison.Ordinal));
        Assert.Contains(panel.helpObjs[2].All<Label>(), text => text.PlainText.Contains("5 rubies call up", StringComparison.Ordinal));

        game.Tap(Window.mainTogles[RankingTab]).Step().Tap(Window.mainTogles[HelpTab]).Step();
        // Page 1 was the last one pressed, so finding only page 0 shown proves that the tab starts
        // afresh.
        Assert.Equal(0, Assert.Single(panel.helpObjs.Index(), shown => shown.Item.IsShown).Index);
    }

    /// <summary>The duel window, opened from the board of side modes, at a tab of its own.</summary>
    internal static ScriptedGame AtTheBoard(int tab, params string[] state) => AtTheBoard(Common.Language.English, tab, state);

    /// <summary>
    /// The extra state lines are passed on to the duel lobby's start, so the client already holds
    /// them when the tab is tapped. The caller owns the returned game and must dispose of it.
    /// </summary>
    internal static ScriptedGame AtTheBoard(Common.Language language, int tab, params string[] state)
    {
        var game = DuelLobbyTests.AtTheDuelGround(language, [Boru, Juni], state);
        game.Tap(Window.mainTogles[tab]).Run(0.3);
        return game;
    }

    private static string Text(string key) => Common.GetText(key);

    /// <summary>
    /// Numbers are written in the invariant culture, so the comparison does not depend on the
    /// machine's settings.
    /// </summary>
    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static (string, string, string) Line(AllPvpRankingDataUI line) => (line.rankText.Text, line.nickText.Text, line.ScoreText.Text);

    /// <summary>
    /// Gives the drawn rows of the lower list, whichever of duels or seasons is on show, with one
    /// array of column texts for each row.
    /// </summary>
    private static List<string[]> Shown(PvpRankingUI panel) => [.. panel.toggleScroll.Cells.Select(cell => cell.texts.Select(text => text.Text).ToArray())];
}
