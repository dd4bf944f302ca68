namespace LanternRoad.Data.GT;

/// <summary>Why a coupon was refused. Each name is also the key of the text that says so.</summary>
public enum EError
{
    Sucess = 0,
    Wrong_Version = 1000,
    Wrong_Packet = 1001,
    Wrong_Condition = 1002,
    Wrong_ItemType = 1003,
    Wrong_RewardTable = 1004,
    Wrong_Receipt = 1005,
    Wrong_CouponCode = 1006,
    Wrong_Connection_GM = 1007,
    Undefined_Index = 2000,
    Undefined_TableIndex = 2001,
    Lacking_Lv = 3000,
    Lacking_Goods = 3001,
    Lacking_ItemCount = 3002,
    Over_Stage = 4000,
    Duplicated_CouponCode = 5000,
    Duplicated_CouponKind = 5001,
    ErrorMax = 9999,
}
