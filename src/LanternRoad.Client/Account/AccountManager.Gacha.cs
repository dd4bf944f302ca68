namespace LanternRoad.Client.Account;

public sealed partial class AccountManager
{
    private DateTimeOffset mGachaTimer;

    /// <summary>Null until the server has sent it, which reads as nothing bought yet.</summary>
    public ProductInfo? productInfo { get; private set; }

    /// <summary>The first ten-draw has been bought.</summary>
    public bool isExistTenGacha { get; set; }

    // The two featured heroes: tickets to change them, who they are, and their free draws.
    public int GachaTicket { get; set => field = NotNegative(value); }
    public int GachaLeftChar { get; set; }
    public int GachaRightChar { get; set; }
    public int GachaLeftFree { get; set; }
    public int GachaRightFree { get; set; }

    /// <summary>Bit value 1 is the left offer, 2 the right.</summary>
    public int GachaSoldOut { get; set; }

    /// <summary>The seconds that the featured offer still runs, counting down to 0 on the device's clock.</summary>
    public float GachaTimer
    {
        get => (float)Math.Max((mGachaTimer - Host.Clock.GetUtcNow()).TotalSeconds, 0);
        set => mGachaTimer = Host.Clock.GetUtcNow().AddSeconds(value);
    }

    public void SetProductInfo(ProductInfo info) => productInfo = new ProductInfo(info.bougth, info.type_union, info.date_union);
}
