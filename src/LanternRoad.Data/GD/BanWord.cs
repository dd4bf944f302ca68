namespace LanternRoad.Data.GD;

/// <summary>A word that is refused as a nickname. Only the whole nickname is compared.</summary>
public sealed record BanWord(string Index) : Row<string, BanWord>;
