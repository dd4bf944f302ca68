namespace LanternRoad.Server.Features;

/// <summary>The codes that the player has redeemed, each paid once to the account.</summary>
public sealed class Coupons : Feature
{
    /// <summary>No code of the table is longer, so a longer one is refused before it is looked up.</summary>
    private const int LongestCode = 32;

    /// <summary>In capitals, as the table keys them.</summary>
    public SortedSet<string> Redeemed { get; set; } = [];

    /// <summary>The goods go straight into the wallet, whose totals reach the client ahead of the reply.</summary>
    /// <param name="platform">Which store the client came from; every store's codes are the same here.</param>
    [Command("COUPON")]
    public void Redeem(int platform, string code)
    {
        _ = platform;
        string key = code.Trim().ToUpperInvariant();
        Require(key.Length is > 0 and <= LongestCode, GT.EError.Wrong_CouponCode);
        var coupon = GD.Coupon.Get(key);
        Require(coupon is not null, GT.EError.Wrong_CouponCode);
        Require(!Redeemed.Contains(key), GT.EError.Duplicated_CouponCode);
        Require(coupon!.Kind.Length == 0 || !Redeemed.Any(used => GD.Coupon.Get(used)?.Kind == coupon.Kind), GT.EError.Duplicated_CouponKind);

        Redeemed.Add(key);
        Player.Get<Wallet>().Grant(Goods.Of(coupon.Reward_Index, coupon.Reward_Amount));
        Player.Send("COUPON");
    }
}
