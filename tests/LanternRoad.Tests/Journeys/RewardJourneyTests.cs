using LanternRoad.Client.Net;

namespace LanternRoad.Tests.Journeys;

/// <summary>What the server pays for summons, the offline chest and the events, as the real client reads it.</summary>
public sealed class RewardJourneyTests
{
    [Fact]
    public void A_new_player_is_greeted_with_the_days_gifts_summons_the_tutorial_hero_and_claims_the_chest_and_play_time()
    {
        using var game = TestGame.New();
        var created = game.Account.LastRewardTime;
        Assert.Equal((1, 0), (game.Account.AttendanceDay, game.Account.AttendancePay));
        // The window that greets the game has shown them.
        Assert.Equal(
            [(1, 1, 1), (10401, 4, 1)],
            game.Account.ConnetEventReward.Select(gift => (gift.idx, gift.subType, gift.GetCheck)));
        Assert.Equal(((byte?)0, false), (game.Account.productInfo?.bougth, game.Account.isExistTenGacha));

        ConnectServer.Write("PRODUCT", "0", "1");
        game.Until(() => game.Party.GetDataToTableId(3200008) is not null);
        Assert.Equal((0, (byte?)1), (game.Account.Ruby, game.Account.productInfo?.bougth));
        Assert.Contains(3200008, game.Party.Character_Draw);

        // The game stays open, and the client's keep-alive tells the server that the player is there.
        game.Step(frames: 6 * 60 * 3, frameTime: 1.0 / 3);
        var (gold, stage) = (game.Account.Gold, GD.Stage.data[game.Account.StageIndex]);
        ConnectServer.Write("TIMERWD");
        game.Until(() => game.Account.LastRewardTime != created);
        Assert.Equal(created.AddMinutes(6), game.Account.LastRewardTime);
        int goldPerMinute = stage.Stage_Time_Amount[Array.IndexOf(stage.Stage_Time_Reward_Index, (int)GT.EGoods.GOODS_GOLD)];
        Assert.Equal(gold + 6 * goldPerMinute, game.Account.Gold);

        ConnectServer.Write("EVENT_CHECK", "10201");
        game.Until(() => game.Account.GameInEventInfos.Count > 0);
        var claimed = Assert.Single(game.Account.GameInEventInfos);
        Assert.Equal((10201, 2), (claimed.index, claimed.type));
        Assert.InRange(game.Clock.GetLocalNow().DateTime - claimed.rwd_date, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.Contains(game.Account.ConnetEventReward, gift => gift is { idx: 10201, GetCheck: 0 });
        Assert.Empty(game.Log.Problems);
    }
}
