using LanternRoad.Client.Account;

namespace LanternRoad.Tests;

internal static class TreasureBoxTaps
{
    /// <summary>Taps the middle of the treasure box on the road, where it stands now.</summary>
    public static TestHost TapTreasureBox(this TestHost game)
    {
        var box = GoodsManager.Instance!.GiftBoxScript!;
        var middle = box.Position + new Vector3(0, 0.45f, 0);
        return game.Tap(Camera.Main!.WorldToCanvas(middle));
    }
}
