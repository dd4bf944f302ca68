using LanternRoad.Client.Account;

namespace LanternRoad.Tests;

internal static class TreasureBoxTaps
{
    /// <summary>Whether the treasure box stands still in full view, with the look asked for.</summary>
    public static bool TreasureBoxWaits(string skin = "gold") =>
        GoodsManager.Instance?.GiftBoxScript is { MoveStop: true } box && box.skAnim.Skin == skin
        && Camera.Main is { } camera && camera.View.Contains(box.Position.AsVector2() + new Vector2(1.5f, 0))
        && camera.View.Contains(box.Position.AsVector2() - new Vector2(1.5f, 0));

    /// <summary>Taps the middle of the treasure box on the road, where it stands now.</summary>
    public static TestHost TapTreasureBox(this TestHost game)
    {
        var box = GoodsManager.Instance!.GiftBoxScript!;
        var middle = box.Position + new Vector3(0, 0.45f, 0);
        return game.Tap(Camera.Main!.WorldToCanvas(middle));
    }
}
