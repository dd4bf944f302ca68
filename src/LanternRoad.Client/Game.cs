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

    public static void Start(Host host, GameOptions? options = null) => Start(host, options, SceneNames.Logo);

    /// <summary>Opens the preview scene, where one hero is looked at outside the game, with no server and no login.</summary>
    public static void StartPreview(Host host) => Start(host, options: null, SceneNames.Preview);

    private static void Start(Host host, GameOptions? options, string firstScene)
    {
        CurrentOptions.Value = options ?? new GameOptions();
        Common.LoadLanguage();
        host.Translate = Common.GetText;

        Outbox.Connect(fields => ConnectServer.Write(fields));
        Overlays.RegisterTemplates(host.Templates);
        GameScene.RegisterTemplates(host);

        host.Scenes.Register(SceneNames.Logo, Intro.Scene);
        host.Scenes.Register(SceneNames.Login, IntroManager.Scene, "Overlay", Theme.Folder);
        host.Scenes.Register(SceneNames.Game, GameScene.Build, () => BattleArt.Opening().Concat(ScreenArt.Read()));
        host.Scenes.Register(SceneNames.Preview, PreviewScene.Build, PreviewScene.Art);
        host.Scenes.Load(firstScene);
    }
}
