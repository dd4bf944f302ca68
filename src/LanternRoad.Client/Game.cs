using LanternRoad.Client.App;

namespace LanternRoad.Client;

/// <summary>Tells a host about Lantern Road's scenes and templates, and opens the first scene.</summary>
public static class Game
{
    public const string Title = "Lantern Road";
    public const string Icon = "Logo/lantern";

    public static void Start(Host host)
    {
        host.Scenes.Register(SceneNames.Logo, Intro.Scene);
        host.Scenes.Load(SceneNames.Logo);
    }
}
