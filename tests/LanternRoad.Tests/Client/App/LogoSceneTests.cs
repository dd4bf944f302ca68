/*
 * Plays the opening logo scene on a TestHost, from Game.Start to the login scene, and works its
 * exit panel in two languages. Run moves the clock on, and the tests then read opacity, labels and
 * voices from the scene.
 */
using LanternRoad.Client;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Tests.Client.App;

public sealed class LogoSceneTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_logos_stay_two_seconds_then_fade_into_the_login_and_the_music_plays_on()
    {
        Game.Start(game.Host);
        var logos = game.Run(2).SavePicture("logo").Host.Scene.Find("SceneCanvas/Widget/Logos")!;
        Assert.Equal(1, logos.Opacity);

        // A tenth of a second later the fade must be under way but not over.
        game.Run(0.1);
        Assert.InRange(logos.Opacity, 0.1f, 0.6f);

        game.Run(0.15);
        Assert.Equal(SceneNames.Login, game.Host.Scene.Name);
        // Exactly one voice may sound after the change: none means the music was cut, two that it
        // was started again.
        Assert.Single(game.Host.Scenes.All<Voice>(), voice => voice.IsPlaying);
        Assert.Empty(game.Log.Problems);
    }

    [Theory]
    [InlineData(Common.Language.Korean)]
    [InlineData(Common.Language.English)]
    public void The_exit_panel_lets_the_player_stay_or_quit(Common.Language language)
    {
        game.Host.Settings.SetInt(Common.LanguageSetting, (int)language);
        Game.Start(game.Host);

        game.Step().Back().Run(0.3).SavePicture($"exit-{language}");
        Assert.DoesNotContain(game.Labels, label => label.Overflows || label.Text.Length == 0);

        game.Tap(Common.GetText("UI_EXIT_STAY"));
        // With the panel closed the scene shows no label at all.
        Assert.Equal((false, 0), (game.Host.IsQuitting, game.Labels.Count()));

        game.Back().Tap(Common.GetText("UI_EXIT_QUIT"));
        Assert.True(game.Host.IsQuitting);
    }
}
