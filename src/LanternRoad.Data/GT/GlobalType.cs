namespace LanternRoad.Data.GT;

public static class GlobalType
{
    /// <summary>Everything countable has one goods index, whose millions tell its kind.</summary>
    public const int TypeValue = 1_000_000;

    public static EType GetType(int idx) => (EType)(idx / TypeValue);

    public static EPlatformType GetTypePlatform() => EPlatformType.PlayStore;

    public static string GetInfoPlatform() => GetTypePlatform().ToString();
}
