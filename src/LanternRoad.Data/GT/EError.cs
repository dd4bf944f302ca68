namespace LanternRoad.Data.GT;

public enum EError
{
    Wrong_Packet = 1001,
    Wrong_Condition = 1002,
    Undefined_TableIndex = 2001,
    Lacking_Goods = 3001,
    ErrorMax = 9999,
}
