using LanternRoad.Data;
using LanternRoad.Data.GT;

namespace LanternRoad.Curves;

/// <summary>The stages: who bars the way, how strong a party they ask for, and what they pay.</summary>
internal static class Road
{
    private const int Length = 300;
    private const int StagesPerChapter = 10;
    private const int StagesPerRegion = 100;
    private const int BossEvery = 5;

    // A fresh face joins the road this often, until the region has shown all of its monsters.
    private const int StagesPerNewcomer = 6;

    // The last stage before a chapter's closing boss is restless: its monsters are a few levels up, and it says so.
    private const int RestlessStage = 9;
    private const int RestlessLevels = 2;
    private const int RestlessCondition = 1;

    // Set so that a party with the expected power wins, and one that is weakened for lacking it mostly does not.
    private const double PowerPerMonster = 200;

    private const int BossPurseMinutes = 20;

    private static readonly Ramp MonsterLevel = new((1, 1), (5, 4), (30, 58), (100, 144), (Length, 326));
    private static readonly Ramp MonsterCount = new((1, 2), (5, 3), (15, 6), (40, 8), (100, 9));

    private static readonly Growth GoldPerMinute = new(300, 1.022);
    private static readonly Growth ForcePerMinute = new(50, 1.022);
    private static readonly Ramp ExperiencePerMinute = new((1, 6), (Length, 150));

    private static readonly Ramp BossRubies = new((BossEvery, 100), (Length, 218));
    private static readonly Ramp BossTonic = new((BossEvery, 3), (Length, 20));
    private static readonly Ramp BossVipPoints = new((BossEvery, 10), (Length, 40));

    public static IEnumerable<Stage> Stages(Bestiary bestiary) =>
        Enumerable.Range(1, Length).Select(stage => Row(stage, bestiary));

    public static IEnumerable<Best_Stage_ATK> ExpectedPowers() =>
        from stage in Enumerable.Range(1, Length)
        let growth = Global.getStateForLv(1, MonsterLevel[stage])
        select new Best_Stage_ATK(stage, Growth.Tidy(PowerPerMonster * MonsterCount[stage] * growth));

    private static Stage Row(int stage, Bestiary bestiary)
    {
        int chapter = (stage - 1) / StagesPerChapter + 1;
        int number = (stage - 1) % StagesPerChapter + 1;

        // The scenery changes on the hundredth stage itself, and the monsters with it.
        int region = Math.Min(stage / StagesPerRegion, Bestiary.Regions - 1);

        // The heroes make for whoever appears first, and would walk through the pack to reach one who hangs back.
        var groups = Groups(stage, bestiary.Natives(region), stagesIn: stage - region * StagesPerRegion)
            .OrderBy(group => bestiary.PlaceInPack(group.Monster)).ToArray();
        int[] bosses = bestiary.Bosses(region);

        bool restless = number == RestlessStage && chapter > 1;
        int restlessPercent = (int)Math.Round(Global.getStateForLv(100, 1 + RestlessLevels)) - 100;
        bool hasBoss = stage % BossEvery == 0;
        var purse = hasBoss ? BossPurse(stage) : new Reward();
        var perMinute = new Reward(
            (Reward.Gold, GoldPerMinute[stage]),
            (Reward.Force, ForcePerMinute[stage]),
            (Reward.Experience, ExperiencePerMinute[stage]));

        return new Stage(
            stage, $"CHAPTER_{chapter}", chapter, number,
            groups[0].Monster, groups[0].Amount, restless ? RestlessCondition : 0, restless ? restlessPercent : 0,
            groups[1].Monster, groups[1].Amount, 0, 0,
            groups[2].Monster, groups[2].Amount, 0, 0,
            Enemy_Lv: MonsterLevel[stage] + (restless ? RestlessLevels : 0),
            Boss_index: hasBoss ? bosses[(stage / BossEvery - 1) % bosses.Length] : 0,
            Boss_Amount: hasBoss ? 1 : 0,
            Boss_Lv: hasBoss ? MonsterLevel[stage] : 0,
            Boss_Condition_Index: 0,
            Boss_Condition_Count: 0,
            purse.Goods, purse.Amounts,
            perMinute.Goods, perMinute.Amounts);
    }

    private static (int Monster, int Amount)[] Groups(int stage, int[] natives, int stagesIn)
    {
        int met = Math.Min(Stage.Groups + stagesIn / StagesPerNewcomer, natives.Length);
        var groups = new (int Monster, int Amount)[Stage.Groups];
        for (int i = 0; i < MonsterCount[stage]; i++)
        {
            int group = i % Stage.Groups;
            groups[group] = (natives[(stage - 1 + group) % met], groups[group].Amount + 1);
        }

        return groups;
    }

    private static Reward BossPurse(int stage) => new(
        (Reward.Ruby, BossRubies[stage]),
        (Reward.Gold, GoldPerMinute[stage] * BossPurseMinutes),
        (Items.Drug, BossTonic[stage]),
        (Reward.VipPoints, BossVipPoints[stage]),
        (stage % StagesPerChapter == 0 ? Reward.RelicCasket : Reward.TreatBasket, 1));
}
