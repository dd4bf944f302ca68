namespace LanternRoad.Client.App;

/// <summary>A manager that is made on first use and then lives as long as the host.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>One that a scene holds is used as it is, and goes with that scene.</summary>
    public static T Instance => Published<T>.Value ??= Host.Current.Scenes.Find<T>() ?? CreatePersistent();

    private static T CreatePersistent()
    {
        var instance = new T();
        new Node(typeof(T).Name) { instance }.KeepAcrossScenes();
        return instance;
    }
}
