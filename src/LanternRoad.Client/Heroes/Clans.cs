using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

/// <summary>The four clans, each told by the shape of its mark as well as by its colour.</summary>
public static class Clans
{
    public const int Count = 4;

    private static readonly Color[] Colours = [Color.Hex(0xD49A34), Color.Hex(0x4C9A58), Color.Hex(0xDE4B36), Color.Hex(0x3C88CF)];

    public static Art? Mark(int union) => Host.Current.Content.Find<Art>(Invariant($"Clans/{union}"));

    public static Color Colour(int union) => union is >= 0 and < Count ? Colours[union] : Theme.Tan;

    /// <summary>The clan's name, as the patrols and the buffs also call it.</summary>
    public static string NameKey(int union) => Invariant($"UI_DAILY_DUNGEON_UNION_{union}");
}
