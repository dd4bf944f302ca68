namespace LanternRoad.Data.GD;

/// <summary>The texts of a text key. The game speaks the first two languages.</summary>
public sealed record Language(
    string Index,
    string Korean,
    string English,
    string Japanese,
    string Thai,
    string India,
    string Spain,
    string Turkish,
    string ChineseSimplified,
    string ChineseTraditional,
    string Vietnam
) : Row<string, Language>;
