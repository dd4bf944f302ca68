namespace LanternRoad.Engine.Scenes;

/// <summary>The one object of its type that has announced itself to the current host; null again once it is destroyed.</summary>
public static class Published<T>
    where T : SceneObject
{
    private static readonly HostLocal<T?> Slot = new(() => null);

    public static T? Value
    {
        get => Slot.Value.OrNull();
        set => Slot.Value = value;
    }
}
