using LanternRoad.Data.GT;

namespace LanternRoad.Curves;

/// <summary>The cave's floors. Heroes fight here on their levels alone, so these follow hero levels and not the road.</summary>
internal static class Cave
{
    private const int FirstId = 100000;
    private const int Depth = 50;
    private const int MonstersPerFloor = 5;
    private const int BossEvery = 5;

    // From here on every third floor bars a clan; by then a player has heroes to spare.
    private const int FirstBan = 12;
    private const int BanEvery = 3;
    private const int Clans = 4;
    private const int NoBan = 4;

    // A boss counts for several monsters, and its floor steps down to make room for it.
    private const int BossFloorRelief = 12;

    private static readonly Ramp MonsterLevel = new((1, 20), (10, 72), (Depth, 270));
    private static readonly Ramp Rubies = new((1, 50), (Depth, 148));
    private static readonly Ramp Ginseng = new((1, 20), (Depth, 167));
    private static readonly Ramp SoulStones = new((1, 10), (Depth, 108));

    public static IEnumerable<Tower> Floors(Bestiary bestiary) =>
        Enumerable.Range(1, Depth).Select(floor => Row(floor, bestiary));

    private static Tower Row(int floor, Bestiary bestiary)
    {
        int region = (floor - 1) * Bestiary.Regions / Depth;
        int[] natives = bestiary.Natives(region);
        int[] bosses = bestiary.Bosses(region);
        int[] wave = [.. Enumerable.Range(0, MonstersPerFloor).Select(i => natives[(floor + i / 2) % natives.Length])];

        // The first entry is the face of the floor, and comes out last.
        bool hasBoss = floor % BossEvery == 0;
        if (hasBoss)
            wave[0] = bosses[(floor / BossEvery - 1) % bosses.Length];

        var reward = new Reward(
            (Reward.Ruby, Rubies[floor]),
            (Items.Ginseng, Ginseng[floor]),
            hasBoss ? (Reward.RelicCasket, 1) : (Items.SoulStone, SoulStones[floor]));

        return new Tower(
            FirstId + floor - 1,
            Union: floor >= FirstBan && floor % BanEvery == 0 ? floor / BanEvery % Clans : NoBan,
            Enemy_Index: wave,
            Enemy_Amount: [.. wave.Select(_ => 1)],
            Enemy_Level: MonsterLevel[floor] - (hasBoss ? BossFloorRelief : 0),
            reward.Goods, reward.Amounts,
            Description: "MAIL_CAVE_FLOOR");
    }
}
