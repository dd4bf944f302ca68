/*
 * Shows how long a Singleton lives. Instance creates the manager on first use, and it then
 * survives scene changes until its host is disposed, whereas one placed in a scene is adopted and
 * goes with that scene. Ledger's counter tells a surviving object from a new one.
 */
using LanternRoad.Client.App;

namespace LanternRoad.Tests.Client.App;

public sealed class SingletonTests
{
    private sealed class Ledger : Singleton<Ledger>
    {
        public int Entries { get; set; }
    }

    [Fact]
    public void A_manager_outlives_scenes_but_not_its_host()
    {
        using (var game = new TestHost())
        {
            Ledger.Instance.Entries = 3;
            ChangeScene(game);

            Assert.Equal(3, Ledger.Instance.Entries);
            Assert.Equal("Ledger", Ledger.Instance.Node.Name);
        }

        using (new TestHost())
            Assert.Equal(0, Ledger.Instance.Entries);
    }

    [Fact]
    public void A_manager_that_a_scene_holds_goes_with_that_scene()
    {
        using var game = new TestHost();
        var placed = game.Add(new Ledger());
        Assert.Same(placed, Ledger.Instance);

        ChangeScene(game);

        Assert.NotSame(placed, Ledger.Instance);
    }

    private static void ChangeScene(TestHost game)
    {
        game.Host.Scenes.Register("Next", () => []);
        // The change takes effect in the next frame, hence the step that follows.
        game.Host.Scenes.Load("Next");
        game.Step();
    }
}
