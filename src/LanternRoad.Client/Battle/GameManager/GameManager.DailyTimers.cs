using System.Globalization;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.Net;

namespace LanternRoad.Client.Battle;

// The counters of the day that the event screen rewards. They are the device's own, and start again at the day line.
public sealed partial class GameManager
{
    public const string ResetTimeSetting = "saveFistConnetTime";
    public const string ConnectionTimeSetting = "ConnectionTime";
    public const string AdsVideoShowSetting = "AdsVideoShow";

    /// <summary>When the day was last checked.</summary>
    public DateTime FistConnetTime { get; private set; }

    /// <summary>Seconds of play since the day line.</summary>
    public float ConnectionTime
    {
        get => Host.Settings.GetFloat(ConnectionTimeSetting);
        set => Host.Settings.SetFloat(ConnectionTimeSetting, value);
    }

    /// <summary>Nothing counts advertisements in this game, so it stays 0 once reset.</summary>
    public int AdsVideoShow
    {
        get => Host.Settings.GetInt(AdsVideoShowSetting);
        set => Host.Settings.SetInt(AdsVideoShowSetting, value);
    }

    /// <summary>Starts the day's counters again when the game day has changed since the last check.</summary>
    public void FistTimeClearCheck()
    {
        var now = Host.Clock.GetLocalNow().DateTime;
        FistConnetTime = now;

        // The same date of another year is another day too. A date that can't be read counts as none.
        if (LastReset() is { } last && GameDay.DayLine(last) == GameDay.DayLine(now))
            return;

        if (LastReset() is not null)
        {
            (AdsVideoShow, ConnectionTime) = (0, 0);
            EventUI.Instance?.ReSetItem();
        }

        Host.Settings.SetString(ResetTimeSetting, now.ToString("o", CultureInfo.InvariantCulture));
        GrantAccelerationWindow();
    }

    /// <summary>Asks the server to check an event of the first main kind, unless its sub kind is never asked for.</summary>
    public void EventTestSend(int idx)
    {
        if (GD.Event.Get(idx) is { Event_Main_Type: 1, Event_Sub_Type: not (1 or 4) })
            ConnectServer.Write("EVENT_CHECK", idx.ToString(CultureInfo.InvariantCulture));
    }

    private DateTime? LastReset() => DateTime.TryParseExact(
        Host.Settings.GetString(ResetTimeSetting), "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last)
        ? last
        : null;

    // Real time, so that the speed-up doesn't hasten the day's rewards.
    private void CountConnectionTime()
    {
        if (ConnectionTime < float.MaxValue)
            ConnectionTime += Host.Time.RealDelta;
    }
}
