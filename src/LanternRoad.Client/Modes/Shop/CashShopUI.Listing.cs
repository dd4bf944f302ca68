using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes.Shop;

// Which products a tab lists, judged on the server clock.
public sealed partial class CashShopUI
{
    /// <summary>The form of the dates that bound a sale of event type 3.</summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm";

    /// <summary>The ids of a tab's products, in table order, without those that are never shown.</summary>
    public static List<string> GetBMDataByType(int _type) =>
        [.. GD.BM_Cash.data.Values.Where(row => row.view == 0 && row.type == _type).Select(row => row.Index)];

    /// <summary>
    /// Whether a product that the server knows is listed now: inside its sale window, and for a product that follows
    /// another, while it may be bought and once the other is sold out for its period.
    /// </summary>
    /// <param name="remaining">The time left on a sale with a window, in words; otherwise empty.</param>
    public static bool IsListed(GD.BM_Cash row, ShopInfo info, out string remaining)
    {
        remaining = "";
        var now = Account.GetServerTime();
        switch ((e_EventType)row.event_type)
        {
            case e_EventType.eET_Time:
            case e_EventType.eET_TimeAndStep:
                bool isTicks = row.event_type == (int)e_EventType.eET_Time;
                if (!TryWindow(row, isTicks, out var start, out var end) || start > now || end < now)
                    return false;
                if (!isTicks && !IsNextStep(row, info))
                    return false;

                remaining = TimeLeft(end - now);
                return true;
            case e_EventType.eET_Step:
                return IsNextStep(row, info);
            default:
                return true;
        }
    }

    /// <summary>Whole days, then the hours and minutes past them.</summary>
    public static string TimeLeft(TimeSpan left) =>
        Common.FormatText("UI_ABSENCE_TIME_DAY", (int)left.TotalDays, left.Hours, left.Minutes);

    private static AccountManager Account => AccountManager.Instance;

    private static bool IsNextStep(GD.BM_Cash row, ShopInfo info)
    {
        if (!Account.IsBuyTimeCheck((e_BuyType)row.buy_type, info.dates))
            return false;

        if (row.pre_idx.Length == 0 || !Account.ShopServerDic.TryGetValue(row.pre_idx, out var before))
            return true;

        // The step before is judged by its own limit in the table, as the server sells it.
        int limit = GD.BM_Cash.Get(row.pre_idx)?.buy_type ?? before.buy_type;
        return !Account.IsBuyTimeCheck((e_BuyType)limit, before.dates);
    }

    // A window that doesn't parse is a fault of the table, which the content check catches; the product stays unlisted.
    private static bool TryWindow(GD.BM_Cash row, bool isTicks, out DateTime start, out DateTime end)
    {
        (start, end) = (default, default);
        if (isTicks)
        {
            bool read = long.TryParse(row.start_day, NumberStyles.None, CultureInfo.InvariantCulture, out long from)
                & long.TryParse(row.end_day, NumberStyles.None, CultureInfo.InvariantCulture, out long to);
            if (!read || from > DateTime.MaxValue.Ticks || to > DateTime.MaxValue.Ticks)
                return false;

            (start, end) = (new DateTime(from), new DateTime(to));
            return true;
        }

        return DateTime.TryParseExact(row.start_day, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out start)
            & DateTime.TryParseExact(row.end_day, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out end);
    }
}
