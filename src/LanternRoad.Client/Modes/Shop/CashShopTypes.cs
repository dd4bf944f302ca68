namespace LanternRoad.Client.Modes.Shop;

/// <summary>The tabs of the cash shop, and the <c>type</c> column of its table. The tabs count from 1.</summary>
public enum e_CashShopType
{
    eCST_None,
    eCST_TimeSpecial,
    eCST_Special,
    eCST_Day,
    eCST_Ruby,
}

/// <summary>When a product of the cash shop is listed: the <c>event_type</c> column.</summary>
public enum e_EventType
{
    eET_None,

    /// <summary>Inside a time window whose ends are tick counts.</summary>
    eET_Time,

    /// <summary>While it may be bought, once its prerequisite is sold out.</summary>
    eET_Step,

    /// <summary>Both, with a window whose ends are dates.</summary>
    eET_TimeAndStep,
}
