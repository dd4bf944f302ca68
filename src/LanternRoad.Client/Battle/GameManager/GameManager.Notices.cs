using LanternRoad.Client.Data;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    private const float NewStageAreaSeconds = 2;

    private Routine? hideNewStageArea;

    /// <summary>The bubble by the mail button that tells of a boss's spoils. Opening the mail puts it away.</summary>
    public BossRewardNotice bossRewardNoticeObj { get; } = new();

    /// <summary>The band that tells of new ground on the road.</summary>
    public StageAreaNotice newStageAreaNotice { get; } = new();

    public Label newStageAreaText => newStageAreaNotice.newStageAreaText;

    public static void SetActiveBossRewardNoti(bool OnOff) => Instance?.bossRewardNoticeObj.Active = OnOff;

    /// <summary>Shows the new-ground band for two seconds of game time; a second call starts the two seconds again.</summary>
    public void ShowNewStageAreaNotice()
    {
        newStageAreaNotice.Show($"{Common.GetText("UI_INGAME_NEXT_STAGE_INFO_1")} {Common.GetText("UI_STAGE")}");
        hideNewStageArea?.Stop();
        hideNewStageArea = After(NewStageAreaSeconds, HideNewStageAreaNotice);
    }

    public void HideNewStageAreaNotice() => newStageAreaNotice.Active = false;
}
