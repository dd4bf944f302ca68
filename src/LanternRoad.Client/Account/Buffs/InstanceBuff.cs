namespace LanternRoad.Client.Account;

/// <summary>A timed effect on a battle unit.</summary>
public sealed class InstanceBuff
{
    public int Index { get; set; }
    public int Tick_Type { get; set; }
    public e_InstanceBuffType Buff_Type { get; set; }
    public float Percentage { get; set; }

    /// <summary>Seconds for tick type 0, a number of half-second ticks for tick type 1.</summary>
    public float Duration { get; set; }

    /// <summary>How often it has acted; 0 again once it is cleared.</summary>
    public int TimesApplied { get; set; }
}
