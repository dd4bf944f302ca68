namespace LanternRoad.Data.GD;

/// <summary>A named number.</summary>
public sealed record Define(string Index, int Value) : Row<string, Define>;
