namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    private const int WholeChance = 10_000;

    private int TopTier => Highest<GD.Character_TierUp>(tiers => tiers.Stone.Length);
    private int TopLevel => Table<GD.Character_Level>().Count;

    private void Growth()
    {
        HeroLevels();
        PriceLists();
        Studies();

        CountsUp<GD.User_Level>(from: 1);
        foreach (var (level, it) in Each(Table<GD.User_Level>()))
        {
            it.Holds(level.Exp > 0);
            it.Reward([level.Reward_Index], [level.Reward_Amount]);
        }

        // A reward row is for leaving its level.
        CountsUp<GD.VIP_Passive>(from: 0);
        CountsUp<GD.VIP_Reward>(from: 0);
        Inspect("VIP_Reward").Holds(Table<GD.VIP_Reward>().Count == Table<GD.VIP_Passive>().Count - 1, "a row for each step up");
        foreach (var (step, it) in Each(Table<GD.VIP_Reward>()))
            it.Reward(step.Reward_Index, step.Reward_Amount);

        // The offline chest's popup shows eight hours at most, at every level.
        foreach (var (level, it) in Each(Table<GD.VIP_Passive>()))
            it.Holds(level.Time_Reward_Buff == 8, "a chest of eight hours");
    }

    private void HeroLevels()
    {
        int[] paidIn = [(int)GT.EGoods.GOODS_GOLD, (int)GT.EGoods.GOODS_FORCE, GT.Items.Drug];
        CountsUp<GD.Character_Level>(from: 1);
        foreach (var (level, it) in Each(Table<GD.Character_Level>()))
        {
            it.Reward(level.TYPES, level.COUNT);
            it.Holds(level.TYPES.Length >= 2 && paidIn.StartsWith(level.TYPES), "gold, force and perhaps tonic, in this order");
        }

        long refund = Table<GD.Character_Level>().Values.Sum(level => (long)level.COUNT.DefaultIfEmpty().Max());
        Inspect("Character_Level").Holds(refund <= int.MaxValue, "a full refund that fits one amount");

        foreach (var (tiers, it) in Each(Table<GD.Character_TierUp>()))
            it.Holds(tiers.Piece.Length == tiers.Stone.Length);

        int[] limits = Costs("Unit_Level_Up_Limit", TopTier);
        Inspect("Character_Level").Holds(limits.All(limit => limit <= TopLevel), "a row for every level that a tier allows");
        for (int tier = 0; tier <= TopTier; tier++)
            Inspect("Character_TierUp").Text($"CHARACTER_GRADE_NAME_{tier}");
    }

    private void PriceLists()
    {
        int topGrade = Highest<GD.Character>(hero => hero.grade);
        Costs("Character_Consume_Piece", topGrade);
        Costs("Character_Sell_Piece_Soulstone", topGrade);
        Costs("Character_Sell_Soulstone", TopTier);
        Costs("Gacha_Duplicate_Piece", topGrade);
        Costs("Gacha_Duplicate_Soulstone", topGrade);
        Costs("Upgrade_Pet_Piece", Highest<GD.Pet>(pet => pet.Max_Lv) - 1);
        Costs("Sell_Relic", Highest<GD.Relic>(relic => relic.Relic_Grade));
        Costs("Init_Relic", Highest<GD.Relic>(relic => relic.Relic_Grade));
        Setting("Char_Reset_Cost");

        foreach (string summon in (string[])["Gacha_Nomal_Chance", "Gacha_Union_Chance"])
        {
            var it = Inspect($"Grade_Cost {summon}");
            int[] chances = Costs(summon, topGrade);
            it.Holds(chances.Sum() == WholeChance, "chances that add up to 100%");
            foreach (var (grade, _) in chances.Index().Where(chance => chance.Item > 0))
            {
                var heroes = Table<GD.Character>().Values.Where(hero => hero.get_gacha && hero.grade == grade);
                it.Holds(heroes.DistinctBy(hero => hero.union).Count() == Clans, $"a hero of grade {grade} in every clan");

                // The summon screen shows pieces for a rare hero drawn again, and soul stones for the others.
                var (kind, paid) = grade > 3 ? ("pieces", "Gacha_Duplicate_Piece") : ("soul stones", "Gacha_Duplicate_Soulstone");
                it.Holds(Costs(paid, topGrade).ElementAtOrDefault(grade) > 0, $"{kind} for a hero of grade {grade} drawn again");
            }
        }

        // The summon screen asks these prices.
        Inspect("Define Gacha_Ruby_One").Holds(Setting("Gacha_Ruby_One") == SummonRubies, $"{SummonRubies}");
        Inspect("Define Gacha_Ruby_Ten").Holds(Setting("Gacha_Ruby_Ten") == 9 * SummonRubies, "the price of nine");
        int firstRubies = Setting("Start_Ruby");
        Inspect("Define Start_Ruby").Holds(firstRubies < 2 * Setting("Gacha_Ruby_One"), "the rubies for one summon only");
        Inspect("Define Tutorial_Hero").Holds(Setting("Tutorial_Hero") == TutorialHero, "the hero whom the tutorial shows");
        int rare = Setting("Gacha_First_Ten_Grade");
        int[] normal = Named<GD.Grade_Cost>().GetValueOrDefault("Gacha_Nomal_Chance")?.Costs ?? [];
        Inspect("Define Gacha_First_Ten_Grade").Holds(normal.Skip(rare).Any(chance => chance > 0), "a grade that can be drawn");
    }

    private void Studies()
    {
        foreach (var (study, it) in Each(Table<GD.VilageLab>()))
        {
            it.Text(study.name);
            it.Text(study.Description, arguments: 1);
            it.Icon("Lab", study.Lab_ID);
            if (it.Names<GD.Buff>(study.buff_ID) is not { } buff)
                continue;

            // The lab shows the buff's description as it stands, and its value without the start.
            it.Text(buff.Description);
            it.Holds(buff is { Category: (int)CategoryType.CT_LAB, Start_Increase: 0 } && buff.Max_Lv == study.max_Lv);
        }

        foreach (var (training, it) in Each(Table<GD.User_Passive>()))
        {
            it.Holds(training.Skill_Cost is [.., < 0], "a last cost below 0");

            // The next level's gain is shown as a share of the last entry, and has to be nothing at the top.
            it.Holds(training.Skill_Increase.Length == training.Skill_Cost.Length + 2, "a value for each level, and two more");
            it.Holds(training.Skill_Increase is [.., var top, var again, 1] && top == again, "the top value twice, and then 1");

            // The buff bar shows the description as it stands.
            if (it.Names<GD.Buff>(training.Index) is { } buff)
            {
                it.TextQuotes(buff.Description, $"+{training.Skill_Increase.ElementAtOrDefault(1):0.#%}");
                it.Icon("Passive", buff.Icon_Path);
            }
        }
    }
}
