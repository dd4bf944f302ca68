/*
 * Runs the scrolling tip line. OnFrame starts NoticeTip whenever NoticeTimer reaches NoticeTime,
 * and each run moves the same label across the clipped strip.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Account;

public sealed partial class GoodsManager
{
    private const float NoticeMoveingTime = 19, NoticeTime = 20;

    private readonly Widget pivot = new() { Clips = true };
    private readonly Label Notice = new("", Theme.Body with { Size = 15, Color = Theme.Parchment }) { Wraps = false };
    /// <summary>
    /// Starting at 19 of 20 seconds brings the first tip after about one second.
    /// </summary>
    private float NoticeTimer = NoticeMoveingTime;

    public IEnumerable<Wait> NoticeTip()
    {
        Notice.StopTweens();
        Notice.Position = default;
        // A key missing from the table skips this turn; the next try comes a period later.
        if (GD.Tip.Get($"{Host.Random.Next(GD.Tip.data.Count)}") is not { } tip)
            yield break;

        Notice.Text = Common.GetText(tip.Value);
        yield return Wait.NextFrame;

        // A tip 300 wide travels 520 + 300 = 820, from the window's right edge until its end
        // passes the left.
        Notice.MoveXTo(-(pivot.Size.X + Notice.Size.X), NoticeMoveingTime).Eased(Ease.Linear).InRealTime();
    }

    private Widget BuildTipLine()
    {
        const float Window = 520, LongestTip = 1600;

        // The strip waits just out of sight on the right, with all the room that a tip could want.
        pivot.Add(new Row { Notice }.Sized(LongestTip).At(Anchor.AlongLeft, x: Window));
        var tag = new Widget { Label.For("UI_HUD_TIP", Theme.Caption with { Color = Theme.Ink }, Anchor.Center).OnOneLine() };
        return new Row(Theme.SmallGap) { tag.Skinned(HudArt.Get("tip")).Sized(52), pivot.Sized(Window) }
            .Skinned(HudArt.Get("pill")).Padded(new Insets(3, 3, 12, 3)).Sized(height: 26);
    }
}
