using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// One patrol slot of the list: its errand, grade and clans, and the time it takes or has left. A running row counts
/// down on the device's clock by itself, and the selected one keeps the screen's price for finishing at once.
/// </summary>
public sealed partial class DailyDungeonItem : Button
{
    public const int Free = 0, Running = 1, Finished = 2;

    public DailyDungeonItem()
    {
        Clicked += OnClickList;
        Build();
    }

    /// <summary>The patrol's id in <see cref="GD.Patrol"/>.</summary>
    public int index { get; private set; }

    public int slotIndex { get; private set; }

    /// <summary>The patrol's full length, in seconds.</summary>
    public float TotalTime { get; private set; }

    public int SearchType { get; private set; }

    /// <summary>The slot of the mirror that the row shows; the mirror owns it.</summary>
    public PatrolInfo? patrolInfo { get; private set; }

    /// <summary>Hours, minutes and seconds, two digits each at least; the hours go past a day.</summary>
    public static string TimeText(long hours, long minutes, long seconds) =>
        $"{Two(hours)}:{Two(minutes)}:{(seconds <= 9 ? $"0{seconds}" : seconds)}";

    public static string TimeText(int seconds) => TimeText(seconds / 3600, seconds % 3600 / 60, seconds % 60);

    /// <summary>What finishing at once costs with so many seconds still to go: the server's own price.</summary>
    public static int QuickPrice(float remaining) => Global.PatrolFinishNowCost(remaining);

    public void SetData(PatrolInfo data)
    {
        var patrol = GD.Patrol.Get(data.patrol_idx);
        (index, slotIndex, patrolInfo) = (data.patrol_idx, data.slot_idx, data);
        TotalTime = patrol?.Complete_Time_Sec ?? 0;
        if (patrol is not null)
        {
            textName.Text = Common.GetText(patrol.Dungeon_Name);
            imgIcon.Art = IconManager.Instance.GetDailyDungeonIcon(patrol.Dungeon_Icon);
            gradeOutLine.Art = IconManager.Instance.GetCharacterGradeOutline($"dg_img_chabg{patrol.Dungeon_Grade:000}");
            gradeText.Text = Common.FormatText("UI_PATROL_GRADE", patrol.Dungeon_Grade);
        }

        lockObj.Active = false;
        SetLimitUnion(patrol?.Enter_Union ?? 0);
        DetailPatrolInfoData();
    }

    public void SelectBGVisible(int index, int slotIndex) => objSelect.Active = index == this.index && slotIndex == this.slotIndex;

    public void OnClickList() => DailyDungeonUI.Instance?.SetListData(index, slotIndex);

    protected override void OnFrame()
    {
        if (SearchType != Running || patrolInfo is null)
            return;

        float elapsed = (float)(Host.Clock.GetLocalNow().DateTime - patrolInfo.start_time).TotalSeconds;
        var screen = DailyDungeonUI.Instance;
        if (elapsed > TotalTime)
        {
            // The server says when a patrol is over; until its list arrives the row only stops counting.
            DetailPatrolInfoData();
            SearchType = Finished;
            if (screen?.dataSelectIndex == index)
                screen.SetListData(index, slotIndex);
            return;
        }

        float remaining = TotalTime - elapsed;
        imgGauge.Value = 1 - elapsed / TotalTime;
        float hours = remaining > 3600 ? MathF.Floor(remaining / 3600) : 0;
        textTime.Text = TimeText((long)hours, (long)(remaining % 3600 / 60), (long)(remaining % 3600 % 60));
        if (screen?.dataSelectIndex == index)
            screen.SetQuickCostText(QuickPrice(remaining));
    }

    private static string Two(long part) => part <= 0 ? "00" : part <= 9 ? $"0{part}" : $"{part}";

    private void SetLimitUnion(int allowed)
    {
        for (int mark = 0; mark < ImgLimitsDisabledIcon.Length; mark++)
            ImgLimitsDisabledIcon[mark].Active = !DailyDungeonUI.Admits(allowed, mark);
    }

    private void DetailPatrolInfoData()
    {
        if (patrolInfo is not { } slot)
            return;

        if (slot.enter_cnt != 0 && slot.complete == 0)
        {
            (objIng.Active, objCompleted.Active, SearchType) = (true, false, Running);
            return;
        }

        bool finished = slot.enter_cnt != 0;
        (objIng.Active, objCompleted.Active, SearchType) = (false, finished, finished ? Finished : Free);
        textTime.Text = TimeText(slot.complete_time);
        imgGauge.Value = 1;
    }
}
