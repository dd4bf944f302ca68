/*
 * Fills the details pane of the lab for one study. SelectData remembers the study and its level in
 * selectTableId and selectCurLv, writes the current and next level side by side, marks the
 * matching list row, and last sets the price and the buy button. OneLine makes the effect text for
 * this pane and for the level-up popup.
 */
using System.Globalization;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Growth;

public sealed partial class BuffUI
{
    private const string Max = "MAX";

    /// <summary>Shows one study in the details: what it does now, what the next level adds, and its price.</summary>
    public void SelectData(int tableId)
    {
        // Both table rows are needed; if either is missing, the former choice stays on screen
        // untouched.
        if (GD.VilageLab.Get(tableId) is not { } study || Common.buff.GetBuffDataInfo(study.buff_ID) is not { } buff)
            return;

        int level = ShownLevel(study, buff);
        // Clamped so that the last level has itself as next: with a maximum of 10, level 9 gives
        // 10 and level 10 gives 10 again.
        int next = Math.Clamp(level + 1, 0, buff.Max_Lv);
        (selectTableId, selectCurLv) = (tableId, level);
        selectIcon.Art = IconManager.Instance.GetLabIcon(study.Lab_ID);
        selectBuffName.Text = Common.GetText(study.name);
        selectBuffDec.Text = Common.GetText(buff.Description);
        selectBuffMaxTxt.Text = Common.FormatText("UI_VISION_INFO_BUY_COUNT", buff.Max_Lv - level);

        selectCurStepLv.Text = level == buff.Max_Lv ? Max : level.ToString(CultureInfo.InvariantCulture);
        selectCurStepTitle.Text = Common.FormatText("UI_VISION_INFO_NOW_LEVEL", level);
        selectCurStepDec.Text = OneLine(study, buff, level);
        // Reaching the maximum already reads as MAX here, so level 9 of 10 shows "9" beside "MAX".
        selectNextStepLv.Text = next < buff.Max_Lv ? next.ToString(CultureInfo.InvariantCulture) : Max;
        selectNextStepTitle.Text = Common.FormatText("UI_VISION_INFO_NEXT_LEVEL", next);
        selectNextStepDec.Text = OneLine(study, buff, next);

        // Goes through all rows, so the same pass clears the former mark.
        foreach (var row in buffMonoList)
            row.Selected = row.tableId == tableId;

        // Returns before Cost is asked, since there is no further level to price.
        if (level == buff.Max_Lv)
        {
            (selectCostTxt.Text, buyBtn.Interactable, buyText.Text) = ("-", false, Max);
            return;
        }

        int cost = Cost(study, level);
        // Red when the player owns too little, blue otherwise; owning exactly the cost counts as
        // enough.
        string owned = Ginseng < cost ? "FF0000" : "0054FF";
        selectCostTxt.Text = $"<color=#{owned}>{Ginseng}</color><color=#6B4633>/{cost}</color>";
        (buyBtn.Interactable, buyText.Text) = (true, Common.GetText("UI_CASHSHOP_BUY"));
    }

    /// <summary>A study's description at a level, on one line, as the details and the level-up popup show it.</summary>
    public static string OneLine(GD.VilageLab study, GD.Buff buff, int level) =>
        Common.FormatText(study.Description, Effect(buff, level)).Replace("\n", "", StringComparison.Ordinal);
}
