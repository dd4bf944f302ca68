/*
 * Opens the preview scene on a new test host and runs it until the scene is shown.
 */
using LanternRoad.Client;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;

namespace LanternRoad.Tests.Client;

/// <summary>The preview scene, as <c>--preview</c> opens it: no server and no login.</summary>
internal static class Preview
{
    public static taviManager Scene => LanternRoad.Engine.Host.Current.Scenes.Find<taviManager>()!;

    public static TestHost Open(Common.Language language = Common.Language.English)
    {
        var game = new TestHost();
        // The language is stored before the preview starts, so the scene's first texts are already
        // built in it.
        game.Host.Settings.SetInt(Common.LanguageSetting, (int)language);
        Game.StartPreview(game.Host);
        return game.Until(() => game.Host.Scenes.Find<taviManager>() is { IsShown: true }).Step();
    }
}
