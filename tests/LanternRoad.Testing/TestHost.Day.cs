using System.Globalization;
using LanternRoad.Client.Battle;

namespace LanternRoad.Testing;

public partial class TestHost
{
    /// <summary>
    /// Makes the game a later visit of its day, so that the day's 2× window doesn't hasten it. A test of the window clears
    /// the setting again.
    /// </summary>
    protected void StartAsLaterVisitOfTheDay() => Host.Settings.SetString(
        GameManager.ResetTimeSetting, Clock.GetLocalNow().DateTime.ToString("o", CultureInfo.InvariantCulture));
}
