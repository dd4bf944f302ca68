namespace LanternRoad.Data;

/// <summary>How often a product of the cash shop may be bought.</summary>
public enum e_BuyType
{
    eBT_None,
    eBT_Inifinite,
    eBT_OnlyOne,
    eBT_OneDay,
    eBT_WeekTwo,
}
