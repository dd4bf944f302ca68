using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes.Events;

// Drawing a tab: its page of texts and banner, its page buttons, and its rewards in one or two rows.
public sealed partial class EventUI
{
    private const int SlotsInARow = SlotsOnAPage / 2;

    /// <summary>The colours of the chosen page's button and of the others.</summary>
    public static readonly Color[] RTButtonColor = [Color.Hex(0x614642), Color.Hex(0x442F2B)];

    // What the progress line says now: the stage, or the seconds left.
    private int shownProgress = int.MinValue;

    private List<Event_Reward> Shown => EventRewardData[NowLeftButtonIndex];

    public void OnClick_LeftButton(int index)
    {
        if (index < 0 || index >= LeftButtonCount)
            return;

        NowLeftButtonIndex = index;
        foreach (var button in LeftSlot)
            button.Select(button.Index == index);

        RTButtonGrid.DestroyChildren();
        var first = Shown[0];
        if (GD.Event_String.Get($"{first.mainType}_{first.subType}") is { } page)
        {
            (PageTitle.Text, PageGuide.Text, PageInfo.Text) =
                (Common.GetText(page.Event_Title), Common.GetText(page.Event_Guide), Common.GetText(page.Event_Info));
            unitKey = page.Event_Unit;
            RightPageBackGround.Art = Banners?.Find(page.Event_Image_Path) ?? RightPageBackGround.Art;
        }

        AlimCheck();
        DrawText3Check();
        if (Shown.Count <= SlotsOnAPage)
        {
            RightTapBackGround.Active = false;
            TableItemSetting(Shown);
            return;
        }

        RightTapBackGround.Active = true;
        TapList.Clear();
        int pages = (Shown.Count + SlotsOnAPage - 1) / SlotsOnAPage;
        for (int number = 0; number < pages; number++)
            TapList.Add(RTButtonGrid.Add(PageButton(number)));

        // The guest book opens on the page of the day that the server counts.
        RTButtonIndex = 0;
        if (first.subType == Attendance && Account.ConnetEventReward.FindLast(entry => entry.subType == Attendance) is { idx: not 0 } day)
            RTButtonIndex = Math.Clamp((day.idx - 1) / SlotsOnAPage, 0, pages - 1);

        OnClick_RT_TapChange(RTButtonIndex);
    }

    public void OnClick_RT_TapChange(int page)
    {
        foreach (var (number, button) in TapList.Index())
            button.Paint(RTButtonColor[number == page ? 0 : 1]);

        TableItemSetting([.. Shown.Skip(page * SlotsOnAPage).Take(SlotsOnAPage)]);
    }

    /// <summary>
    /// Up to six rewards stand in one row. More share two, the top one taking the even number nearest above half, so that
    /// the rows differ by as little as the pairs allow.
    /// </summary>
    public void TableItemSetting(List<Event_Reward> rewards)
    {
        EventTable_Top.DestroyChildren();
        EventTable_Bottom.DestroyChildren();
        int half = rewards.Count / 2;
        int onTop = rewards.Count <= SlotsInARow ? 0 : half + half % 2;
        foreach (var (position, reward) in rewards.Index())
        {
            EventGetCheck(reward);
            var slot = (position < onTop ? EventTable_Top : EventTable_Bottom).Add(new EventSlot(unitKey));
            slot.EventSlotInit(position, reward);
        }

        EventTable_Top.Active = onTop > 0;
    }

    // The line under the guide that says how far the next reward is.
    private void DrawText3Check()
    {
        SubType = Shown[0].subType;
        (RightPageText3.Active, TipIndex, shownProgress) = (false, -1, int.MinValue);
        if (SubType is Attendance or Opening)
            return;

        TipIndex = Shown.FindIndex(reward => reward.GetCheck < 0);
        if (TipIndex >= 0)
        {
            RightPageText3.Active = true;
            TimeShow();
        }
        else if (SubType == PlayTime)
        {
            RightPageText3.Active = true;
            ProgressText.Text = Common.GetText("Event_Evolution_i");
        }
    }

    // Counts down to the next reward, and draws the tab again when it is reached. The text changes once a second at most.
    private void TimeShow()
    {
        if (TipIndex < 0 || GameManager.Instance is not { } director)
            return;

        int need = Shown[TipIndex].NeedCount;
        switch (SubType)
        {
            case StageReached when director.GetCurStage() >= need:
            case PlayTime when director.ConnectionTime >= need * 60f:
                OnClick_LeftButton(NowLeftButtonIndex);
                break;
            case StageReached when ShowsAnew(director.GetCurStage()):
                ProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{director.GetCurStage()} / {need}");
                break;
            case PlayTime when ShowsAnew((int)(need * 60f - director.ConnectionTime)):
                ProgressText.Text = $"{Common.GetText("COOLTIME")} {Countdown(need * 60f - director.ConnectionTime)}";
                break;
        }
    }

    private bool ShowsAnew(int progress)
    {
        bool isNew = progress != shownProgress;
        shownProgress = progress;
        return isNew;
    }

    private static string Countdown(float seconds)
    {
        int minutes = (int)(seconds / 60);
        int rest = (int)seconds % 60;
        string shown = minutes.ToString(minutes >= 100 ? "0" : "00", CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{shown}:{rest:00}");
    }
}
