namespace LanternRoad.Curves;

/// <summary>Who lives where. A monster's id tells: 4, its region from 1, and then 00001 up, or 00101 up for a boss.</summary>
internal sealed class Bestiary(Monster[] monsters)
{
    public const int Regions = 3;

    /// <summary>In the order in which the road brings them on. Regions count from 0.</summary>
    public int[] Natives(int region) => Hundred(FirstId(region));

    public int[] Bosses(int region) => Hundred(FirstId(region) + 100);

    /// <summary>Lower for those who end up at the front of a pack: close fighters, and of those the quick ones.</summary>
    public (float, float) PlaceInPack(int id) =>
        Array.Find(monsters, monster => monster.Index == id) is { } row ? (row.attack_range, -row.move_speed) : (float.MaxValue, 0);

    private static int FirstId(int region) => 4_100_000 + region * 100_000;

    private int[] Hundred(int first) => [.. monsters.Select(monster => monster.Index).Where(id => id / 100 == first / 100)];
}
