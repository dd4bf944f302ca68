/*
 * Checks when the engine calls each step of a component's life, and two neighbouring rules: what a
 * node keeps when it changes parents, and when a loaded scene may take over. Probes append a word
 * for each step to the shared steps list, frames are driven through TestHost or RunFrame, and
 * Taken joins the words so that one string comparison covers both order and count. xUnit makes a
 * new instance for each test, so game and steps start fresh. The load test replaces the shared
 * game with a Host of its own.
 */
namespace LanternRoad.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly List<string> steps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_takes_its_steps_in_the_documented_order()
    {
        var probe = game.Add(new Probe("", steps));
        probe.Start(Routine());
        // With a duration of 0 the tween is over in its first update, so "tween" is noted just
        // once.
        probe.Tween(0, 1, 0, _ => steps.Add("tween"));

        // 0.045 seconds hold two fixed steps, hence "fixed fixed"; a different frame time would
        // change that count.
        game.Host.RunFrame(0.045, () => steps.Add("draw"));
        // Destroying outside a frame notes "hidden destroyed" at once, as no further frame runs
        // before the comparison.
        probe.Node.Destroy();

        Assert.Equal("created shown first fixed fixed frame routine tween late draw end hidden destroyed", Taken());

        IEnumerable<Wait> Routine()
        {
            yield return Wait.NextFrame;
            steps.Add("routine");
            yield return Wait.EndOfFrame;
            steps.Add("end");
        }
    }

    [Fact]
    public void A_whole_scene_is_created_before_any_of_it_is_shown()
    {
        // The second node starts hidden and the third hides itself while being created, so both
        // note "created" and nothing more.
        game.Host.Scenes.Register("Inn", () =>
        [
            new Node { new Probe("a.", steps) },
            new Node { new Probe("b.", steps) }.Hidden(),
            new Node { new Probe("c.", steps) { During = ("created", probe => probe.Node.Active = false) } },
        ]);
        game.Host.Scenes.Load("Inn");

        game.Step();

        Assert.Equal("a.created b.created c.created a.shown a.first a.frame a.late", Taken());
    }

    [Fact]
    public void Hiding_a_parent_pauses_the_steps_below_it_and_the_first_run_is_not_repeated()
    {
        var parent = game.Add(new Node { new Node { new Probe("", steps) } });
        // One millisecond is too short to bring a fixed step, which keeps "fixed" out of the
        // expected words.
        game.Step(frameTime: 0.001);
        steps.Clear();

        // The frame after this adds nothing. The three assignments that follow it note "shown
        // hidden shown" immediately, without a frame between them, and the last frame brings
        // "frame late" but no second "first".
        parent.Active = false;
        game.Step(frameTime: 0.001);
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        game.Step(frameTime: 0.001);

        Assert.Equal("hidden shown hidden shown frame late", Taken());
    }

    [Fact]
    public void What_is_made_or_destroyed_during_a_step_is_never_stepped_out_of_turn()
    {
        var victim = new Node { new Probe("victim.", steps) };
        // The meddler has to be added before the victim: its frame step then runs while the
        // victim's is still to come, so "victim.frame" must be missing. The new probe is created
        // and shown on the spot and joins the same frame at "first" and "late", without a "frame".
        game.Add(new Probe("", []) { During = ("frame", Meddle) });
        game.Add(victim);
        steps.Clear();

        game.Step();

        Assert.Equal("victim.first victim.hidden victim.destroyed new.created new.shown new.first new.late", Taken());
        // The variable still holds the object; OrNull is what turns a destroyed node into null.
        Assert.Null(victim.OrNull());
        Assert.Null(victim.Get<Probe>());
        Assert.Single(game.Host.Scene.Children);

        void Meddle(Probe probe)
        {
            victim.Destroy();
            probe.Node.Add(new Probe("new.", steps));
        }
    }

    [Fact]
    public void An_exception_in_one_step_spares_the_others_is_logged_once_and_fails_a_test()
    {
        game.Add(new Probe("", []) { During = ("frame", _ => throw new InvalidOperationException("broken")) });
        game.Add(new Probe("", steps));

        // Step rethrows what a component threw, in each of the three frames, while the second
        // probe still gets its three "frame" steps and the log holds a single problem.
        for (int frame = 0; frame < 3; frame++)
            Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);

        Assert.Equal(3, steps.Count(step => step == "frame"));
        Assert.Contains("Probe", Assert.Single(game.Log.Problems));
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_when_it_leaves_a_mirrored_parent()
    {
        var spark = new Node { Position = new Vector3(1, 2, -0.5f) };
        var caster = game.Add(new Node { spark });
        (caster.Position, caster.Scale) = (new Vector3(10, 0, 1), new Vector2(-2, 2));

        // The spark leaves before its parent is destroyed, and is expected to be shown still after
        // that.
        spark.MoveUnder(null);
        caster.Destroy();

        // Parent position plus scale times local position: 10 - 2 * 1 = 8 and 0 + 2 * 2 = 4. The
        // scale has no depth, so z is 1 - 0.5 = 0.5.
        Assert.Equal(new Vector3(8, 4, 0.5f), spark.Position);
        Assert.Equal(new Vector2(-2, 2), spark.Scale);
        Assert.True(spark.IsShown);
    }

    [Fact]
    public void A_load_prepares_its_art_on_another_thread_and_waits_for_permission()
    {
        // Dispose runs again when the test is over, so TestHost has to bear being disposed twice.
        game.Dispose();
        var log = new TestLog();
        using var host = new Host(
            new HostOptions { Content = TestHost.ShippedContent, Settings = new(), Device = new TestDevice(), Logger = log });
        host.Scenes.Register("Inn", () => [], Theme.Folder, "Character");
        var load = host.Scenes.Load("Inn", allowActivation: false)!;

        // No frame runs during this wait, so the progress can come only from another thread.
        Assert.True(SpinWait.SpinUntil(() => load.Progress == SceneLoad.Ready, TimeSpan.FromSeconds(60)));
        host.RunFrame(1);
        Assert.NotEqual("Inn", host.Scene.Name);

        // The frame after Ready left the old scene in place; the first one after permission
        // switches it and takes the progress to 1.
        load.AllowActivation = true;
        host.RunFrame(1);
        Assert.Equal(("Inn", 1f), (host.Scene.Name, load.Progress));
        Assert.Empty(log.Problems);
    }

    private string Taken() => string.Join(' ', steps);
}
