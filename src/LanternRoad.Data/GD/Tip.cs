namespace LanternRoad.Data.GD;

/// <summary>A line of the tip ticker. Keys count up from "0".</summary>
public sealed record Tip(string Index, string Value) : Row<string, Tip>;
