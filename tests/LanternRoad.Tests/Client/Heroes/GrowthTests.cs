/*
 * Plays the hero screen against a test server: levels, tiers and a reset are bought by taps and
 * then checked on the screen, in the client's copy (game.Account and game.Party) and in the
 * server's save. Open gives one hero and a known stock of goods, so a charge shows as the stock
 * less the expected cost. That cost comes from the cost functions in Global. A tap only sends the
 * request, so tests wait or step before they read the result.
 */
using System.Globalization;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Client.Heroes;

/// <summary>A hero grows on the hero screen, and the server charges for it.</summary>
public sealed class GrowthTests
{
    /// <summary>
    /// The same number is the hero's id and the goods id of her pieces.
    /// </summary>
    public const int Yeona = 3300008;

    /// <summary>
    /// The starting stocks, from which the tests subtract what a purchase should cost.
    /// </summary>
    private const long Gold = 10_000_000, Force = 5_000_000;

    private static PartyUI Screen => PartyUI.Instance!;

    /// <summary>A player with one hero, on the hero screen.</summary>
    public static TestGame Open(
        Hero hero, int stones = 0, int pieces = 0, int rubies = 400, long gold = Gold, Common.Language language = Common.Language.English)
    {
        var game = TestGame.Returning(
            party: [hero], rubies: rubies, language: language,
            goods: [new(GOODS_GOLD, gold), new(GOODS_FORCE, Force), new(GOODS_SOUL_STONE, stones), new(Yeona, pieces), new(GT.Items.Drug, 500)]);
        game.Tap(Common.GetText("UI_HUD_HEROES")).Until(() => Screen.IsShown);
        return game;
    }

    /// <summary>
    /// Reads the server's copy, not the client's, and throws unless the player has exactly one
    /// hero.
    /// </summary>
    private static Hero Saved(TestGame game) => game.Server.Saved<Roster>().Heroes.Single();

