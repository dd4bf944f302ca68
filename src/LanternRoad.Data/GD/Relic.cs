namespace LanternRoad.Data.GD;

/// <summary>A kind of relic.</summary>
public sealed record Relic(
    int Index,
    string Relic_Name,
    int Union_Type,
    string Relic_Icon_Path,
    int Relic_Group,
    int Relic_Grade,
    int Relic_Max_Level,
    int[] Main_Buff, // Buff ids; the first three count
    int[] Sub_Buff // Buff ids; the first two count
) : Row<int, Relic>;
