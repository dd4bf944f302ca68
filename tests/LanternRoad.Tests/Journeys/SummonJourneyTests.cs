/*
 * Makes summons by tapping the summon screen and checks the heroes gained, the rubies spent and
 * the marks left on the account. A summon has two waits: isPlayGacha falls when the draw has been
 * answered, and Reveal then taps the cards away so that the next button can be used. The tests set
 * their rubies so that the prices can be read from what remains. The featured heroes are tested
 * with a pair fixed on the server beforehand.
 */
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Journeys;

/// <summary>Summons, drawn by the real server and shown by the real client.</summary>
public sealed class SummonJourneyTests
{
    private static Gacha Screen => Gacha.Instance!;

    [Fact]
    public void The_first_summons_bring_the_tutorials_hero_and_then_ten_with_a_rare_one()
    {
        using var game = TestGame.Returning(stage: 3, rubies: 4000);
        game.Tap(Common.GetText("UI_HUD_SUMMON")).Run(0.3);
        Assert.True(game.Sees("400"));

        game.Tap("normalRubyGachaBtn1").Until(() => !Screen.isPlayGacha);
        Reveal(game);
        Assert.NotNull(game.Party.GetDataToTableId(3200008));
        // One summon costs 400 of the 4000 rubies.
        Assert.Equal(3600, game.Account.Ruby);

        game.Tap("normalRubyGachaBtn10").Until(() => !Screen.isPlayGacha);
        Assert.Equal("special", Screen.gachaAnimation.Current?.Name);
        Reveal(game);
        // Ten summons take the remaining 3600, the price of nine single ones, which leaves nothing
        // for the attempt below.
        Assert.Equal(0, game.Account.Ruby);
        Assert.Contains(game.Party.CharacterInventory, hero => GD.Character.Get(hero.characterIndex)?.grade >= 5);
        Assert.True(game.Account.isExistTenGacha);

        // With no rubies left, the button must lead to the offer to buy some instead of a draw.
        game.Tap("normalRubyGachaBtn1").Run(0.3);
        Assert.True(game.Sees(Common.GetText("SYS_GOODS_RUBY_BUY_TITLE")));
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_new_player_spends_the_starting_rubies_on_the_tutorials_hero()
    {
        using var game = TestGame.New();
        game.SkipTutorial().Tap(Common.GetText("UI_HUD_SUMMON")).Run(0.3).Tap("normalRubyGachaBtn1").Until(() => !Screen.isPlayGacha);
        Reveal(game);

        Assert.Equal(0, game.Account.Ruby);
        // The summon also completes a tutorial step, which the client's own account must show.
        Assert.Contains((int)GT.TutorialStep.First_Get_Gacha, game.Account.userTutorialStep);
        Assert.NotNull(game.Party.GetDataToTableId(3200008));
        game.Tap("gachaCloseBtn");
        Assert.False(Screen.IsShown);
    }

    [Fact]
    public void A_featured_hero_is_bought_for_rubies_and_a_new_pair_clears_its_mark()
    {
        // The pair is set before the game starts, so the hero behind the second button is known to
        // be 3200003.
        using var game = TestGame.Returning(stage: 3, rubies: 500, arrange: player =>
            player.Get<Summons>().Featured = [3300007, 3200003]);
        game.Tap(Common.GetText("UI_HUD_SUMMON")).Run(0.3).Tap(Common.GetText("UI_GACHA_TAB_FEATURED")).Run(0.3);

        game.Tap("CashGacha1").Until(() => Screen.charGetResult.IsShown).Run(0.3).Tap("objResult");
        Assert.NotNull(game.Party.GetDataToTableId(3200003));
        // The hero costs 400 of the 500 rubies. The sold-out mark is 2 after this purchase of the
        // pair's second hero, and it locks the button until a new pair sets it back to 0.
        Assert.Equal((100, 2), (game.Account.Ruby, game.Account.GachaSoldOut));
        Assert.False(Screen.CashGacha1.Interactable);

        game.Tap("Refresh").Run(0.2).Tap(Common.GetText("COMFIRM")).Until(() => game.Account.GachaSoldOut == 0);
        Assert.Equal(4, game.Account.GachaTicket);
        Assert.True(Screen.CashGacha1.Interactable);
        Assert.NotEqual([3300007, 3200003], [Screen.LeftChar, Screen.RightChar]);
        Assert.Empty(game.Log.Problems);
    }

    // Taps until the result is put away: it turns over, and then closes once every card has.
    private static void Reveal(TestGame game)
    {
        game.Tap(Screen);
        // The condition itself taps, so each time it is checked the reveal moves on by one tap,
        // until the animation is hidden.
        game.Until(() =>
        {
            game.Tap(Screen);
            return !Screen.gachaAnimation.IsShown;
        });
    }
}
