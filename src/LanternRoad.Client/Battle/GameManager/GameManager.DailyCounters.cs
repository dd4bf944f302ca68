using System.Globalization;
using LanternRoad.Client.Modes.Events;

namespace LanternRoad.Client.Battle;

// Today's play time, which the event window rewards, and the reset of it when the day changes.
public sealed partial class GameManager
{
    private const string DailyResetSetting = "saveFistConnetTime";
    private const string PlayTimeSetting = "ConnectionTime";

    /// <summary>When the daily reset was last checked.</summary>
    public DateTime FistConnetTime { get; private set; }

    /// <summary>Seconds of real time played since the last daily reset.</summary>
    public float ConnectionTime
    {
        get => Host.Settings.GetFloat(PlayTimeSetting);
        set => Host.Settings.SetFloat(PlayTimeSetting, value);
    }

    private static DateTime LocalNow => Host.Current.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Starts today's counters afresh when the calendar date has changed since the last reset. The date is kept in the
    /// invariant culture, so that a change of the system's language can't spoil it; a stored date that can't be read is
    /// taken for none.
    /// </summary>
    public void FistTimeClearCheck()
    {
        FistConnetTime = LocalNow;
        var last = LastDailyReset();
        if (last?.Date == FistConnetTime.Date)
            return;

        Host.Settings.SetString(DailyResetSetting, FistConnetTime.ToString("o", CultureInfo.InvariantCulture));
        if (last is null)
            return;

        ConnectionTime = 0;
        EventUI.Instance?.ReSetItem();
    }

    private static DateTime? LastDailyReset() =>
        DateTime.TryParse(
            Host.Current.Settings.GetString(DailyResetSetting),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var date) ? date : null;

    // Real time, so that a fight sped up counts no faster.
    private void CountPlayTime()
    {
        if (ConnectionTime < float.MaxValue)
            ConnectionTime += Host.Time.RealDelta;
    }
}
