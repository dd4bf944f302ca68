using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>The account's level. The experience toward the next one is in the wallet, and each level uses up its share.</summary>
public sealed class Experience : Feature
{
    public int Level { get; set; } = 1;

    private GD.User_Level Row => GD.User_Level.data[Level];

    /// <summary>Takes every level that the experience pays for, and announces them together.</summary>
    internal void LevelUp()
    {
        var wallet = Player.Get<Wallet>();
        List<Goods> earned = [];
        while (Level < GD.User_Level.data.Count && wallet.Count(GOODS_EXP) >= Row.Exp)
        {
            wallet.Charge(new Goods(GOODS_EXP, Row.Exp));
            earned.Add(new Goods(Row.Reward_Index, Row.Reward_Amount));
            Level++;
        }

        if (earned is [])
            return;

        Goods[] reward = [.. earned.GroupBy(goods => goods.Index, (index, same) => new Goods(index, same.Sum(g => g.Amount)))];
        wallet.Grant(reward);
        Player.Send("LVUP", [Level, .. reward]);
    }

    // With no reward the client takes the level and shows no popup.
    protected internal override void OnResume() => Player.Send("LVUP", Level);
}
