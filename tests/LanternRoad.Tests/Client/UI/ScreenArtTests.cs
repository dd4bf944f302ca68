using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client.UI;

public sealed class ScreenArtTests
{
    // The faces are rasterised ahead at the sizes the hero screen draws them; at any other size they would be made again
    // in the frame that opens it.
    [Fact]
    public void The_faces_read_ahead_are_those_that_the_hero_screen_draws_in_its_roster_and_deck()
    {
        Hero[] party = [.. Enumerable.Range(0, 3).Select(i => new Hero(3100001 + i, 10))];
        using var game = TestGame.Returning(party: party, bench: [new(3200001, 4), new(3300001, 4)], preparesArt: true);
        var reading = game.Host.Scenes.ReadAhead([]);
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(60)));

        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(1);

        var screen = PartyUI.Instance!;
        Picture[] faces = [.. screen.loopVerticalScroll.Cells.Concat(screen.DeckCharIcon).Select(icon => icon.Icon)
            .Where(face => face.IsShown && face.Art?.Name.Contains("/HERO_", StringComparison.Ordinal) == true)];
        Assert.True(faces.Length >= party.Length + 2, $"{faces.Length} faces");
        Assert.All(faces, face =>
        {
            var art = face.Art!;
            Assert.True(art.IsRasterised(MathF.Min(face.Bounds.Width / art.Size.X, face.Bounds.Height / art.Size.Y)), art.Name);
        });
    }

    [Fact]
    public void The_rays_read_ahead_are_those_that_the_summons_draw_behind_their_prices()
    {
        using var game = TestGame.Returning(preparesArt: true);
        var reading = game.Host.Scenes.ReadAhead([]);
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(60)));

        game.Tap(Common.GetText("UI_HUD_SUMMON")).Run(1);

        Picture[] rays = [.. game.Host.Scenes.All<Picture>().Where(picture => picture.IsShown && picture.Art?.Name == "Overlay/rays")];
        Assert.NotEmpty(rays);
        Assert.All(rays, picture =>
        {
            var art = picture.Art!;
            // They turn, so their size is the layout's and not their bounds on the canvas.
            Assert.True(art.IsRasterised(MathF.Min(picture.Size.X / art.Size.X, picture.Size.Y / art.Size.Y)));
        });
    }

    // The hero screen opens on the first seated hero, whose figure stands large on its card: it is rasterised ahead at the
    // card's zoom.
    [Fact]
    public void The_figure_read_ahead_is_that_of_the_hero_whom_the_hero_screen_shows_first()
    {
        Hero[] party = [new(3100002, 10), new(3100001, 10)];
        using var game = TestGame.Returning(party: party, preparesArt: true);
        var reading = game.Host.Scenes.ReadAhead([]);
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(60)));

        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(1);

        var shown = Assert.Single(PartyUI.Instance!.All<Puppet>(), puppet => puppet.IsShown);
        Assert.Equal(UnitTemplates.HeroFolder + GD.Character.Get(party[0].Id)!.character_path, shown.Figure.Name);
        Assert.True(shown.Figure.IsRasterised(PartyUI.FigureZoom));
    }

    // The book opens on the first hero of the table, who is in no party here: only the reading ahead can have made him.
    [Fact]
    public void The_figure_that_the_book_opens_on_is_rasterised_before_it_opens()
    {
        using var game = TestGame.Returning(party: [new(3100002, 10)], preparesArt: true);
        var reading = game.Host.Scenes.ReadAhead([]);
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(60)));

        var first = GD.Character.data.Values.First(DoGamUI.IsListable);
        Assert.NotEqual(3100002, first.Index);
        var figure = game.Host.Content.Get<Figure>(UnitTemplates.HeroFolder + first.character_path);
        Assert.True(figure.IsRasterised(DoGam_PageRightData.FigureZoom));
    }
}
