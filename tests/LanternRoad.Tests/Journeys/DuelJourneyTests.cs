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
        Assert.Equal([3100001, 3200001, 0, 0, 0], duels.mySlot);
        Assert.NotNull(duels.enemyInfo);

        ConnectServer.Write("PVPSET", "3300001,3100001,3200001,0,0");
        game.Until(() => duels.mySlot[0] == 3300001);

        HashSet<PvPResult> seen = [];
        for (int fought = 1; seen.Count < 2; fought++)
        {
            Assert.True(fought <= 5, "Five duels against even rivals brought only one kind of result.");
            var (rival, before) = (duels.enemyInfo, duels.myRank!.score);
            ConnectServer.Write("PVPSHOWDOWN", "0");
            game.Until(() => duels.Result != PvPResult.PR_None);

            // The duel staged is the one the server decided, against the rival that was on offer, and the panel's rank is new.
            bool won = duels.Result == PvPResult.PR_Win;
            Assert.Same(rival, duels.tempInfo);
            Assert.NotSame(rival, duels.enemyInfo);
            Assert.Equal(won ? 0 : 1, game.Server.Saved<Duels>().Logs[^1].Result);
            Assert.Equal((before + (won ? 10 : 5), won ? 10 : 5), (duels.myRank.score, duels.scoreIncrease));
            Assert.Equal((fought, rival!.nickName), (duels.pvpLogList.Count, duels.pvpLogList[0].nick));
            Assert.Equal(5 - fought, duels.ticket);

            seen.Add(duels.Result);
            duels.Result = PvPResult.PR_None;
        }

        int logs = duels.pvpLogList.Count;
        game.Restart(after: TimeSpan.FromMinutes(10));
        Assert.Equal(logs, PvPManager.Instance.pvpLogList.Count);
        Assert.Equal(5 - logs + 1, PvPManager.Instance.ticket);

        // The score rewards came by mail, and the client read every message.
        Assert.Contains(game.Account.MailList.Values, mail => mail.Code == (int)GT.EGoods.GOODS_RUBY && mail.Amount == 100);
        Assert.Empty(game.Log.Problems);
    }
}
