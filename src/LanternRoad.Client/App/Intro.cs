using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.App;

/// <summary>The logo scene: shows the game's name for two seconds, then makes way for the login.</summary>
public sealed partial class Intro : Component
{
    public static IEnumerable<Node> Scene() =>
    [
        new Canvas("SceneCanvas") { new Intro() },
        new Node("Audio") { new audioController() },
        ExitGame.NewPanel(),
    ];

    public void NextScene() => Host.Scenes.Load(SceneNames.Login);

    protected override void OnCreated() => Node.Add(Build());

    protected override void OnFirstRun() => Start(ShowLogos());

    private IEnumerable<Wait> ShowLogos()
    {
        yield return Wait.Seconds(2);
        logos.FadeTo(0, 0.2f).OnComplete(NextScene);
    }
}
