namespace LanternRoad.Client.Account;

/// <summary>The owner ids of the buffs that belong to no hero.</summary>
public static class BuffOwner
{
    public const int Union = 0;
    public const int Group = int.MaxValue;
    public const int Lab = int.MaxValue;

    public static int Relic(int tableId) => tableId + 100_000;
}
