/*
 * Follows a treasure box from the server's Waiting record to its payment. Each test arranges a
 * waiting box before the game starts, lets it walk in and stop, taps it and takes the reward from
 * the popup. GoodsManager holds the box of the current scene and is replaced when the scene is
 * rebuilt, so the tests fetch it again after a change of language. Rewards are compared as exact
 * sums, to catch one that is paid twice or not at all.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Treasure;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Battle;

namespace LanternRoad.Tests.Journeys;

public sealed class TreasureJourneyTests
{
    [Fact]
    public void A_player_catches_a_treasure_box_on_a_day_of_2x_and_the_road_runs_at_3x_for_a_while()
    {
        using var game = TestGame.Returning(stage: 12, arrange: player => player.Get<Treasure>().Waiting = Treasure.Gold);
        // The window gives 2x speed first, so the test can tell the box's 3x from it and see the
        // speed return to 2 rather than 1.
        SpeedUpTests.OpenTheDaysWindow(game);
        game.Run(2);
        Assert.Equal(2f, game.Host.Time.Scale);

        // The box that waited through the last visit walks in.
        game.Until(() => GoodsManager.Instance!.GiftBoxScript is not null, seconds: 20);
        var box = GoodsManager.Instance!.GiftBoxScript!;
        Assert.Equal("gold", box.skAnim.Skin);
        // The box must have stopped before the taps, or the points worked out from its position
        // would be out of date.
        game.Until(() => box.MoveStop);

        // A tap beside it does nothing; one on it opens it, and the popup offers what it holds.
        game.Tap(Camera.Main!.WorldToCanvas(box.Position + new Vector3(-3, 0, 0))).Run(0.2);
        Assert.NotEqual(ActionType.DEAD, box.CurrentAction);
        game.TapTreasureBox().Run(0.1);
        Assert.Equal(ActionType.DEAD, box.CurrentAction);
        game.Until(() => TreasureChestPopUp.Instance!.IsOpen);
        // Root is checked first, so TouchObj is read only while the box still exists; either way
        // it can no longer be tapped.
        Assert.False(box.Root.Exists() && box.TouchObj.Active);

        long gold = game.Account.Gold;
        game.Tap(Common.GetText("UI_TREASURE_OPEN")).Until(() => game.Account.Gold > gold);
        // The wait ends at the first rise in gold, so the whole reward must arrive as one payment.
        Assert.Equal(gold + 381 * Treasure.GoldMinutes, game.Account.Gold);
        Assert.Null(game.Server.Saved<Treasure>().Waiting);
        Assert.False(TreasureChestPopUp.Instance!.IsOpen);

        // The road runs at 3× by the clock's reserve, while skills cool down in real time, then falls back to the window.
        Assert.Equal((3, 3f), (GameManager.Instance!.CurAcceleration, game.Host.Time.Scale));
        double gameTime = game.Host.Time.Now;
        game.Run(10);
        // Ten real seconds at 3x are 30 seconds of game time, give or take 0.2.
        Assert.Equal(30, game.Host.Time.Now - gameTime, 0.2);
        // Four frames of 0.25 seconds make one second, so this runs for TreasureAcceleration
        // seconds on top of the ten already passed, and the reserve is used up.
        game.Step((int)(GameManager.TreasureAcceleration * 4), frameTime: 0.25);
        Assert.Equal((2, 2f), (GameManager.Instance!.CurAcceleration, game.Host.Time.Scale));
        Assert.Null(GoodsManager.Instance!.GiftBoxScript);
    }

    [Fact]
    public void A_box_on_the_road_walks_in_again_after_a_change_of_language_and_is_paid_once()
    {
        using var game = TestGame.Returning(stage: 12, arrange: player => player.Get<Treasure>().Waiting = Treasure.Gold);
        game.Until(() => GoodsManager.Instance!.GiftBoxScript is not null, seconds: 30);
        var before = GoodsManager.Instance!;

        Common.SetLanguage(Common.Language.Korean);
        // The change of language builds a new scene with its own GoodsManager. Waiting for a
        // different object keeps the test from reading the old scene's box.
        game.Until(() => GoodsManager.Instance is { } next && next != before).CloseGreeting();
        game.Until(() => TreasureBoxTaps.TreasureBoxWaits(), seconds: 30);

        long gold = game.Account.Gold;
        game.TapTreasureBox().Until(() => TreasureChestPopUp.Instance!.IsOpen);
        game.Tap(Common.GetText("UI_TREASURE_OPEN")).Until(() => game.Account.Gold > gold);
        Assert.Equal(gold + 381 * Treasure.GoldMinutes, game.Account.Gold);

        // Paid, the box is gone from the mirror too: the next scene brings none back.
        Assert.Equal(AccountManager.NoTreasureChest, game.Account.TreasureChestOpen);
        // Noted for the same kind of wait as before: the second change of language must also put a
        // new manager in place.
        var paid = GoodsManager.Instance!;
        Common.SetLanguage(Common.Language.English);
        game.Until(() => GoodsManager.Instance is { } next && next != paid).CloseGreeting().Run(3);
        Assert.Null(GoodsManager.Instance!.GiftBoxScript);
    }

    [Fact]
    public void The_back_key_leaves_the_offer_and_asks_for_the_reward_once()
    {
        using var game = TestGame.Returning(stage: 12, arrange: player => player.Get<Treasure>().Waiting = Treasure.Rubies);
        game.Until(() => GoodsManager.Instance!.GiftBoxScript is { MoveStop: true }, seconds: 30);
        game.TapTreasureBox().Until(() => TreasureChestPopUp.Instance!.IsOpen);
        Assert.True(game.Sees($"+{Global.TreasureChestRubies}"));

        int rubies = game.Account.Ruby;
        // One press of the back key both closes the offer and asks for the reward, without a tap
        // on the open button.
        game.Back().Until(() => game.Account.Ruby > rubies);
        Assert.Equal(rubies + Global.TreasureChestRubies, game.Account.Ruby);
        game.Run(1);
        // After a further second, in which a second payment could arrive, the client and the
        // server's wallet must still agree.
        Assert.Equal(game.Server.Saved<Wallet>().Count(GT.EGoods.GOODS_RUBY), game.Account.Ruby);
        Assert.DoesNotContain(game.Log.Problems, line => line.Contains("TREASURE", StringComparison.Ordinal));
    }
}
