using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>The offline chest, which fills at the current stage's rates while the player is away, up to some hours.</summary>
public sealed class Chest : Feature
{
    /// <summary>Since when the chest has been filling. Only whole minutes are taken from it, so the odd seconds stay.</summary>
    public DateTime LastClaim { get; set; }

    private GD.VIP_Passive Benefits => Player.Get<Vip>().Benefits;

    /// <summary>
    /// Pays each whole minute since the last claim, up to the hours that the VIP level allows. The client asks only after
    /// a minute; a claim before that, or on a clock that has gone back, is refused and changes nothing.
    /// </summary>
    [Command("TIMERWD")]
    public void Claim()
    {
        var most = TimeSpan.FromHours(Benefits.Time_Reward_Buff);
        var waited = Player.Now - LastClaim;
        long minutes = (long)Math.Min(waited.TotalMinutes, most.TotalMinutes);
        Require(minutes >= 1);

        // A full chest stops filling, so the time beyond it is gone.
        LastClaim = waited >= most ? Player.Now : LastClaim.AddMinutes(minutes);

        var stage = GD.Stage.data[Player.Get<Road>().Stage];
        Goods[] reward = [.. Goods.Of(stage.Stage_Time_Reward_Index, stage.Stage_Time_Amount, minutes).Select(Raised)];
        reward = Player.Get<Lab>().Raised(
            reward, (Lab.Haggling, (int)GOODS_GOLD), (Lab.DeepBreathing, (int)GOODS_FORCE), (Lab.TravelDiary, (int)GOODS_EXP));
        Player.Get<Wallet>().Grant(reward);
        Player.Get<Quests>().Count(QuestCounter.ChestClaims);
        Player.Send("TIMERWD", [LastClaim, .. reward]);
    }

    // An account made before the chest had one has been filling it since it was made.
    protected internal override void OnCreate() => LastClaim = Player.Get<Identity>().Created;

    private Goods Raised(Goods goods)
    {
        float percent = goods.Index switch
        {
            (int)GOODS_GOLD => Benefits.Gold_Buff,
            (int)GOODS_FORCE => Benefits.Force_Buff,
            _ => 0,
        };
        return goods with { Amount = goods.Amount + (long)(goods.Amount * percent / 100) };
    }
}
