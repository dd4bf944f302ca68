namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    // Eight hours of it make one amount, with room for VIP and training to raise that fourfold.
    private const int HighestRate = int.MaxValue / (8 * 60) / 4;

    // The last row is never played.
    private int LastStage => Table<GD.Stage>().Count - 1;

    private void Road()
    {
        CountsUp<GD.Stage>(from: 1);
        foreach (var (stage, it) in Each(Table<GD.Stage>()))
        {
            it.Text(stage.Group_Name);
            it.Names<GD.Best_Stage_ATK>(stage.Index);
            it.Lists<GD.Monster>(Enumerable.Range(0, GD.Stage.Groups).Select(i => stage.Enemy(i).Index).Append(stage.Boss_index));
            it.Reward(stage.Stage_Time_Reward_Index, stage.Stage_Time_Amount);
            it.Holds(stage.Stage_Time_Amount.All(rate => rate <= HighestRate), "a full offline chest to fit its type");
            if (stage.Boss_index != 0)
                it.Reward(stage.Boss_Rewards, stage.Boss_Rewards_Amount);
        }

        // Each lesson starts when its own boss falls, and the first boss has one already.
        int taught = Table<GD.Stage>().Values.FirstOrDefault(stage => stage.Boss_index != 0)?.Index ?? 0;
        foreach (string mode in (string[])["Open_Stage_Tower", "Open_Stage_Pvp", "Open_Stage_Patol"])
        {
            var it = Inspect($"Define {mode}");
            int opens = Setting(mode);
            it.Holds(it.Names<GD.Stage>(opens) is { Boss_index: not 0 } && opens > taught, $"a boss stage after {taught}");
            taught = opens;
        }

        Inspect("The road").Holds(StrongestParty() <= int.MaxValue, "the strongest party's power to fit its type");
    }

    // More than any real party has: five of the best hero, under every buff of the game at once.
    private double StrongestParty()
    {
        var heroes = Table<GD.Character>().Values;
        int[] fromHeroes = [.. heroes.SelectMany(hero => hero.passive_skill.Concat(hero.add_passive))];
        var others = Table<GD.Buff>().Values.Where(buff => !fromHeroes.Contains(buff.Index));
        var shared = Known(fromHeroes).Concat(others).Where(buff => buff.Target != (int)TargetType.TT_SELF).ToArray();

        return Global.PartyMaxCount * heroes.Select(Power).DefaultIfEmpty().Max();

        double Power(GD.Character hero)
        {
            var clan = hero.union == 0 ? TargetType.TT_NP : TargetType.TT_PARTY + hero.union;
            var buffs = shared.Where(buff => (TargetType)buff.Target is TargetType.TT_PARTY || (TargetType)buff.Target == clan)
                .Concat(Known([.. hero.passive_skill, .. hero.add_passive])).ToArray();

            return Stat(hero.hp, AbilityType.AT_IPP) * Global.PowerPerHp
                + Stat(hero.attack, AbilityType.AT_OPP) * Global.PowerPerAttack
                + Stat(hero.outpower_defence, AbilityType.AT_OPDP) * Global.PowerPerDefence
                + Stat(hero.inpower_defence, AbilityType.AT_IPDP) * Global.PowerPerDefence;

            double Stat(int value, AbilityType ability)
            {
                var raises = buffs.Where(buff => buff.Ability == (int)ability)
                    .ToLookup(buff => buff.Category == (int)CategoryType.CT_PET_BUFF, FullValue);
                return Global.Grow(value, TopTier, TopLevel) * (1 + raises[false].Sum()) * (1 + raises[true].Sum());
            }
        }

        static float FullValue(GD.Buff buff) =>
            Global.getBuffValue(buff.Max_Lv, buff.Start_Increase, buff.LvUp_Increase, buff.Max_Lv);
    }
}
