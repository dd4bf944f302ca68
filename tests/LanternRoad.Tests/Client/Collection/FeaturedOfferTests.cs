/*
 * Checks the featured hero offer on the summon screen against scripted server messages. Open logs
 * in with a given wallet and offer, goes to the featured tab and clears what was heard, so that
 * Heard then holds the requests a test itself causes. A test taps, compares the request, feeds in
 * a reply with Say and steps the game before reading the screen. The offer is kept in
 * AccountManager and copied to the Gacha screen, and some tests compare the two.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Collection;

// The test plays the server: it deals the offer and answers each request as it likes.
public sealed class FeaturedOfferTests
{
    // Grade 4, 1,000 rubies; grade 5, 3,000 rubies; grade 3, 400 rubies.
    private const int Morel = 3200005, Bamboo = 3200006, Maru = 3200003;

    private static Gacha Screen => Gacha.Instance!;

    [Fact]
    public void A_rare_unbought_hero_asks_before_a_new_pair_and_a_refusal_leaves_the_pair_standing()
    {
        using var game = Open("WALLET|0|0|0|0|0", $"GACHA|0,{Bamboo},{Maru},1,1,0,0");
        game.Tap("Refresh").Step();
        // Bamboo is grade 5 and unbought, so the tap may raise the question but must not send a
        // request yet.
        Assert.Empty(game.Heard);
        game.TapKey("COMFIRM").Step();
        Assert.Equal(["REGACHA"], game.Heard);

        // No ticket and no rubies: the server refuses, the heroes stay, and the shop is offered.
        game.Say("ERROR|REGACHA|3001").Step();
        Assert.True(game.SeesKey("SYS_GOODS_RUBY_BUY_TITLE"));
        game.TapKey("CANCEL").Step();
        Assert.True(game.Sees(Common.GetText("HERO_BAMBOO")) && game.Sees(Common.GetText("HERO_MARU")));

        // Once the rare one is bought, nothing is asked.
        game.Heard.Clear();
        // The sixth value of the offer marks what is sold: 1 for the left side, 2 for the right.
        // With Bamboo marked as bought, Refresh sends its request at once.
        game.Say($"GACHA|1,{Bamboo},{Maru},1,1,1,0").Step();
        game.Tap("Refresh").Step();
        Assert.Equal(["REGACHA"], game.Heard);
        game.Say($"RET|REGACHA|0,{Morel},{Maru}", $"GACHA|0,{Morel},{Maru},1,1,0,0").Step();
        Assert.True(game.Sees(Common.GetText("HERO_MOREL")));
        // The new offer comes with the mark at 0, so the left side can be bought again.
        Assert.True(Screen.CashGacha0.Interactable);
    }

    /// <summary>
    /// Morel costs 1,000. With 999 nothing is sent and the ruby shop is offered; exactly 1,000 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(999, new string[0])]
    [InlineData(1000, new[] { "GETCHA|1|0" })]
    public void Rubies_buy_a_side_only_when_they_reach_its_price(int rubies, string[] sent)
    {
        using var game = Open($"WALLET|{rubies}|0|0|0|0", $"GACHA|5,{Morel},{Maru},0,1,0,0");
        Assert.False(Screen.Gacha0.Interactable);
        game.Tap("CashGacha0").Step();
        Assert.Equal(sent, game.Heard);
        Assert.Equal(sent.Length == 0, game.SeesKey("SYS_GOODS_RUBY_BUY_TITLE"));
    }

    [Fact]
    public void The_result_refuses_a_tap_while_it_grows_and_a_hero_without_a_row_keeps_the_last_texts_and_shows_no_model()
    {
        using var game = Open("WALLET|4000|0|0|0|0", $"GACHA|5,{Morel},{Maru},1,1,0,0");
        var result = Screen.charGetResult;
        game.Say("RET|GETCHA|0,0,0,1,4000,0").Step();
        // This tap comes one step after the result appears and must be ignored; the same tap 0.3
        // seconds later closes it.
        game.Tap("objResult").Step();
        Assert.True(result.IsShown);
        Assert.NotNull(result.GetBelow<Puppet>());

        game.Run(0.3).Tap("objResult").Step();
        Assert.False(result.IsShown);

        // The panel and the action still follow the sign of the code.
        var ran = new List<string>();
        // 999 has no hero row, so the name shown before stays and no puppet is made. The negative
        // code still picks the missed text and runs the fail action alone.
        result.ResultEffect(999, -1, () => ran.Add("success"), () => ran.Add("fail"));
        game.Run(0.3);
        Assert.Equal(["fail"], ran);
        Assert.True(game.Sees(Common.GetText("HERO_MOREL")) && game.SeesKey("UI_GACHA_RESULT_MISSED"));
        Assert.Null(result.GetBelow<Puppet>());
    }

    /// <summary>
    /// Zero or more means the hero joined and the side is sold out; above zero also brings the soul
    /// stone toast. A negative result leaves the side open to another try.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(0, true, false)]
    [InlineData(-1, false, false)]
    public void A_purchase_result_marks_the_side_sold_out_unless_it_missed(int result, bool soldOut, bool toast)
    {
        using var game = Open("WALLET|4000|0|0|0|0", $"GACHA|5,{Morel},{Maru},1,1,0,0");
        game.Say($"RET|GETCHA|0,0,0,1,4000,{result}").Run(0.5);

        Assert.Equal(soldOut ? 1 : 0, AccountManager.Instance.GachaSoldOut);
        Assert.Equal(!soldOut, Screen.CashGacha0.Interactable);
        Assert.False(Screen.Gacha0.Interactable);
        Assert.Equal(toast, game.Sees(Common.FormatText("UI_GACHA_GET_SOUL_STONE", 5)));
        Assert.True(game.SeesKey(soldOut ? "UI_GACHA_RESULT_JOINED" : "UI_GACHA_RESULT_MISSED"));
        // The back key closes the result first and leaves the summon screen open beneath it.
        game.Back().Step();
        Assert.False(Screen.charGetResult.IsShown);
        Assert.True(Screen.IsShown);
    }

    /// <summary>
    /// 3725.5 seconds are 1 hour, 2 minutes and 5.5 seconds; the hour and the fraction are dropped,
    /// which leaves 02:05. A timer of 0 shows 30:00, not 00:00.
    /// </summary>
    [Theory]
    [InlineData(3725.5f, "02:05")]
    [InlineData(0f, "30:00")]
    public void The_countdown_shows_minutes_and_seconds_within_the_hour(float timer, string shown)
    {
        using var game = Open("WALLET|0|0|0|0|0", $"GACHA|2,{Morel},{Maru},1,1,0,0");
        // The invariant culture keeps the decimal point; a decimal comma would split the number
        // into two values of the message.
        game.Say($"GACHA|2,{Morel},{Maru},1,1,0,{timer.ToString(System.Globalization.CultureInfo.InvariantCulture)}").Step();
        Assert.True(game.Sees(shown), string.Join(" | ", game.Labels.Select(label => label.PlainText)));
    }

    [Fact]
    public void An_offer_that_comes_while_the_screen_is_closed_shows_at_the_next_opening()
    {
        using var game = Open("WALLET|0|0|0|0|0", $"GACHA|2,{Morel},{Maru},1,1,0,0");
        game.Tap("gachaCloseBtn").Step();
        game.Say($"GACHA|2,{Bamboo},{Maru},1,1,0,0").Step();
        // The account takes the new offer at once, while the closed screen keeps its old hero
        // until it is opened.
        Assert.Equal(Morel, Screen.LeftChar);
        Assert.Equal(Bamboo, AccountManager.Instance.GachaLeftChar);

        game.Tap(Common.GetText("UI_HUD_SUMMON")).Step();
        Assert.Equal(Bamboo, Screen.LeftChar);
    }

    [Fact]
    public void The_detail_popup_buys_for_its_side_and_the_back_key_closes_it_alone()
    {
        using var game = Open("WALLET|5000|0|0|0|0", $"GACHA|2,{Morel},{Bamboo},1,0,2,0");
        game.Tap("featuredRight").Step();
        Assert.True(Screen.detailPopup.IsShown);
        // The wallet's 5,000 would cover Bamboo's 3,000, so the buttons are off because the right
        // side is marked as sold.
        Assert.False(Screen.detailGachaBtn.Interactable || Screen.detailCashGachaBtn.Interactable);

        game.Back().Step();
        game.Tap("featuredLeft").Step();
        game.Tap("detailCashGachaBtn").Step();
        Assert.Equal(["GETCHA|1|0"], game.Heard);
        game.Say($"RET|GETCHA|1,0,1,0,4000,0").Run(0.5);
        Assert.False(Screen.detailPopup.IsShown);
        Assert.True(Screen.IsShown);
    }

    [Theory]
    [InlineData(0, 0, 2)] // picked today
    [InlineData(1, 0, 1)] // the same day of the month before: the day's own clan
    [InlineData(0, 1, 1)] // yesterday
    public void A_picked_clan_counts_on_its_own_date_only(int monthsBefore, int daysBefore, int expected)
    {
        var now = new DateTime(2027, 3, 10, 15, 0, 0);
        // Fixes the premise of the rows: this date's own clan is 1, so a result of 2 can only come
        // from the pick.
        Assert.Equal(1, DateOnly.FromDateTime(now).DayNumber % 4);
        // The pick is dated at midnight and asked about at 15:00, so the time of day must not
        // matter. A month back keeps the day number, which a comparison of days alone would
        // accept.
        var picked = new ProductInfo(0, 2, now.Date.AddMonths(-monthsBefore).AddDays(-daysBefore));
        Assert.Equal(expected, Gacha.UnionOfTheDay(now, picked));
    }

    /// <summary>
    /// The state messages go out during login, so the offer is known before the screen opens. Heard
    /// is cleared again at the end because opening the screen may send requests of its own.
    /// </summary>
    private static ScriptedGame Open(params string[] state)
    {
        var game = new ScriptedGame();
        try
        {
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH").LogIn(["TUTORIAL|133,140", .. state]).Heard.Clear();
            game.Tap(Common.GetText("UI_HUD_SUMMON")).Step();
            game.Tap(Common.GetText("UI_GACHA_TAB_FEATURED")).Run(0.3);
            game.Heard.Clear();
            return game;
        }
        catch
        {
            // The caller's using takes over only after the return, so a failure during the setup
            // has to dispose of the game here.
            game.Dispose();
            throw;
        }
    }
}
