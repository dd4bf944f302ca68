using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>
/// Keeps an entry locked until the road has passed the stage that a row of Define names. The same key names the text that
/// announces the opening.
/// </summary>
public sealed class OpenStageType(string openStageKey, Widget lockObj) : Component
{
    // Their openings are told by the lesson that follows the boss of that stage.
    private static readonly string[] ModeKeys = ["Open_Stage_Tower", "Open_Stage_Pvp", "Open_Stage_Patol"];

    public string OpenStageKey { get; } = openStageKey;
    public Widget LockObj { get; } = lockObj;

    /// <summary>The stage after which the content opens, as the last check read it.</summary>
    public int LimitStage { get; private set; }

    public bool IsLocked => LockObj.Active;

    /// <summary>Draws the lock for the stage, and announces an opening unless told not to.</summary>
    /// <returns>Whether the content is still closed.</returns>
    public bool StageLockCheck(bool init, int curStage)
    {
        LimitStage = GD.Define.Get(OpenStageKey)?.Value ?? 0;
        bool closed = LimitStage >= curStage;
        LockObj.Active = closed;
        if (closed || init || ModeKeys.Contains(OpenStageKey))
            return closed;

        if (MailMessagePopUpUI.Instance is { } toasts)
        {
            PopupManager.ShowCommonPopup(
                toasts, PopupManager.CommonPopupType.SMAL_SIZEL, Common.FormatText("UI_OPEN_CONTENT_TITLE"),
                Common.GetText(OpenStageKey), Common.GetText("COMFIRM"), okCallback: null);
        }

        return false;
    }

    /// <summary>Tells a player who taps the locked entry where it opens.</summary>
    public void OnClick()
    {
        var stage = GD.Stage.Get(LimitStage);
        MailMessagePopUpUI.Instance?.PopUpItemMessage(
            0, Common.FormatText("UI_OPEN_CONTENT_INFO", $"{stage?.Group_Number}-{stage?.Stage_Number}"));
    }
}
