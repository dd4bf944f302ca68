using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client;

/// <summary>Tells a host about Lantern Road's scenes and templates, and opens the first scene.</summary>
public static class Game
{
    public const string Title = "Lantern Road";
    public const string Icon = "Logo/lantern";

    private static readonly HostLocal<GameOptions> CurrentOptions = new(() => new GameOptions());

    public static GameOptions Options => CurrentOptions.Value;

    public static void Start(Host host, GameOptions? options = null)
    {
        CurrentOptions.Value = options ?? new GameOptions();
        Common.LoadLanguage();
        host.Translate = Common.GetText;

        Outbox.Connect(fields => ConnectServer.Write(fields));
        Overlays.RegisterTemplates(host.Templates);
        GameScene.RegisterTemplates(host);

        host.Scenes.Register(SceneNames.Logo, Intro.Scene);
        host.Scenes.Register(SceneNames.Login, IntroManager.Scene, "Overlay", Theme.Folder);
        host.Scenes.Register(SceneNames.Game, GameScene.Build, BattleArt.Opening);
        host.Scenes.Load(SceneNames.Logo);
    }
}
