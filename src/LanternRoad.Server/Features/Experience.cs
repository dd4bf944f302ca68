using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>The account's level. The experience toward the next one is in the wallet, and each level uses up its share.</summary>
public sealed class Experience : Feature
{
    public int Level { get; set; } = 1;

    /// <summary>Takes every level that the experience pays for, and announces them together.</summary>
    internal void LevelUp()
    {
        var wallet = Player.Get<Wallet>();
        List<Goods> earned = [];
        for (; GD.User_Level.data.ContainsKey(Level + 1) && GD.User_Level.data[Level] is var row; Level++)
        {
            if (wallet.Count(GOODS_EXP) < row.Exp)
                break;

            wallet.Charge(new Goods(GOODS_EXP, row.Exp));
            earned.Add(new Goods(row.Reward_Index, row.Reward_Amount));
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
