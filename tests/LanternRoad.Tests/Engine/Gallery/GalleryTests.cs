/*
 * Draws the gallery and the hero without a window and checks the result by label sizes, bone
 * positions, pixel differences and allocated bytes. A TestHost steps the game, and its pictures
 * are also saved for people to look at. Each test fills the gallery's list itself where it uses
 * one, because the gallery starts without a length for it.
 */
using SkiaSharp;

namespace LanternRoad.Tests.Engine;

/// <summary>These leave their pictures in <c>artifacts/pictures</c>.</summary>
public sealed class GalleryTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    public void Every_widget_draws_and_no_text_is_cut_off(int width, int height)
    {
        using var game = new TestHost();
        var gallery = game.Add(new Gallery());
        gallery.List.Refill(40);
        gallery.Hero.Play("walk", loop: true);
        // The last syllable is sent as text still being composed, so the picture shows the field
        // in the middle of Korean input.
        game.Tap(gallery.Field).Type("Wick 심").Send(new TextComposed("지")).Run(0.05);

        game.SavePicture($"gallery-{width}", width, height);

        // Checked after the picture, so that the labels have been laid out for the size under
        // test.
        Assert.DoesNotContain(game.Labels, label => label.Overflows || label.ShownSize < Theme.SmallestText);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_hero_moves_in_its_everyday_animations_and_ends_each_where_it_began()
    {
        const int Columns = 8;
        using var game = new TestHost();
        game.Add(new Camera(size: 5.4f));
        game.Add(new Sprite("Logo/night") { Position = new Vector3(-9.6f, 5.4f, 1), Scale = new Vector2(1.5f), Tint = Theme.Mist });
        var figure = game.Host.Content.Get<Figure>("Character/Hero/bulti");
        string[] moves = ["idle", "walk", "run", "att0"];
        // One row for each animation and eight columns through its time. The ToArray calls matter:
        // a lazy query would add no puppets before the step below, and would add new ones on every
        // later reading.
        var strips = moves.Select(name => figure.Animations[name]).Select((animation, row) => Enumerable.Range(0, Columns).Select(column =>
        {
            var puppet = game.Add(new Puppet(figure) { Scale = new Vector2(-1, 1) });
            puppet.Position = new Vector3(column * 2.35f - 8.4f, 2.8f - row * 2.65f, 0);
            puppet.Play(animation.Name);
            // Sets the speed so that the single step below brings each puppet to its own moment.
            // Column 0 stays at the start, column 7 reaches the full duration, and column 3 gets
            // to 3/7 of it.
            puppet.TimeScale = animation.Duration * column / (Columns - 1) / (float)TestHost.FrameTime;
            return puppet;
        }).ToArray()).ToArray();

        game.Step().SavePicture("hero-animations", 1920, 1080);

        Assert.All(strips, strip =>
        {
            // The weapon bone must end within 0.03 of where it began, yet be further away in some
            // column; a figure that never moved would pass the first check alone.
            var hand = strip.Select(puppet => puppet.FindBone("weapon")!.Position).ToArray();
            Assert.True(Vector2.Distance(hand[0], hand[^1]) < 0.03f);
            Assert.Contains(hand, position => Vector2.Distance(hand[0], position) > 0.03f);
        });
    }

    [Fact]
    public void Drawing_in_bands_gives_the_same_picture()
    {
        // An odd size, and 563 is prime, so the height can't be cut into equal bands of whole
        // rows.
        const int Width = 1001, Height = 563;
        using var game = new TestHost();
        game.Add(new Gallery()).List.Refill(40);
        using var whole = game.Step().Shoot(Width, Height);
        using var banded = new Screenshot(new SKBitmap(whole.Bitmap.Info));
        using var rasteriser = new BandedRasteriser();

        // No step comes between the two drawings, so both show the same moment of the game.
        rasteriser.Draw(game.Host, banded.Bitmap.GetPixels(), Width, Height, banded.Bitmap.RowBytes);

        Assert.InRange(banded.DifferenceFrom(whole), 0, 0.0005);
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        using var game = new TestHost();
        var gallery = game.Add(new Gallery());
        gallery.List.Refill(40);
        // The endless scaling, the coroutine, the looping puppet and the focused field keep work
        // going on in every frame that is counted.
        gallery.Confirm.ScaleTo(1.1f, 0.2f).Looped(backAndForth: true);
        gallery.Start(Idle());
        game.Add(new Camera());
        game.Add(new ParallaxLayer(game.Host.Content.Get<Art>("Logo/night"), 0.5f));
        game.Add(new Puppet("Character/Hero/bulti") { new BoxCollider(Vector2.One) }).Play("att0", loop: true);
        game.Tap(gallery.Field).Type("Wick");
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var canvas = surface.Canvas;
        // Created once out here, because a lambda that captures variables would allocate if it
        // were made anew in each frame.
        Action draw = () => game.Host.Draw(canvas, 320, 180);

        // The first second fills the caches, and a collection caused by another test may empty a pool in any one.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Play()));

        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++)
                game.Host.RunFrame(TestHost.FrameTime, draw);

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Wakes every 0.05 seconds and never ends, so each counted pass includes resuming a
        // coroutine many times.
        static IEnumerable<Wait> Idle()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    }
}
