namespace LanternRoad.Client.App;

/// <summary>The screen of a type while it is shown; null while it is hidden or once it is gone.</summary>
public static class Showing<T>
    where T : SceneObject
{
    private static readonly HostLocal<T?> Slot = new(() => null);

    public static T? Value => Slot.Value.OrNull();

    public static void Shown(T screen) => Slot.Value = screen;

    /// <summary>Only the screen that is held lets go: another of its type may have been shown since.</summary>
    public static void Hidden(T screen)
    {
        if (Value == screen)
            Slot.Value = null;
    }
}
