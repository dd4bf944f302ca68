/*
 * Drives the bulk sale of heroes through a simulated game: cells, tier toggles and buttons are
 * tapped, then the sale's own state, the client's roster and the goods are compared. SaleFixture
 * opens the sale on a known roster and turns its chosen roster indices into table ids, which the
 * tests use to name heroes. The sale is reached through a static instance, so a game has to be
 * opened by AtTheSale before anything reads it. Steps that wait for the server run the game until
 * the roster changes, or for a fixed time when nothing should change.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Heroes;

/// <summary>A roster of every tier, with heroes on the road, in the cave's deck and away on patrol, at the open sale.</summary>
public static class SaleFixture
{
    /// <summary>
    /// Both sit at tier 0 in the default bench, so choosing tier 0 has to pass them over. A bench
    /// given by a test may lack them; the errand and the cave's deck name them all the same.
    /// </summary>
    public const int OnPatrol = 3400002, InCave = 3400003;

    public static PartySellUI Sale => PartySellUI.Instance!;

    /// <summary>The road's five, then twelve benched heroes of tiers 0 to 2 and one of tier 3.</summary>
    public static TestGame AtTheSale(Common.Language language = Common.Language.English, Hero[]? bench = null, Action<Player>? arrange = null)
    {
        bench ??=
        [
            new(3200001, Level: 12), new(3200002, Level: 3), new(3200003, Level: 30, Tier: 1), new(3200004, Level: 9),
            new(3300002, Level: 20, Tier: 1), new(3300003, Level: 1), new(3300004, Level: 44, Tier: 2), new(3300006, Level: 7),
            new(OnPatrol, Level: 15), new(InCave, Level: 8), new(3400004, Level: 25, Tier: 1), new(3400005, Level: 2),
            new(3400006, Level: 60, Tier: 3),
        ];
        var game = TestGame.Returning(
            party: [new(Boru, Level: 48, Tier: 4), new(Sorrel, Level: 40, Tier: 2), new(Dodam, Level: 30, Tier: 1), new(Smudge, Level: 20), new(Nuri, Level: 22)],
            bench: bench,
            language: language,
            arrange: player =>
            {
                // The errand ends two hours after the player's present time, so the hero is still
                // away throughout a test that runs for seconds.
                player.Get<Patrols>().Board[1] = new Errand(GD.Patrol.data.Keys.First(), [OnPatrol], Ends: player.Now.AddHours(2));
                player.Get<Cave>().Deck = [InCave, 0, 0, 0, 0];
                arrange?.Invoke(player);
            });
        // The sale is opened from the hero screen, so PartyUI's instance is read only after the
        // first tap and run. Going back from the sale therefore lands on that screen.
        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.2).Tap(PartyUI.Instance!.btnSell).Run(0.2);
        return game;
    }

    /// <summary>The cell of a hero, scrolled into view: the list shows two rows at once.</summary>
    public static CharacterIcon CellOf(int id, TestGame? game = null)
    {
        // Cells are recycled, so a hero out of view has no cell to find. The first six turns go up
        // by 1 and the next six down by 2, which covers the list from wherever it stood. Without a
        // game nothing is scrolled and only the cells in view are searched.
        for (int notch = 0; game is not null && notch < 12 && Shown(id) is null; notch++)
            game.Wheel(Sale.loopVerticalScroll, notch < 6 ? -1 : 2).Run(0.3);

        return Shown(id) ?? throw new InvalidOperationException($"The sale lists no hero {id}.");

        static CharacterIcon? Shown(int id) => Sale.loopVerticalScroll.Cells.FirstOrDefault(cell => cell.IsShown && cell.characterInfo?.characterIndex == id);
    }

    /// <summary>The table ids of the chosen heroes, in the order chosen.</summary>
    public static List<int> Chosen(TestGame game) => [.. Sale.SelectIndex.Select(index => game.Party.CharacterInventory[index].characterIndex)];

    /// <summary>Every cell in view is marked exactly when its hero is chosen; the list recycles the cells out of view.</summary>
    public static void AssertCellsShowTheChoice(TestGame game)
    {
        // The choice is held as positions in the roster, so it has to be turned into ids before it
        // can be compared with what the cells hold.
        var chosen = Chosen(game);
        var shown = Sale.loopVerticalScroll.Cells.Where(cell => cell.IsShown && cell.characterInfo is not null).ToList();
        // Assert.All passes on an empty list, so this keeps the check from succeeding with no cell
        // in view.
        Assert.NotEmpty(shown);
        Assert.All(shown, cell => Assert.Equal(chosen.Contains(cell.characterInfo!.characterIndex), cell.partyDeckSelect.Active));
    }

}

/// <summary>
/// Expected counts come from the fixture's roster of 18: five seated and thirteen benched, of whom
/// eleven can be sold. Changing a tier there shifts the numbers in these tests.
/// </summary>
public sealed class PartySellUITests
{
    private static PartySellUI Sale => SaleFixture.Sale;

    /// <summary>
    /// Indexed by tier: entry 0 is the price in soul stones of a tier 0 hero, entry 1 of a tier 1
    /// hero, and so on.
    /// </summary>
    private static int[] Stones => GD.Grade_Cost.data["Character_Sell_Soulstone"].Costs;

    [Fact]
    public void Heroes_are_chosen_by_tap_or_by_tier_but_never_from_a_deck_or_a_patrol_and_never_past_fifteen()
    {
        using var game = SaleFixture.AtTheSale();
        Assert.True(SaleFixture.CellOf(SaleFixture.OnPatrol, game).dungeonPlaying.Active);
        Assert.True(SaleFixture.CellOf(SaleFixture.InCave, game).partyDeckAttach.Active);

        // Tier 0 leaves out Smudge and Nuri of the road, the hero away and the cave's.
        game.Tap(Sale.GradeToggles[0]);
        // Eight benched heroes are of tier 0; without the one on patrol and the one in the cave,
        // six remain.
        int[] tierZero = [3200001, 3200002, 3200004, 3300003, 3300006, 3400005];
        Assert.Equal(tierZero.Order(), SaleFixture.Chosen(game).Order());
        SaleFixture.AssertCellsShowTheChoice(game);

        // A tap on a hero in a deck or away does nothing; a tap on a chosen one lets it go.
        game.Tap(SaleFixture.CellOf(Nuri, game)).Tap(SaleFixture.CellOf(SaleFixture.OnPatrol, game)).Tap(SaleFixture.CellOf(3200002, game));
        // Six less the one let go. Each CellOf in the chain above is evaluated after the tap
        // before it, so the cell is looked up where the list stands by then.
        Assert.Equal(5, Sale.SelectIndex.Count);
        game.Tap(Sale.GradeToggles[1]).Tap(Sale.GradeToggles[2]).Tap(Sale.GradeToggles[3]);
        // Tier 1 adds three, tier 2 one and tier 3 one to the five: Dodam and Sorrel share tiers 1
        // and 2 but are seated, so they don't count.
        Assert.Equal(10, Sale.SelectIndex.Count);

        // Tier 1 off drops tier 1 alone.
        game.Tap(Sale.GradeToggles[1]);
        Assert.Equal(7, Sale.SelectIndex.Count);
        Assert.DoesNotContain(SaleFixture.Chosen(game), id => game.Party.GetDataToTableId(id)!.Grade == 1);

        // Both totals are worked out again from the chosen heroes: stones by tier, force by level.
        // Here that is five heroes of tier 0, one of tier 2 and one of tier 3.
        var chosen = SaleFixture.Chosen(game).Select(game.Party.GetDataToTableId).ToList();
        Assert.Equal(Common.FormatText("UI_COUNT", chosen.Sum(hero => Stones[hero!.Grade])), Sale.SoulCountText.Text);
        Assert.Equal(Global.ToInfiniteString(chosen.Sum(hero => Global.getForceInit(hero!.lv))), Sale.ForceCountText.Text);
        Assert.Equal(Common.FormatText("UI_PARTY_SELL_ALL_SELECT_CHARACTER", 7), Sale.CountText.Text);

        game.Tap(Common.GetText("UI_PARTY_SELL_RESET"));
        Assert.Empty(Sale.SelectIndex);
        Assert.All(Sale.GradeToggles, toggle => Assert.False(toggle.IsOn));
    }

    [Fact]
    public void Fifteen_is_the_most_chosen_by_tap_and_by_tier()
    {
        // Eighteen heroes of tier 0, none of them on the patrol or in the cave's deck, so only the
        // limit can hold the toggle back: 15 are taken and 3 are left over for the tap.
        Hero[] bench = [.. Enumerable.Range(0, 18).Select(i => new Hero(((int[])[3200001, 3200002, 3200003, 3200004, 3200005, 3200006, 3200007, 3300002, 3300003, 3300004, 3300005, 3300006, 3300007, 3300008, 3400004, 3400005, 3400006, 3400007])[i], Level: 2))];
        using var game = SaleFixture.AtTheSale(bench: bench);
        game.Tap(Sale.GradeToggles[0]);
        Assert.Equal(15, Sale.SelectIndex.Count);

        int left = bench.Select(hero => hero.Id).Except(SaleFixture.Chosen(game)).First();
        game.Tap(SaleFixture.CellOf(left, game));
        Assert.Equal(15, Sale.SelectIndex.Count);
        Assert.DoesNotContain(left, SaleFixture.Chosen(game));
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void The_down_arrow_shows_when_more_heroes_are_listed_than_fit(int heroes, bool shown)
    {
        // The road's five count towards the total, so a case of 12 takes seven of these ids and a
        // case of 13 takes eight.
        int[] ids = [3200001, 3200002, 3200003, 3200004, 3200005, 3200006, 3200007, 3300002, 3300003];
        using var game = SaleFixture.AtTheSale(bench: [.. ids.Take(heroes - 5).Select(id => new Hero(id))]);
        // Closing and reopening the sale checks that the arrow is right as soon as it opens,
        // without any scrolling.
        game.Back().Run(0.1).Tap(PartyUI.Instance!.btnSell);
        Assert.Equal(shown, Sale.downArrow.Active);
    }

    [Fact]
    public void In_a_clan_s_tab_a_sale_names_the_heroes_shown_and_the_list_keeps_to_the_clan_after_it()
    {
        using var game = SaleFixture.AtTheSale();
        long stones = game.Account.CountOf((int)GT.EGoods.GOODS_SOUL_STONE);
        game.Tap(Common.GetText(Clans.NameKey(2))).Run(0.2);
        game.Tap(Sale.GradeToggles[0]).Tap(Sale.GradeToggles[1]);
        // Tiers 0 and 1 reach only the clan's listed heroes. 3300004 is of tier 2 and Smudge is
        // seated, so both stay behind and are what the list shows after the sale.
        int[] sold = [3300002, 3300003, 3300006];
        Assert.Equal(sold, SaleFixture.Chosen(game).Order());

        // The roster goes from 18 to 15 once the server has answered, which is what the wait looks
        // for.
        game.Tap(Common.GetText("UI_PARTY_SELL_CONFIRM")).Until(() => game.Party.CharacterInventory.Count == 15).Run(0.1);
        Assert.Empty(Sale.SelectIndex);
        Assert.False(Sale.GradeToggles[0].IsOn);
        Assert.Equal([Smudge, 3300004], Sale.loopVerticalScroll.Cells.Select(cell => cell.characterInfo?.characterIndex).OfType<int>().Order());
        // Two heroes of tier 0 and one of tier 1 were sold; the notice must show the same sum as
        // the account gained.
        Assert.Equal(stones + Stones[0] + Stones[1] + Stones[0], game.Account.CountOf((int)GT.EGoods.GOODS_SOUL_STONE));
        Assert.True(game.Sees("+" + (Stones[0] + Stones[1] + Stones[0])));
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, null)]
    public void The_notice_shows_a_small_sum_plainly_and_a_large_one_shortened(double force, string? shown)
    {
        // An attribute takes only constants, so null stands for the text that has to be computed
        // here.
        shown ??= Global.ToInfiniteString(force);
        using var game = SaleFixture.AtTheSale();
        Sale.VisibleBuyPopUpMessage(true, force, 30);
        Assert.True(game.Sees("+" + shown));
        Assert.True(game.Sees("+30"));
        game.Run(1.1);
        Assert.False(game.Sees("+" + shown));
    }

    [Fact]
    public void A_refused_sale_keeps_the_choice_and_the_roster()
    {
        using var game = SaleFixture.AtTheSale();
        game.Tap(SaleFixture.CellOf(3200001, game));
        // The hero joins the cave's deck on the server after being chosen, so the sale is
        // confirmed with a choice the server no longer accepts.
        game.Server.Arrange(player => player.Get<Cave>().Deck = [3200001, 0, 0, 0, 0]);
        game.Tap(Common.GetText("UI_PARTY_SELL_CONFIRM")).Run(0.5);
        Assert.Equal([3200001], SaleFixture.Chosen(game));
        Assert.Equal(18, game.Party.CharacterInventory.Count);
    }

    [Fact]
    public void The_hero_screen_s_single_sale_sells_the_selected_hero()
    {
        using var game = SaleFixture.AtTheSale();
        game.Back().Run(0.1);
        var screen = PartyUI.Instance!;
        // The index decides who is selected, and it is a position in the roster, not in the list
        // in view; the cell passed with it is simply the first one.
        screen.OnClickInven(screen.loopVerticalScroll.Cells.First(), game.Party.CharacterInventory.ToList().FindIndex(hero => hero.characterIndex == 3300003));
        screen.objBuyPopUp.Active = true;
        game.Tap(screen.objBuyPopUp.All<Button>().Single(button => button.Name == "btnBuy")).Until(() => game.Party.GetDataToTableId(3300003) is null);
        Assert.False(screen.objBuyPopUp.Active);
    }
}
