namespace LanternRoad.Client.App;

/// <summary>A manager that is made on first use and then lives as long as the host.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>One that a scene holds is used as it is, and goes with that scene.</summary>
    public static T Instance =>
        Published<T>.Value ??= Host.Current.Scenes.Find<T>() ?? Singleton.CreatePersistent<T>(typeof(T).Name);

    /// <summary>Ends the manager, so that the next use finds a new one.</summary>
    public static void Forget() => Published<T>.Value?.Node.Destroy();
}

internal static class Singleton
{
    public static T CreatePersistent<T>(string name)
        where T : Component, new()
    {
        var instance = new T();
        new Node(name) { instance }.KeepAcrossScenes();
        return instance;
    }
}
