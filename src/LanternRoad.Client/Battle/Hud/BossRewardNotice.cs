namespace LanternRoad.Client.Battle;

/// <summary>A bubble that rises from the mail button: what a beaten boss left waits in the mail.</summary>
public sealed class BossRewardNotice : Widget
{
    private const float Nudge = 6;

    public BossRewardNotice()
    {
        (Active, Skin, Height) = (false, HudArt.Get("notice-bubble"), 58);
        Padding = new Insets(20, 14, 24, 3);
        Add(Label.For("UI_HUD_BOSS_REWARD", Theme.Strong with { Size = 16 }, Anchor.Center).OnOneLine());
    }

    // It bobs under the mail button, so that the eye goes there.
    protected override void OnShown()
    {
        StopTweens();
        Position = Vector3.Zero;
        this.MoveYTo(Nudge, 0.6f).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }
}
