/*
 * Follows the treasure box from its arrival to its reward, twice, with battle speed watched
 * alongside. The server's Treasure state is changed in mid-game to make a box due, and the client
 * is then awaited until it shows one. The first box is opened by its button and the second,
 * holding ginseng, is left with Back.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Treasure;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Tour;

public sealed class TreasureTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheTreasureBoxItsPopupAndTheSpeedUp(Common.Language language)
    {
        using var game = TestGame.Returning(
            stage: 12, party: [new(Dodam, Level: 30), new(Juni, Level: 30), new(Nuri, Level: 30)], language: language);
        SpeedUpTests.OpenTheDaysWindow(game);
        game.Run(3).Inspect("speed-up-2x");

        // Setting the time played to a full interval makes the box due at once.
        game.Server.Arrange(player => player.Get<Treasure>().Played = Treasure.Interval.TotalSeconds);
        // The pattern also fails while there is no manager or box, so the wait covers both its
        // arrival and its coming to rest.
        game.Until(() => GoodsManager.Instance?.GiftBoxScript is { MoveStop: true });
        game.Inspect("treasure-box");

        game.TapTreasureBox().Until(() => TreasureChestPopUp.Instance!.IsOpen).Run(0.4).Inspect("treasure-offer");
        game.Tap(Common.GetText("UI_TREASURE_OPEN")).Until(() => game.Sees(Common.GetText("TREASURE_CHEST_REWARD")));
        game.Run(0.5).Inspect("treasure-reward");

        game.Tap(new Vector2(640, 600)).Run(1).Inspect("speed-up-3x");
        // Speed was pictured at 2x before the box and must stand at 3 once the reward is
        // dismissed.
        Assert.Equal(3, GameManager.Instance!.CurAcceleration);

        game.Server.Arrange(player => player.Get<Treasure>().Waiting = Treasure.Ginseng);
        game.Until(() => TreasureBoxTaps.TreasureBoxWaits("ginseng")).Inspect("treasure-box-ginseng");
        game.TapTreasureBox().Run(0.3).Inspect("treasure-opening");
        game.Until(() => TreasureChestPopUp.Instance!.IsOpen).Run(0.4).Inspect("treasure-offer-ginseng");
        // Backing out of this offer still leads to the reward text.
        game.Back().Until(() => game.Sees(Common.GetText("TREASURE_CHEST_REWARD")));
    }
}
