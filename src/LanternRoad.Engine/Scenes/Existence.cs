using System.Diagnostics.CodeAnalysis;

namespace LanternRoad.Engine.Scenes;

/// <summary>Lets a destroyed object read as an absent one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target)
        where T : SceneObject => target.Exists() ? target : null;
}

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
