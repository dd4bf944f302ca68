using System.Globalization;
using LanternRoad.Client.Modes.Shop;

namespace LanternRoad.Client.Battle;

// The speed-up: a 2× window of wall-clock time from a stored start, and a 3× reserve of seconds that runs down only while
// it is in use. Both count real time, as do skill cool-downs and the day's counters; the battle runs on game time.
public sealed partial class GameManager
{
    public const string Acceleration2Setting = "Acceleration2";
    public const string Acceleration3Setting = "Acceleration3";

    /// <summary>The seconds of 3× that an opened treasure box adds to the reserve.</summary>
    public const float TreasureAcceleration = 90;

    /// <summary>Seconds left of the 2× window.</summary>
    public float AccelerationTimer2 { get; private set; }

    /// <summary>Seconds left of the 3× reserve.</summary>
    public float AccelerationTimer3 { get; private set; }

    /// <summary>The speed-up's panel and its link, on the road's interface.</summary>
    public SpeedUpHud speedUpHud => field ??= new SpeedUpHud(OnClickAccelerationToogle, AccelerationLinkClick);

    public bool GetAccelerationStop() => IsAccelerationStop;

    public int GetCurAcceleration() => CurAcceleration;

    /// <summary>Opens the day's 2× window, which runs from now.</summary>
    public void GrantAccelerationWindow() =>
        Host.Settings.SetString(Acceleration2Setting, Host.Clock.GetLocalNow().DateTime.ToString("o", CultureInfo.InvariantCulture));

    /// <summary>Adds seconds to the 3× reserve, and runs it at once unless the player has paused the speed-up.</summary>
    public void AddAccelerationReserve(float seconds)
    {
        Host.Settings.SetFloat(Acceleration3Setting, MathF.Max(StoredReserve, 0) + seconds);

        // Unlike a reserve found at a check, this one leaves a running 2× window to follow it.
        AccelerationTimer3 = StoredReserve;
        RunAt(3);
    }

    /// <summary>Applies the stored speed-up, at the first run and at every stage rebuild.</summary>
    public void CheckAcceleration()
    {
        // A window that has passed while the game was away leaves nothing behind.
        AccelerationTimer2 = 0;
        if (WindowLeft() is { } left)
        {
            AccelerationTimer2 = left;

            // A longer 3× reserve takes the place of the window.
            if (AccelerationTimer3 > left)
                (AccelerationTimer2, Window) = (0, "");
        }

        if (AccelerationTimer2 > 0)
            Acceleration(2);

        AccelerationTimer3 = StoredReserve;
        if (AccelerationTimer3 > 0)
            Acceleration(3);
    }

    public void Acceleration(int Scale)
    {
        switch (Scale)
        {
            case 3:
                if (CurAcceleration == 2)
                    (AccelerationTimer2, Window) = (0, "");

                AccelerationTimer3 = StoredReserve;
                RunAt(3);
                break;
            case 2:
                AccelerationTimer2 = Global.define_acceleration_timer;
                if (CurAcceleration != 3)
                    RunAt(2);
                break;
            case 1:
                CurAcceleration = SaveCurTime = 1;
                IsAccelerationStop = false;
                speedUpHud.objAcceleration.Active = false;
                speedUpHud.objAccelerationLink.Active = true;
                Host.Time.Scale = 1;
                break;
            default:
                CurAcceleration = SaveCurTime = Scale;
                break;
        }
    }

    /// <summary>The countdown, first of the frame's work.</summary>
    public void AccelerationCoolTime()
    {
        if (CurAcceleration == 1)
            return;

        if (!string.IsNullOrEmpty(Window))
            AccelerationTimer2 = WindowLeft() ?? 0;

        if (CurAcceleration == 3 && AccelerationTimer3 <= 0 && AccelerationTimer2 > 0)
            RunAt(2);

        float seconds = Host.Time.RealDelta;
        if (AccelerationTimer2 > 0)
        {
            AccelerationTimer2 -= seconds;
            speedUpHud.textAccelerationTime.Text = TimeLeft(AccelerationTimer2);
        }

        if (AccelerationTimer3 > 0)
        {
            if (IsAccelerationStop)
                return;

            AccelerationTimer3 -= seconds;
            Host.Settings.SetFloat(Acceleration3Setting, MathF.Max(AccelerationTimer3, 0));
            speedUpHud.textAccelerationTime.Text = TimeLeft(AccelerationTimer3);
        }

        if (AccelerationTimer3 <= 0 && AccelerationTimer2 <= 0)
            Acceleration(1);
    }

    /// <summary>Pauses the speed-up, holding the battle at normal speed, or resumes it.</summary>
    public void OnClickAccelerationToogle()
    {
        IsAccelerationStop = !IsAccelerationStop;
        Host.Time.Scale = SaveCurTime = IsAccelerationStop ? 1 : CurAcceleration;
        speedUpHud.ShowPaused(IsAccelerationStop);
    }

    /// <summary>The link shown while no speed-up runs: the shop, on its tab of rubies.</summary>
    public void AccelerationLinkClick() => CashShopUI.OpenRubyTab();

    /// <summary>Switches the time scale between normal and double speed.</summary>
    public void ToggleGameScale() => Host.Time.Scale = Host.Time.Scale == 1 ? 2 : 1;

    /// <summary>Whole hours, else whole minutes, else seconds: 1H, 30M, 59S.</summary>
    public static string TimeLeft(float seconds)
    {
        // An hour exactly is an hour, not "0S".
        if (seconds >= 3600)
            return $"{(int)(seconds / 3600)}H";

        float withinHour = seconds % 3600;
        return (int)(withinHour / 60) >= 1 ? $"{(int)(withinHour / 60)}M" : $"{(int)(withinHour % 60)}S";
    }

    private string Window
    {
        get => Host.Settings.GetString(Acceleration2Setting);
        set => Host.Settings.SetString(Acceleration2Setting, value);
    }

    private float StoredReserve => Host.Settings.GetFloat(Acceleration3Setting);

    private void RunAt(int scale)
    {
        CurAcceleration = SaveCurTime = scale;
        speedUpHud.objAcceleration.Active = true;
        speedUpHud.ShowSpeed(scale);
        speedUpHud.objAccelerationLink.Active = false;
        speedUpHud.ShowPaused(IsAccelerationStop);
        if (!IsAccelerationStop)
            Host.Time.Scale = scale;
    }

    /// <summary>
    /// The seconds left of the stored window, or null when there is none. A window that has passed, or a start that can't
    /// be read, is cleared; a start ahead of the clock gives no more than a whole window.
    /// </summary>
    private float? WindowLeft()
    {
        if (string.IsNullOrEmpty(Window))
            return null;

        if (!DateTime.TryParseExact(Window, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var start))
        {
            Window = "";
            return null;
        }

        float elapsed = (float)(Host.Clock.GetLocalNow().DateTime - start).TotalSeconds;
        if (elapsed >= Global.define_acceleration_timer)
        {
            Window = "";
            return null;
        }

        return MathF.Min(Global.define_acceleration_timer - elapsed, Global.define_acceleration_timer);
    }
}
