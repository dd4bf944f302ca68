/*
 * Checks the chest that fills with time and is emptied by TIMERWD. Each test logs in at a chosen
 * stage, moves the server's clock, claims, and compares the reply with Rates, which works out the
 * goods from the same stage table. The claim time in the reply matters as much as the goods,
 * because the next claim counts from it.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class ChestTests : ServerTest
{
    private DateTime Created { get; set; }

    [Fact]
    public void The_chest_pays_each_whole_minute_at_the_stages_rates_and_keeps_the_odd_seconds()
    {
        LogInAtStage(7);
        // The half minute over 90 is not paid but stays in the chest, so the claim time moves by
        // 90 minutes only.
        Server.Clock.Advance(TimeSpan.FromMinutes(90.5));

        var before = Server.Saved<Wallet>();
        string[] reply = Peer.Ask("TIMERWD");

        var claimed = Created.AddMinutes(90);
        Assert.Equal($"TIMERWD {claimed.Ticks} {string.Join(' ', Rates(7, 90))}", reply[^1]);
        var after = Server.Saved<Wallet>();
        Assert.All(
            Rates(7, 90).Where(paid => paid.Index is (int)GT.EGoods.GOODS_GOLD or (int)GT.EGoods.GOODS_FORCE),
            paid => Assert.Equal(before.Count(paid.Index) + paid.Amount, after.Count(paid.Index)));
        // Thirty seconds are left, less than one whole minute, so there is nothing to pay.
        Assert.Equal(["ERROR TIMERWD 1002"], Peer.Ask("TIMERWD"));

        // These 30 seconds and the 30 left over make the one minute paid next.
        Server.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal($"TIMERWD {claimed.AddMinutes(1).Ticks} {string.Join(' ', Rates(7, 1))}", Peer.Ask("TIMERWD")[^1]);

        // The game scene's chest counts from the last claim.
        Assert.Equal($"{claimed.AddMinutes(1).Ticks}", State()[^1].Split(' ')[5]);
    }

    [Fact]
    public void A_full_chest_holds_eight_hours_and_stops_filling()
    {
        LogInAtStage(1);
        Server.Clock.Advance(TimeSpan.FromHours(20));
        Peer.Listen(); // the store's stock of the new day

        // Only 480 of the 1200 minutes are paid, and the claim time moves to now, so the excess is
        // lost rather than kept.
        Assert.Equal(
            $"TIMERWD {Server.Clock.GetLocalNow().Ticks} {string.Join(' ', Rates(1, 8 * 60))}",
            Peer.Ask("TIMERWD")[^1]);
    }

    [Fact]
    public void A_clock_set_back_takes_nothing_and_pays_nothing_again()
    {
        LogInAtStage(1);
        Server.Clock.Advance(TimeSpan.FromHours(2));
        Peer.Ask("TIMERWD");
        var wallet = Server.Saved<Wallet>().Counts.ToArray();

        var clock = SetClockBack(TimeSpan.FromHours(1));
        Assert.Equal(["ERROR TIMERWD 1002"], Peer.Ask("TIMERWD"));
        Assert.Equal(wallet, Server.Saved<Wallet>().Counts);
        // The refused claim must leave the last claim at two hours; moving it back would pay the
        // same hour twice.
        Assert.Equal(Created.AddHours(2), Server.Saved<Chest>().LastClaim);

        // Only the time past the last claim is paid.
        clock.Advance(TimeSpan.FromHours(1.5));
        Assert.Equal($"TIMERWD {Created.AddHours(2.5).Ticks} {string.Join(' ', Rates(1, 30))}", Peer.Ask("TIMERWD")[^1]);
    }

    private static IEnumerable<Goods> Rates(int stage, int minutes)
    {
        var row = GD.Stage.data[stage];
        return Goods.Of(row.Stage_Time_Reward_Index, row.Stage_Time_Amount, minutes);
    }

    /// <summary>
    /// Created is read before the login and without moving the clock, so it equals the time the
    /// chest starts to count from.
    /// </summary>
    private void LogInAtStage(int stage)
    {
        Created = Server.Clock.GetLocalNow().DateTime;
        Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (stage, stage - 1));
        Peer.LogIn();
    }
}
