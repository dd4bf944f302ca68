/*
 * Exercises SceneChanger, which keeps the close handlers that the back key calls and carries out
 * scene changes. A Screen registers its Close method on opening and takes it off again when
 * called, writing its name to the shared closed list, so the list shows the order of closing. The
 * constructor registers an empty scene, Inn, as a target for changes.
 */
using LanternRoad.Client.App;

namespace LanternRoad.Tests.Client.App;

public sealed class SceneChangerTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly List<string> closed = [];

    public SceneChangerTests() => game.Host.Scenes.Register("Inn", () => []);

    private static SceneChanger Changer => SceneChanger.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_the_newest_screen_and_then_toggles_the_exit_panel()
    {
        var panel = game.Add(ExitGame.NewPanel());
        var (a, b) = (new Screen("a", closed), new Screen("b", closed));
        a.Open();
        b.Open();
        // Opening a second time neither adds another entry nor moves the first one up: b still
        // closes first, then a, and then nothing is left.
        a.Open();

        // The repeat of a held key must be ignored, or this line would close both screens.
        game.Back().Send(new KeyPressed(Key.Back, IsRepeat: true));
        Assert.Equal(["b"], closed);

        game.Back();
        Assert.Equal((false, false), (Changer.IsPopup(), panel.Active));
        Assert.True(game.Back().Sees("UI_EXIT_QUIT"));
        Assert.False(game.Back().Sees("UI_EXIT_QUIT"));
    }

    [Fact]
    public void The_back_key_does_nothing_while_touch_is_locked_or_the_scene_has_no_exit_panel()
    {
        game.Add(ExitGame.NewPanel());
        new Screen("a", closed).Open();
        game.Step();

        Changer.IsTouch = false;
        game.Back();
        Changer.IsTouch = true;
        // The new scene has no exit panel, yet the handler registered before is still listed. The
        // back key must leave it alone, as IsPopup confirms.
        game.Host.Scenes.Load("Inn");
        game.Step().Back();

        Assert.Empty(closed);
        Assert.True(Changer.IsPopup());
    }

    [Fact]
    public void Closing_everything_stops_at_a_screen_that_refuses()
    {
        new Screen("a", closed).Open();
        // This handler never takes itself off the list. AllPopupClose must stop there, since
        // calling the newest handler until none is left would go on forever; a is therefore not
        // reached.
        Changer.AddBackKeyEvent(() => closed.Add("refused"));
        new Screen("b", closed).Open();
        new Screen("c", closed).Open();

        Changer.AllPopupClose();

        Assert.Equal(["c", "b", "refused"], closed);
    }

    /// <summary>
    /// The pause runs on scaled time: 1.8 seconds at scale 1 are 0.9 real seconds at scale 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1.8)]
    [InlineData(2, 0.9)]
    public void A_change_stops_the_tweens_fills_the_bars_and_takes_over_after_its_pause(float timeScale, double pause)
    {
        var bar = new Slider { Name = "LodingScrollbar", Track = { Name = "FillScrollbar" } };
        var tween = game.Add(new Canvas("SceneCanvas") { new Widget("Progress") { bar }.Hidden() }).FadeTo(0, 10);
        game.Host.Time.Scale = timeScale;

        Changer.SceneChange("Inn");
        game.Step();
        Assert.Equal((true, 1, 1, false), (bar.IsShown, bar.Value, bar.Track.Value, tween.IsRunning));

        game.Until(() => game.Host.Scene.Name == "Inn");
        // The extra 0.06 seconds leave room for the frames around the change.
        Assert.InRange(game.Host.Time.RealNow, pause, pause + 0.06);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_one_stays_usable()
    {
        var panel = new Widget("Progress").Hidden();
        game.Add(new Canvas("SceneCanvas") { panel });

        Changer.SceneChange("Nowhere");
        // Three seconds outlast the pause of 1.8, so the failed load has happened by now and the
        // progress panel must be hidden again.
        game.Run(3);

        Assert.Equal((true, false), (panel.Exists(), panel.Active));
        Assert.Contains("Nowhere", Assert.Single(game.Log.Problems));
    }

    [Fact]
    public void A_scene_can_be_found_in_the_scene_list_by_part_of_its_path()
    {
        game.Host.Scenes.Register(SceneNames.Logo, () => []);

        // Inn can be loaded by name but is not in the scene list, so nothing happens here. Below,
        // "ogo" matches inside the logo scene's path.
        Changer.LoadSceneFromAssetBundle("Inn");
        Assert.Equal("", game.Step().Host.Scene.Name);

        Changer.LoadSceneFromAssetBundle("ogo");
        Assert.Equal(SceneNames.Logo, game.Step().Host.Scene.Name);
    }

    private sealed class Screen(string name, List<string> closed)
    {
        public void Open() => Changer.AddBackKeyEvent(Close);

        private void Close()
        {
            // Taking the handler off is what tells the changer that the screen has closed.
            Changer.RemoveBackKeyEvent(Close);
            closed.Add(name);
        }
    }
}
