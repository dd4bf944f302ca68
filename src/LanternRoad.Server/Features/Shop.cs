namespace LanternRoad.Server.Features;

/// <summary>
/// The cash shop, where nothing is sold for money. Every product is reported as not on sale; the passes are reported as
/// bought when the account began, so that their gifts can be claimed.
/// </summary>
public sealed class Shop : Feature
{
    /// <summary>The state of a product that can't be bought; 0 would offer it.</summary>
    public const int NotOnSale = 1;

    /// <summary>The products that the passes name.</summary>
    public static bool IsPass(string product) => GD.Pass.data.Values.Any(step => step.Bm_Index == product);

    protected internal override void OnLogin()
    {
        var bought = Player.Get<Identity>().Created;
        foreach (var product in GD.BM_Cash.data.Values)
        {
            string state = string.Join(',', product.prd_idx, product.Index, product.buy_type, NotOnSale);
            if (IsPass(product.Index))
                Player.Send("SHOPBM", state, bought);
            else
                Player.Send("SHOPBM", state);
        }
    }
}
