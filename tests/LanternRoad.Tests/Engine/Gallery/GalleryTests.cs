using LanternRoad.Client;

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
        game.Tap(gallery.Field).Type("Wick 심").Send(new TextComposed("지")).Run(0.05);

        game.SavePicture($"gallery-{width}", width, height);

        Assert.DoesNotContain(game.Labels, label => label.Overflows || label.ShownSize < Theme.SmallestText);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_hero_moves_in_every_animation_and_ends_each_where_it_began()
    {
        const int Columns = 8;
        using var game = new TestHost();
        game.Add(new Camera(size: 5.4f));
        game.Add(new Sprite("Logo/night") { Position = new Vector3(-9.6f, 5.4f, 1), Scale = new Vector2(1.5f), Tint = Theme.Mist });
        var figure = game.Host.Content.Get<Figure>("Character/Hero/tarin");
        var strips = figure.Animations.Values.Select((animation, row) => Enumerable.Range(0, Columns).Select(column =>
        {
            var puppet = game.Add(new Puppet(figure) { Position = new Vector3(column * 2.35f - 8.4f, 2.8f - row * 2.65f, 0), Scale = new Vector2(-1, 1) });
            puppet.Play(animation.Name);
            puppet.TimeScale = animation.Duration * column / (Columns - 1) / (float)TestHost.FrameTime;
            return puppet;
        }).ToArray()).ToArray();

        game.Step().SavePicture("hero-animations", 1920, 1080);

        Assert.All(strips, strip =>
        {
            var hand = strip.Select(puppet => puppet.FindBone("weapon")!.Position).ToArray();
            Assert.True(Vector2.Distance(hand[0], hand[^1]) < 0.03f);
            Assert.Contains(hand, position => Vector2.Distance(hand[0], position) > 0.03f);
        });
    }

    [Fact]
    public void Logo()
    {
        using var game = new TestHost();
        Game.Start(game.Host);
        game.Run(0.5).SavePicture("logo").Back().Run(0.5).SavePicture("exit");
    }
}
