using System.Diagnostics.CodeAnalysis;

namespace LanternRoad.Engine.Scenes;

/// <summary>Lets a destroyed object read as an absent one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target)
        where T : SceneObject => target.Exists() ? target : null;
}
