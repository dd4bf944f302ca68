using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>
/// The VIP level, which the VIP points in the wallet raise. Points are never spent: each level asks for a larger total,
/// and reaching it mails the rewards of the level left behind.
/// </summary>
public sealed class Vip : Feature
{
    public int Level { get; set; }

    /// <summary>What the level adds to the goods that the game pays.</summary>
    internal GD.VIP_Passive Benefits => GD.VIP_Passive.Get(Level) ?? GD.VIP_Passive.data.Values.First();

    /// <summary>Takes every level that the points reach, and announces them together.</summary>
    internal void LevelUp()
    {
        long points = Player.Get<Wallet>().Count(GOODS_VIP);
        int before = Level;
        while (GD.VIP_Reward.Get(Level) is { } row && points >= row.Vip_Point && GD.VIP_Passive.data.ContainsKey(Level + 1))
        {
            Player.Get<Mailbox>().Post($"VIPUP,{Level + 1}", row.Reward_Index.Zip(row.Reward_Amount, (index, amount) => new Goods(index, amount)));
            Level++;
        }

        if (Level != before)
            Send();
    }

    protected internal override void OnResume() => Send();

    private void Send() => Player.Send("VIPUP", Level, Player.Get<Wallet>().Count(GOODS_VIP));
}
