namespace LanternRoad.Client.Battle;

/// <summary>The events of a puppet's animations that mean something in battle.</summary>
public static class AnimationEvents
{
    /// <summary>A shot leaves its weapon.</summary>
    public const string Loose = "loose";

    /// <summary>A skill's object appears.</summary>
    public const string Cast = "cast";

    public const string Hit = "hit";

    public static bool IsHit(string name) => name.Contains(Hit, StringComparison.Ordinal);

    /// <summary>One of the avatar's skill objects calls up its follow-up.</summary>
    public static bool IsRange(string name) => name.Contains("range", StringComparison.Ordinal);
}
