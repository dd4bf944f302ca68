namespace LanternRoad.Data.GD;

/// <summary>A timed effect in battle.</summary>
public sealed record Instance_Buff(
    int Index,
    int Tick_Type, // 0 lasts for seconds, 1 acts in ticks
    int Buff_Type, // an e_InstanceBuffType
    float Percentage,
    float Duration,
    float Chance,
    string Description
) : Row<int, Instance_Buff>;
