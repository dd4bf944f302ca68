using LanternRoad.Client.Data;

namespace LanternRoad.Client.App;

/// <summary>Outlives every scene: changes scenes behind a loading screen, and answers the back key.</summary>
public sealed partial class SceneChanger : Component
{
    public static SceneChanger Instance =>
        Published<SceneChanger>.Value ??= Singleton.CreatePersistent<SceneChanger>("~SceneChanger");

    /// <summary>The scene of the running or last change.</summary>
    public string? SceneName { get; private set; }

    /// <summary>The content folder of the scene list that <see cref="LoadSceneFromAssetBundle"/> reads.</summary>
    public string assetBundleDirectory { get; set; } = "Assets/AssetBundles";

    public void SceneChange(string sceneName)
    {
        SceneName = sceneName;
        Start(StartLoader(sceneName));
    }

    /// <summary>Loads, with no loading screen, the last scene of the list "gamescene" whose path contains a name.</summary>
    public void LoadSceneFromAssetBundle(string sceneName)
    {
        string list = assetBundleDirectory + "/gamescene";
        if (!Host.Content.Has(list))
            return;

        string[] paths =
            Host.Content.ReadText(list).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (paths.LastOrDefault(path => path.Contains(sceneName, StringComparison.Ordinal)) is { } found)
            Host.Scenes.Load(Path.GetFileName(found));
    }

    protected override void OnFirstRun()
    {
        IsTouch = true;
        Common.Create();
    }

    private IEnumerable<Wait> StartLoader(string sceneName)
    {
        // Asked for first, so that an unknown name leaves the scene as it was, and not under a loading panel for good.
        if (Host.Scenes.Load(sceneName, allowActivation: false) is not { } oper)
            yield break;

        Host.Tweens.StopAll();
        var panel = Host.Scene.Find("SceneCanvas/Progress");
        panel?.Active = true;
        var loadingBar = panel?.Find("LodingScrollbar")?.Get<Slider>();
        var fillBar = loadingBar?.Find("FillScrollbar")?.Get<Gauge>();

        do
        {
            ShowProgress(oper.Progress);
            yield return Wait.EndOfFrame;
        }
        while (oper.Progress < SceneLoad.Ready);

        ShowProgress(1);
        yield return Wait.Seconds(0.3f);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1.5f);
        oper.AllowActivation = true;

        void ShowProgress(float progress)
        {
            loadingBar?.Value = progress;
            fillBar?.Value = progress;
        }
    }
}
