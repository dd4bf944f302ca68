namespace LanternRoad.Client.Account;

public sealed partial class GoodsManager
{
    /// <summary>The current game day on the device's clock.</summary>
    public static void GetTodayLine(out DateTime start, out DateTime end)
    {
        start = GameDay.DayLine(Host.Current.Clock.GetLocalNow().DateTime);
        end = start.AddDays(1);
    }
}
