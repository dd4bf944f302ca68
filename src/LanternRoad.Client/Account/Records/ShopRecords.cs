namespace LanternRoad.Client.Account;

/// <summary>Which first draws are bought, and the union of the day.</summary>
public sealed class ProductInfo(byte bougth, byte type_union, DateTime date_union)
{
    /// <summary>Bit value 1 is the first single draw, 2 the first ten-draw.</summary>
    public byte bougth { get; set; } = bougth;

    public byte type_union { get; set; } = type_union;
    public DateTime date_union { get; set; } = date_union;
}

/// <summary>The server's state of a cash-shop product.</summary>
public sealed class ShopInfo(int prd_idx, string prd_id, int buy_type, int result)
{
    public int prd_idx { get; set; } = prd_idx;
    public string prd_id { get; } = prd_id;

    /// <summary>An <see cref="e_BuyType"/>.</summary>
    public int buy_type { get; set; } = buy_type;

    /// <summary>0 lets the product be bought.</summary>
    public int result { get; set; } = result;

    /// <summary>When it was bought.</summary>
    public List<DateTime> dates { get; } = [];
}

/// <summary>A slot of the store: the <see cref="GD.Store"/> row on sale there, and 1 once it is bought.</summary>
public sealed class StoreInfo(int index, int isUse)
{
    public int index { get; } = index;
    public int isUse { get; set; } = isUse;
}

/// <summary>A slot of the store together with its row, as the store screen shows it.</summary>
public sealed record StoreData(
    int TabNo, int no, int Index, int Buy_Type, int Buy_Cost, int Item_Index, int Item_Amount, int Discount_Value, int IsGetItem);
