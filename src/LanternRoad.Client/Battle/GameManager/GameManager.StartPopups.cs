using LanternRoad.Client.Modes.Events;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    /// <summary>Every start of the game opens the event window on its guest book, so that the day's gift is seen.</summary>
    private static void CheckGameStartPopup()
    {
        if (EventUI.Instance is not { } events)
            return;

        if (Account.AttendancePay != 0)
            events.UIOpen((int)EventUI.EventIndex.Attendance);
        else
            events.SetAttendancheResult();
    }
}
