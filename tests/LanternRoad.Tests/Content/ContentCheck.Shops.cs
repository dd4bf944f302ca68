namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    private const int StageGoal = 1;
    private const int LevelGoal = 2;

    private void Shops()
    {
        foreach (var (offer, it) in Each(Table<GD.Store>()))
        {
            it.Text(offer.Store_Name);
            it.Goods(offer.Item_Index);
            it.Names<GD.Define>($"Store_Refresh_{offer.Store_Type}_Cost");
            it.Holds(offer is { Item_Amount: > 0, Buy_Cost: > 0, Chance: > 0 });
            it.Holds((GT.EGoods)offer.Buy_Type is GT.EGoods.GOODS_RUBY or GT.EGoods.GOODS_GOLD or GT.EGoods.GOODS_SOUL_STONE);
        }

        foreach (var (product, it) in Each(Named<GD.BM_Cash>()))
        {
            it.Text(product.Index);
            it.Text(product.description);
            it.Holds(product.type is >= 1 and <= 4);
            if (product.pre_idx != "")
                it.Names<GD.BM_Cash>(product.pre_idx);
        }

        foreach (var (step, it) in Each(Table<GD.Pass>()))
        {
            it.Text(step.Name);
            it.Text(step.Pass_Guide);
            it.Text(step.Description, arguments: 1);
            it.Reward(step.Reward_Index, step.Reward_Amount, slots: 1);

            // Rows can be claimed only while the pass can't be bought again, and a stage counts once it is left behind.
            it.Holds(it.Names<GD.BM_Cash>(step.Bm_Index)?.buy_type == (int)e_BuyType.eBT_OnlyOne, "a product that is bought once");
            int furthest = step.Goal_Type switch { StageGoal => LastStage - 1, LevelGoal => Table<GD.User_Level>().Count, _ => 0 };
            it.Holds(step.Goal_Count > 0 && step.Goal_Count <= furthest, "a goal that can be met");
        }
    }
}
