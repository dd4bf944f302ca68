/*
 * Covers the treasure box from the walking chest to the reward popup and the coins that fly from
 * it. The curve is tested as a pure function and the coin on a bare TestHost, while the chest and
 * popup need a whole game, with TestGame for the stored reward and ScriptedGame for the request
 * sent. The popup tests wait 0.4 seconds after opening it before they look or tap.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Treasure;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Battle;

public sealed class TreasurePickupTests
{
    /// <summary>
    /// At t = 0.5 the cubic weights are 1, 3, 3, 1 over 8: x is (150 + 80) / 8 = 28.75 and y is
    /// (300 + 360 + 20) / 8 = 85. Values of t outside 0 to 1 give the nearer end point.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 80, 20)]
    [InlineData(0.5f, 28.75f, 85)]
    [InlineData(-1, 0, 0)]
    [InlineData(2, 80, 20)]
    public void The_coins_curve_starts_and_ends_on_its_end_points_and_is_clamped(float t, float x, float y)
    {
        var point = CoinAni.GetPointOnBezierCurve(new(0, 0, 0), new(0, 100, 0), new(50, 120, 0), new(80, 20, 0), t);
        Assert.Equal(new Vector3(x, y, 0), point);
    }

    [Fact]
    public void An_interface_coin_spins_along_its_curve_in_real_time_and_is_gone_after_about_three_quarters_of_a_second()
    {
        using var game = new TestHost();
        // Game time runs three times as fast here; a coin that followed it would be gone well
        // before the check at 0.7 seconds.
        game.Host.Time.Scale = 3;
        var coin = new Picture(CoinAni.Frames[0]) { Position = new Vector3(100, 300, 0) };
        var flight = coin.Add(new CoinAni { MoveSize = new Vector3(400, -200, -250) });
        game.Add(new Canvas { coin });

        game.Run(0.1);
        Assert.InRange(flight.AniCount, 2, 3);
        Assert.True(coin.Position.Y < 300);
        game.Run(0.6);
        Assert.True(coin.Exists());
        game.Run(0.1);
        Assert.False(coin.Exists());
    }

    [Fact]
    public void A_second_box_while_one_walks_changes_nothing_and_the_reward_view_shows_its_own_icon_only()
    {
        using var game = TestGame.Returning(stage: 12, arrange: player => player.Get<Treasure>().Waiting = Treasure.Rubies);
        game.Until(() => GoodsManager.Instance!.GiftBoxScript is not null);
        var box = GoodsManager.Instance!.GiftBoxScript!;

        // The second call names another reward, so a replaced box would show in the instance, the
        // account's open chest or the skin.
        GoodsManager.Instance.CreateTreasureChest(Treasure.Ginseng);
        Assert.Same(box, GoodsManager.Instance.GiftBoxScript);
        Assert.Equal((Treasure.Rubies, "gold"), (game.Account.TreasureChestOpen, box.skAnim.Skin));

        var popup = TreasureChestPopUp.Instance!;
        popup.RewardPopUp("1,270", type: 2);
        game.Run(0.4);
        Assert.Equal([false, false, true, false, false], popup.Icons.Select(icon => icon.IsShown));
        Assert.True(game.Sees("+1,270"));
        Assert.False(popup.btnView.IsShown);
        game.Back().Run(0.2);
        Assert.False(popup.IsOpen);
    }

    /// <summary>
    /// Coins need both a false isRuby and a fitting look: 1 and 3 give five, 4 gives none. The
    /// reply is sent once in all four cases.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 4, 0)]
    [InlineData(false, 1, 5)]
    [InlineData(false, 3, 5)]
    public void Only_a_box_of_gold_sends_coins_to_the_gold_on_the_bar(bool isRuby, int look, int coins)
    {
        using var game = ScriptedGame.Playing(Common.Language.English);
        var popup = TreasureChestPopUp.Instance!;
        popup.SetADPopUp(isRuby, look);
        game.Run(0.4).Tap(popup.btnView).Step();

        Assert.Equal(coins, popup.Flight.Children.Count);
        Assert.Equal(["TREASURE_REPLY|0"], game.Heard);
    }
}