    [Fact]
    public void A_held_level_up_climbs_faster_and_faster_and_the_release_saves_and_pays_once()
    {
        using var game = Open(new(Yeona, Level: 48, Tier: 1));
        game.Tap(Screen.btnInfoEnhance);

        var button = Screen.btnReinforce.Bounds.Center;
        // Pressed and not released: the hold lasts through the three runs below.
        game.Send(new PointerMoved(button), new PointerPressed(button));
        // The level shown after one, two and three seconds of holding.
        int[] reached = [.. Enumerable.Range(0, 3).Select(_ => Shown(game.Run(1)))];
        Assert.Equal(48, game.Party.CharacterInventory[0].lv); // the roster waits for the server
        // Each second must gain more than the one before. Readings of 52, 60 and 75 would pass,
        // with gains of 8 and then 15.
        Assert.True(reached[2] - reached[1] > reached[1] - reached[0] && reached[0] > 48, string.Join(' ', reached));
        // The release is what sends the levels, and isNetworking falls once the answer is in.
        game.Send(new PointerReleased(button)).Until(() => !Screen.isNetworking);

        Assert.Equal(reached[2], Saved(game).Level);
        Assert.Equal(reached[2], game.Party.CharacterInventory[0].lv);
        // One charge for the whole climb from 48 to the level reached, with the fraction of the
        // cost dropped by the cast.
        Assert.Equal(Gold - (long)Global.GetGoldCostLvUp(48, reached[2]), game.Account.Gold);
        Assert.Equal(Force - (long)Global.GetForceCostLvUp(48, reached[2]), game.Server.Saved<Wallet>().Count(GOODS_FORCE));

        // The highest "+level" on the screen that no button bears: the popup's, over the panel's.
        static int Shown(TestHost game) => game.Labels.Where(label => label.Parent is not Button).Select(label => label.PlainText)
            .Where(text => text.Length > 1 && text[0] == '+' && text[1..].All(char.IsAsciiDigit))
            .Max(text => int.Parse(text[1..], CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(1, 48, 58)] // +10 at tier 1, whose cap is 110
    [InlineData(2, 48, 148)] // +100 at tier 2, whose cap is 160
    public void Ten_and_a_hundred_levels_are_charged_by_the_server(int tier, int from, int to)
    {
        using var game = Open(new(Yeona, Level: from, Tier: tier));
        // The distance picks the button: 58 - 48 = 10 takes the fast one, 148 - 48 = 100 the
        // other.
        game.Tap(Screen.btnInfoEnhance).Tap(to - from == 10 ? Screen.btnFastReinforce : Screen.btnFast100Reinforce);
        game.Until(() => Screen.btnReinforce.Interactable);

        Assert.Equal(to, Saved(game).Level);
        Assert.Equal(Gold - (long)Global.GetGoldCostLvUp(from, to), game.Server.Saved<Wallet>().Count(GOODS_GOLD));
        // The client's gold must agree with the server's after the charge, not just with its own
        // sum.
        Assert.Equal(game.Server.Saved<Wallet>().Count(GOODS_GOLD), game.Account.Gold);
        Assert.True(game.Sees($"+{to}"));
    }

    [Fact]
    public void Levels_stop_short_of_the_tier_s_cap_and_only_one_at_a_time_reaches_it()
    {
        using var game = Open(new(Yeona, Level: 100, Tier: 1));
        game.Tap(Screen.btnInfoEnhance);
        // Ten more levels would land exactly on the cap of 110, yet that button is off too: the
        // last step belongs to the single level-up.
        Assert.Equal((true, false, false), (Screen.btnReinforce.Interactable, Screen.btnFastReinforce.Interactable, Screen.btnFast100Reinforce.Interactable));

        var button = Screen.btnReinforce.Bounds.Center;
        // Five seconds of holding must stop at the cap, not run past it.
        game.Send(new PointerMoved(button), new PointerPressed(button)).Run(5).Send(new PointerReleased(button)).Until(() => !Screen.isNetworking);

        Assert.Equal(110, Saved(game).Level);
        Assert.False(Screen.btnReinforce.Interactable);
    }

    [Fact]
    public void Levels_that_the_server_refuses_leave_the_hero_as_it_was_and_the_buttons_working()
    {
        using var game = Open(new(Yeona, Level: 48, Tier: 1));

        // The server knows of a cost that the mirror has not heard of yet.
        game.Server.Arrange(player => player.Get<Wallet>().Counts[(int)GOODS_FORCE] = 10);
        game.Tap(Screen.btnInfoEnhance).Tap(Screen.btnFastReinforce).Step(3);

        Assert.Equal(48, game.Party.CharacterInventory[0].lv);
        Assert.True(game.Sees("+48"));
        Assert.True(Screen.btnFastReinforce.Interactable);
        // The second pair is equal only if the server still holds 10 force: 10 + Force - 10 =
        // Force. The refused levels took nothing.
        Assert.Equal((48, Force), (Saved(game).Level, game.Server.Saved<Wallet>().Count(GOODS_FORCE) + Force - 10));
    }

    [Fact]
    public void A_tier_costs_pieces_and_soul_stones_and_shows_what_it_unlocked()
    {
        using var game = Open(new(Yeona, Level: 48, Tier: 2), stones: 200, pieces: 10);
        game.Tap(Screen.btnInfoGradeUp);
        // Each label reads owned/needed: the pieces are just enough, and the stones are 40 over.
        Assert.True(game.Sees("10/10") && game.Sees("200/160"));

        game.Tap(Screen.btnGradeUp).Until(() => game.Sees(Common.GetText("UI_PARTY_CHARACTER_AWAKE")));

        Assert.Equal(3, Saved(game).Tier);
        // 10 - 10 = 0 pieces and 200 - 160 = 40 soul stones remain.
        Assert.Equal((0, 40), (game.Account.CountOf(Yeona), game.Account.Soulstone));
        var unlocked = Common.buff.GetBuffDataInfo(GD.Character.Get(Yeona)!.add_passive[2])!; // the third, which tier 3 unlocks
        Assert.True(game.Sees(Common.GetText(unlocked.Buff_Name)));
        game.Tap(Common.GetText("COMFIRM"));
        Assert.False(game.Sees(Common.GetText("UI_PARTY_CHARACTER_AWAKE")));
    }

    [Fact]
    public void A_reset_gives_the_levels_back_for_rubies()
    {
        using var game = Open(new(Yeona, Level: 48, Tier: 1));
        // Worked out from level 48 before the reset, when the levels are still there to be paid
        // back.
        long refund = (long)Global.getGoldInit(48);
        game.Tap(Screen.btnInfoEnhance).Tap(Screen.btnReinforceInit).Tap(Common.GetText("UI_PARTY_LEVEL_RESET"));
        // The server's save changes first; the two steps let its answer reach the client.
        game.Until(() => Saved(game).Level == 1).Step(2);

        Assert.Equal(1, game.Party.CharacterInventory[0].lv);
        // The reset costs 50 of the 400 rubies that Open gives by default, and its gold comes on
        // top of an untouched stock.
        Assert.Equal((350, Gold + refund), (game.Account.Ruby, game.Account.Gold));
        Assert.Contains(game.Labels, label => label.PlainText.Contains(Global.ToInfiniteString(refund), StringComparison.Ordinal));
        // At level 1 there is nothing left to give back, so the button goes away.
        Assert.False(Screen.btnReinforceInit.IsShown);
    }

    [Fact]
    public void Without_the_rubies_the_offer_gives_way_to_the_ruby_tab_and_leaves_the_back_key_only_what_is_open()
    {
        // One ruby short of the 50 that a reset costs.
        using var game = Open(new(Yeona, Level: 48, Tier: 1), rubies: 49);
        game.Tap(Screen.btnInfoEnhance).Tap(Screen.btnReinforceInit);
        Assert.True(game.Sees(Common.GetText("SYS_GOODS_RUBY_BUY_TITLE")));

        game.Tap(Common.GetText("COMFIRM")).Step(2);
        Assert.False(Screen.IsShown);
        Assert.Equal(CashShopUI.RubyTab, CashShopUI.Instance?.SelectedTab);
        // A single Back must close the shop and leave no entry behind, neither from the offer nor
        // from the hero screen.
        game.Back().Step();
        Assert.Null(CashShopUI.Instance);
        Assert.False(SceneChanger.Instance.IsPopup());
        Assert.Equal(48, Saved(game).Level);
    }
}
