using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Net;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

// The clan of the day, which the clan summon draws from: it turns at midnight, unless the player has picked one for today.
public sealed partial class Gacha
{
    private Routine? unionChangeTicker;

    /// <summary>The clan shown, -1 from opening until the first tick.</summary>
    public int todayUnion { get; private set; } = -1;

    /// <summary>The clan chosen in the popup.</summary>
    public int curSelectUnion { get; private set; }

    /// <summary>The clan of a day: the days since the year 1 in turn, unless the player picked one on that very date.</summary>
    public static int UnionOfTheDay(DateTime localNow, ProductInfo? picked) =>
        picked is { type_union: <= 3 } && picked.date_union.Date == localNow.Date
            ? picked.type_union
            : DateOnly.FromDateTime(localNow).DayNumber % Clans.Count;

    public void OnClickUnionChangeButton()
    {
        unionChangePopup.Active = true;
        SceneChanger.Instance.AddBackKeyEvent(OnClickUnionChangeClose);
        OnClickUnionIcon(todayUnion == 0 ? 1 : 0);
        foreach (var (union, button) in unionIconButtonObj.Index())
        {
            bool isToday = union == todayUnion;
            button.Interactable = !isToday;
            button.Opacity = isToday ? 0.3f : 1;
        }
    }

    public void OnClickUnionIcon(int union)
    {
        foreach (var (i, check) in unionIconCheckObj.Index())
            check.Active = i == union;
        curSelectUnion = union;
    }

    public void OnClickUnionChangeClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickUnionChangeClose);
        unionChangePopup.Active = false;
    }

    public void OnClickUnionChangeConfirm()
    {
        OnClickUnionChangeClose();
        ConnectServer.Write("SETUNION", Invariant($"{curSelectUnion}"));
    }

    /// <summary>The answer to a pick: the clan of the day from now on, until the next tick reads it from the record.</summary>
    public void OnUnionChangeCompelete(string[] data)
    {
        foreach (string field in data)
            Log.Warning($"SETUNION {field}");

        if (data.Length > 1 && CommaList.TryParse(data[1], out int union))
        {
            todayUnion = union;
            UpdateTodayUnionIcon();
        }
    }

    private void StartUnionTicker()
    {
        unionChangeTicker?.Stop();
        todayUnion = -1;
        unionChangeTicker = Start(UnionChangeTick());
    }

    private void StopUnionTicker()
    {
        unionChangeTicker?.Stop();
        unionChangeTicker = null;
    }

    private IEnumerable<Wait> UnionChangeTick()
    {
        while (true)
        {
            var now = Host.Clock.GetLocalNow().DateTime;
            var left = now.Date.AddDays(1) - now;
            nextUnionTimeText.Text = $"{Common.GetText("UI_GACHA_UNION_RESET_TIME_INFO")} {left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)}";
            int union = UnionOfTheDay(now, Account.productInfo);
            if (union != todayUnion)
            {
                todayUnion = union;
                UpdateTodayUnionIcon();
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void UpdateTodayUnionIcon()
    {
        foreach (var (i, icon) in todayUnionIcon.Index())
            icon.Active = i == todayUnion;
        todayUnionName.Text = todayUnion is >= 0 and < Clans.Count ? Common.GetText(Clans.NameKey(todayUnion)) : "";
    }
}
