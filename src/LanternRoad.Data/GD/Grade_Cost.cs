namespace LanternRoad.Data.GD;

/// <summary>A named list of costs or limits, indexed by a grade, a tier or a level.</summary>
public sealed record Grade_Cost(string Index, int[] Costs) : Row<string, Grade_Cost>;
