using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Pets;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Tour;

// The collection book from the hero screen: heroes owned, had once and never met, a page of each kind, the filters, the
// bonds and the awakenings, and the way on to the pet book, in both languages.
public sealed class BookTour
{
    private const int Seori = 3400008, Yeona = 3300008, Tori = 3200001;

    private static DoGamUI Book => DoGamUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheBookItsPagesAndItsFilters(Common.Language language)
    {
        using var game = TestGame.Returning(
            party: [new(Dodam, Level: 20), new(Boru, Level: 30, Tier: 2), new(Sorrel, Level: 12)],
            bench: [new(Juni, Level: 8)],
            goods: [new Goods(5000003, 12)],
            arrange: player => player.Get<Roster>().Collected.UnionWith([Yeona, Tori]),
            language: language);

        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.5).Inspect("heroes-book-button");
        game.Tap("btnDoGam").Run(0.6).Inspect("book");
        game.Tap(Cell(Yeona)).Run(0.4).Inspect("book-had-once");
        game.Tap("GroupButton").Run(0.2).Inspect("book-bonds");
        game.Tap(Cell(Seori)).Run(0.4).Tap("Tap_Awake_Button").Run(0.2).Inspect("book-never-met");
        game.Tap("UnionButton2").Tap("GradeButton3").Run(0.3).Inspect("book-filtered");
        game.Tap("PetButton").Run(0.3);
        Assert.NotNull(PetDoGamUI.Instance);
        Assert.False(Book.IsShown);
    }

    private static Widget Cell(int hero) => Book.reFreshScrollView.Cells.First(cell => cell.ItemData?.Index == hero).ItemButton;
}
