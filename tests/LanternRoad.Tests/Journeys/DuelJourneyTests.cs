/*
 * Follows duels between client and server on two paths. The first test writes the commands itself
 * and checks what each answer changes in PvPManager; the second reaches the same commands by
 * tapping through the lobby. Both compare the client's state with the Duels record that the server
 * saved, and expect a log without problems.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Journeys;

/// <summary>Duels as the lobby asks for them, from the real client to the real server and back.</summary>
public sealed class DuelJourneyTests
{
    [Fact]
    public void A_player_wins_and_loses_duels_and_the_client_learns_each_result_with_its_rank_before_the_next_rival()
    {
        using var game = TestGame.Returning(
            stage: 25, party: [new(3100001, Level: 12), new(3200001, Level: 10)], bench: [new(3300001, Level: 8)], rubies: 500);
        var duels = PvPManager.Instance;
        Assert.Equal((5, 101), (duels.ticket, duels.rankDataInfos.Count));
        // The deck has five places; it starts with the party in order, and 0 marks an empty one.
        Assert.Equal([3100001, 3200001, 0, 0, 0], duels.mySlot);
        Assert.NotNull(duels.enemyInfo);

        // A hero from the bench may be in the deck, and the order sent is kept: the wait looks for
        // 3300001 in front.
        ConnectServer.Write("PVPSET", "3300001,3100001,3200001,0,0");
        game.Until(() => duels.mySlot[0] == 3300001);

        HashSet<PvPResult> seen = [];
        for (int fought = 1; seen.Count < 2; fought++)
        {
            Assert.True(fought <= 5, "Five duels against even rivals brought only one kind of result.");
            // Both are taken before the command, because the answer brings a new rival and a new
            // score.
            var (rival, before) = (duels.enemyInfo, duels.myRank!.score);
            ConnectServer.Write("PVPSHOWDOWN", "0");
            game.Until(() => duels.Result != PvPResult.PR_None);

            // The duel staged is the one the server decided, against the rival that was on offer, and the panel's rank is new.
            bool won = duels.Result == PvPResult.PR_Win;
            Assert.Same(rival, duels.tempInfo);
            Assert.NotSame(rival, duels.enemyInfo);
            // The server notes 0 for a win and 1 for a loss, with the newest entry last; the
            // client's list below has the newest first.
            Assert.Equal(won ? 0 : 1, game.Server.Saved<Duels>().Logs[^1].Result);
            // A loss raises the score too, by 5 instead of 10.
            Assert.Equal((before + (won ? 10 : 5), won ? 10 : 5), (duels.myRank.score, duels.scoreIncrease));
            Assert.Equal((fought, rival!.nickName), (duels.pvpLogList.Count, duels.pvpLogList[0].nick));
            // Each duel costs one of the five tickets, so the limit of five rounds is also all
            // that the tickets allow.
            Assert.Equal(5 - fought, duels.ticket);

            seen.Add(duels.Result);
            // Without this reset the next round's wait would end at once on the old result.
            duels.Result = PvPResult.PR_None;
        }

        int logs = duels.pvpLogList.Count;
        game.Restart(after: TimeSpan.FromMinutes(10));
        Assert.Equal(logs, PvPManager.Instance.pvpLogList.Count);
        // Ten minutes bring back one ticket. After two duels, for example, 3 are left and the
        // restart finds 4; at least two were fought, so the sum stays below 5.
        Assert.Equal(5 - logs + 1, PvPManager.Instance.ticket);

        // The score rewards came by mail, and the client read every message.
        Assert.Contains(game.Account.MailList.Values, mail => mail.Code == (int)GT.EGoods.GOODS_RUBY && mail.Amount == 100);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void The_lobby_sets_its_deck_rerolls_its_rival_and_starts_a_duel_that_the_server_decides()
    {
        using var game = TestGame.Returning(
            stage: 25, party: [new(3100001, Level: 12)], bench: [new(3200001, Level: 10), new(3300001, Level: 8)], rubies: 500);
        game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => HomeUI.Instance!.IsShown).Run(0.5);
        game.Drag(new Vector2(1000, 300), new Vector2(300, 300)).Run(1);
        game.Tap(Common.GetText("UI_HOME_BOARD")).Run(0.5).Tap(ModeUI.Instance!.pvpStartBtn).Run(0.5);
        var lobby = PvpBattleStayUI.Instance!;
        Assert.Equal("5/5", lobby.ticketCountText.Text);

        // The quick set only fills the picker; the button tapped after it sends the deck.
        game.Tap(lobby.changeDeckBtn).Run(0.5).Tap(lobby.Picker.QuickSetBtn).Run(0.2).Tap(lobby.Picker.changeMyTeamBtn);
        game.Until(() => PvPManager.Instance.mySlot.Count(id => id != 0) == 3);
        // Sorted, because which place the quick set gives each hero does not matter here. The next
        // check does compare places, between client and server.
        Assert.Equal([3100001, 3200001, 3300001], PvPManager.Instance.mySlot.Where(id => id != 0).Order());
        Assert.Equal(PvPManager.Instance.mySlot, game.Server.Saved<Duels>().Deck!);

        var offered = PvPManager.Instance.enemyInfo;
        game.Tap(lobby.changeEnemyBtn).Until(() => PvPManager.Instance.enemyInfo != offered);
        // Another rival costs 5 of the 500 rubies.
        Assert.Equal(495, game.Account.Ruby);

        // Read again after the reroll, and before the tap, since the duel must be staged against
        // the rival now on offer.
        var rival = PvPManager.Instance.enemyInfo;
        game.Tap(lobby.battleStartBtn).Until(() => PvPManager.Instance.Result != PvPResult.PR_None);
        Assert.Same(rival, PvPManager.Instance.tempInfo);
        // Single also demands that the one tap led to exactly one duel.
        Assert.Equal(PvPManager.Instance.Result == PvPResult.PR_Win ? 0 : 1, game.Server.Saved<Duels>().Logs.Single().Result);
        Assert.Equal(4, game.Server.Saved<Duels>().Tickets);
        Assert.Empty(game.Log.Problems);
    }
}
