/*
 * A button with the boss's portrait over a glow that pulses. OnShown starts the two endless tweens
 * and OnHidden stops them, so they do not run on behind a hidden button.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The boss's face, which beckons until it is challenged.</summary>
public sealed class BossButton : Button
{
    private const float Heartbeat = 0.7f;

    private readonly Portrait portrait = new(78, Theme.Lacquer);
    private readonly Picture BossSpawnBtnEffect = new Picture(HudArt.Get("glow")).Sized(92, 92).At(Anchor.Top, y: -7);

    public BossButton(Action challenge)
        : base(challenge)
    {
        (Width, Height, Active) = (92, 96, false);
        var caption = Engine.Interface.Label.For("UI_HUD_BOSS", Theme.OnDark, Anchor.Center).OnOneLine();
        // Added before the portrait, so that the glow lies behind it.
        Add(BossSpawnBtnEffect);
        Add(portrait.At(Anchor.Top));
        Add(new Widget { caption }.Skinned(HudArt.Get("tag")).Sized(92, 28).At(Anchor.Bottom));
    }

    public Picture BossSpawnImage => portrait.Face;

    /// <summary>
    /// Scale and opacity are put back first, because hiding may have stopped the tweens halfway.
    /// </summary>
    protected override void OnShown()
    {
        (BossSpawnBtnEffect.Scale, BossSpawnBtnEffect.Opacity) = (new Vector2(1.15f), 1);
        // One way takes 0.7 seconds, so a full beat lasts 1.4, and real time keeps that pace
        // whatever the game's time scale.
        BossSpawnBtnEffect.ScaleTo(1.45f, Heartbeat).Eased(Ease.InOutSine).Looped(backAndForth: true).InRealTime();
        BossSpawnBtnEffect.FadeTo(0.5f, Heartbeat).Eased(Ease.InOutSine).Looped(backAndForth: true).InRealTime();
    }

    protected override void OnHidden() => BossSpawnBtnEffect.StopTweens();
}
