/*
 * Runs the popup that celebrates a lab purchase. ShowLevelUpPopup takes the study from
 * selectTableId, fills the texts for one level above the stored one, and starts the turning rays;
 * LevelUpPopupEffect then swaps the old level for the new. HideLevelupPopup stops both animations.
 * Build must have made the window first.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Growth;

public sealed partial class BuffUI
{
    private const float PopupIconSize = 120, GlowSize = 250, GlowTurnSeconds = 5, LevelStepSeconds = 0.2f, LevelJump = 1.4f;

    public Window levelUpPopup { get; private set; } = null!;
    public Picture popupBuffIcon { get; } = new();
    public Label popupBuffLevel { get; } = new Label("", Theme.Heading with { Size = 30, Color = Theme.Lacquer }, Anchor.Center).OnOneLine();
    public Label popupBuffGrade { get; } = new Label("", Theme.Strong with { Size = 19 }, Anchor.Center).OnOneLine();
    public Label popupBuffDesc { get; } = new("", Theme.Body, Anchor.Center);
    public Picture popupRotateEff { get; } = new Picture("Overlay/rays").Sized(GlowSize, GlowSize);

    /// <summary>Plays the purchase at once, from the level that the lab has now; the reply only redraws the screen.</summary>
    public void ShowLevelUpPopup()
    {
        if (GD.VilageLab.Get(selectTableId) is not { } study || Common.buff.GetBuffDataInfo(study.buff_ID) is not { } buff)
            return;

        levelUpPopup.Active = true;
        // Must be read before the purchase raises the stored level: a stored 3 announces 4, but
        // reading after the raise would announce 5.
        int stored = LabDataManager.Instance.GetLabData(selectTableId);
        popupBuffIcon.Art = IconManager.Instance.GetLabIcon(study.Lab_ID);
        popupBuffGrade.Text = Common.FormatText("UI_VILAGELAB_REINFORCE_COUNT_LV", stored + 1);
        popupBuffDesc.Text = OneLine(study, buff, stored + 1);

        // Each purchase starts the popup over.
        popupRotateEff.StopTweens();
        // Without this reset a turn cut short at 200 degrees would leave only 160 for the next one
        // to cover.
        popupRotateEff.Rotation = 0;
        // Linear and ending where it began, so the loop shows no jerk: 72 degrees a second.
        popupRotateEff.RotateTo(360, GlowTurnSeconds).Eased(Ease.Linear).Looped();
        levelUpPopup.Add(new Celebration());
        LevelUpPopupEffect(stored);
    }

    public void HideLevelupPopup()
    {
        // The rays loop without end, so closing has to stop them.
        popupRotateEff.StopTweens();
        popupBuffLevel.StopTweens();
        // The popup may be closed in mid-jump, which would leave the label enlarged.
        popupBuffLevel.Scale = Vector2.One;
        levelUpPopup.Active = false;
    }

    // The old level, then the new one with a jump.
    private void LevelUpPopupEffect(int curLv)
    {
        popupBuffLevel.StopTweens();
        popupBuffLevel.Scale = Vector2.One;
        popupBuffLevel.Text = $"Lv.{curLv}";
        // The scale is already 1, so this tween moves nothing and serves as a timer that keeps the
        // old level up for 0.2 seconds.
        popupBuffLevel.ScaleTo(1, LevelStepSeconds).OnComplete(() =>
        {
            popupBuffLevel.Text = $"Lv.{curLv + 1}";
            popupBuffLevel.Scale = new Vector2(LevelJump);
            // The new level stays at 1.4 times its size for 0.2 seconds, then shrinks over another
            // 0.2, ending 0.6 seconds after the start.
            popupBuffLevel.ScaleTo(1, LevelStepSeconds).Delayed(LevelStepSeconds);
        });
    }

    private Window BuildLevelUpPopup() => levelUpPopup = new Window("UI_LAB_LEVEL_UP_TITLE", HideLevelupPopup, width: 560, height: null)
    {
        new Widget
        {
            // Added before the medallion so the rays turn behind it. The holder is 40 lower than
            // the rays, which therefore reach 20 past it above and below.
            popupRotateEff.At(Anchor.Center),
            new Medallion(null, PopupIconSize) { popupBuffIcon.Sized(PopupIconSize * 0.8f, PopupIconSize * 0.8f).At(Anchor.Center) }.At(Anchor.Center),
        }.Sized(GlowSize, GlowSize - 40).At(Anchor.Top),
        popupBuffLevel,
        popupBuffGrade,
        popupBuffDesc.Padded(new Insets(Theme.WideGap, 0)),
        new Footer { Button.Primary("COMFIRM", HideLevelupPopup).Named("popupConfirm").Sized(200, Theme.ControlHeight) },
    }.Named(nameof(levelUpPopup)).Hidden();
}
