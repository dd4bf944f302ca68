/*
 * Checks single widgets and UI helpers: star arcs, portrait models, timed widgets, anchors in a
 * fitted view, text backings and switches. Each test adds its pieces to a small test host, steps
 * it or calls the helper, and compares positions, sizes or states with worked values.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client;

public sealed class WidgetTests
{
    /// <summary>
    /// The stars stand 10 degrees apart, centred on 90: three begin at 90 - 10 = 80, two at 90 - 5
    /// = 85. Tier 7 shows two of another icon, and tier 0 none.
    /// </summary>
    [Theory]
    [InlineData(3, "ico_grade", new[] { 80, 90, 100 })]
    [InlineData(7, "fe_icon_tier001", new[] { 85, 95 })]
    [InlineData(0, "", new int[0])]
    public void A_tiers_stars_stand_on_the_top_of_an_arc(int tier, string icon, int[] degrees)
    {
        using var game = new TestHost();
        var icons = game.Add(new IconManager());
        var arc = new Widget { Enumerable.Range(0, 10).Select(_ => new Picture()) };

        UtilFunction.GradeGrid(tier, arc, _angle: 10, _r: 180);

        var stars = arc.All<Picture>().Where(star => star.Active).ToList();
        // Y grows downwards on the canvas, so it is negated to measure upwards; Atan2Pi answers in
        // half turns, hence the 180.
        Assert.Equal(degrees, stars.Select(star => (int)MathF.Round(float.Atan2Pi(-star.Position.Y, star.Position.X) * 180)));
        Assert.All(stars, star => Assert.Same(icons.GetCharacterIcon(icon), star.Art));
    }

    [Fact]
    public void A_portraits_model_idles_while_the_game_stands_still_and_outlasts_the_stage()
    {
        using var game = Arena.Quiet();
        var pivot = game.Add(new Node());
        UtilFunction.InstantiateRenderTextureModel(GD.Character.data[Arena.Boru], isOverGrade: true, pivot);
        Arena.Director.StartStage();

        // With the scale at 0 game time stands still, so the model's time can only grow if it runs
        // on real time.
        game.UntilRebuilt().Host.Time.Scale = 0;
        var model = pivot.GetBelow<Puppet>()!;
        float before = model.Time;
        game.Step();

        Assert.Equal(("idle", "class", true), (model.Current!.Name, model.Skin, model.Time > before));
        Assert.Null(pivot.GetBelow<HpGauge>());
    }

    [Fact]
    public void The_timed_widgets_keep_their_own_time()
    {
        using var game = new TestHost();
        Art[] pages = [HudArt.Get("dot"), HudArt.Get("lock")];
        var (book, marquee) = (new SpriteAnimationUI(pages), new Label("0123456789") { new TextRoller() });
        var doomed = game.Add(new DestroyTime());
        var drifter = game.Add(new TweenPosition
        {
            IsLoop = true,
            LoopType = LoopType.Incremental,
            Duration = 0.5f,
            AddPosition = Vector3.UnitX,
        });
        game.Add(new Canvas { book, marquee });
        game.Host.Time.Scale = 2;

        Assert.Equal(220, marquee.Position.X);
        game.Step(4);
        Assert.Same(pages[1], book.Art);
        Assert.Equal(0.45, game.SecondsUntil(() => doomed.IsDestroyed), tolerance: 0.03);
        // At double speed 2.2 s of game time are 1.1 real seconds. The drifter moves one unit
        // every 0.5 real seconds and so reaches 2.2; on game time it would be at 4.4.
        game.Until(() => game.Host.Time.Now >= 2.2);

        Assert.Equal(0, marquee.Position.X, tolerance: 4);
        Assert.Equal(2.2, drifter.Node.Position.X, tolerance: 0.1);
    }

    /// <summary>
    /// At 100 pixels a unit, half the height of 1280 is 6.4. Half the width of 720 is 3.6, which
    /// the 16:9 view divides down to 2.025. SHOW_ALL leaves the camera's size of 1.
    /// </summary>
    [Theory]
    [InlineData(ScaleManager.ScalePolicy.FIXED_HEIGHT, 6.4f)]
    [InlineData(ScaleManager.ScalePolicy.FIXED_WIDTH, 2.025f)]
    [InlineData(ScaleManager.ScalePolicy.SHOW_ALL, 1)]
    public void An_anchored_node_keeps_its_place_in_a_fitted_view(ScaleManager.ScalePolicy policy, float size)
    {
        using var game = new TestHost();
        var camera = game.Add(new Camera(1));
        game.Add(new ScaleManager { desiredWidth = 720, desiredHeight = 1280, scalePolicy = policy });
        var pin = game.Add(new AnchorPoint { uiCamera = camera, side = AnchorPoint.Side.TopRight });
        pin.relativeOffset = new Vector3(-0.1f, -0.1f, 0);

        game.Step();

        Assert.Equal(size, camera.Size, precision: 4);
        // The offset is a share of the view: a tenth in from the right and from the top of 1280 by
        // 720, whatever the camera's size.
        Assert.Equal(new Vector2(1152, 72), Vector2.Round(camera.WorldToCanvas(pin.Node.WorldPosition)));
    }

    [Fact]
    public void A_backing_fits_the_text_that_its_label_looks_up_and_a_switch_flips_at_each_tap()
    {
        using var game = new TestAccount();
        var label = new Label { new UIStringSetter("COMFIRM") };
        var backing = new Widget { new ContentSizeFitter_Combined { Extend_Size = new Vector2(20, 10) } }.At(Anchor.TopLeft);
        backing.Children[0].Add(label);
        var toggle = new SwitchButton(HudArt.Get("dot"), HudArt.Get("lock")).At(Anchor.Center);
        game.Add(new Canvas { backing, toggle });

        game.Step(2).Tap(toggle);

        Assert.Equal((Common.GetText("COMFIRM"), label.Size + new Vector2(20, 10), true), (label.Text, backing.Size, toggle.IsOn));
        game.Tap(toggle);
        Assert.False(toggle.IsOn);
    }
}
