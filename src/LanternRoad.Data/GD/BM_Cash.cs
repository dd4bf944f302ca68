namespace LanternRoad.Data.GD;

/// <summary>A product of the cash-shop listing.</summary>
public sealed record BM_Cash(
    string Index,
    string product_name,
    int prd_idx,
    string start_day, // a tick count for event type 1, a date for type 3
    string end_day,
    string pre_idx, // the product that must be sold out before this one is listed
    int event_type, // 1 and 3: on sale for a period; 2: follows pre_idx
    int type, // the tab
    int price,
    int buy_type, // an e_BuyType
    int apply,
    int view, // 0 lists the product
    string description,
    int retrun_rate, // the percentage on its tag
    string StoreID,
    int[] Reward_Type,
    int[] Amount
) : Row<string, BM_Cash>;
