/*
 * Drives the summon screen through a ScriptedGame: a tap makes the client send a request, which
 * the test reads from game.Heard, and game.Say sends the reply. Open logs in with the state lines
 * a test names, clears Heard and shows the screen, so Heard holds only what came after the login.
 * Two flags carry a draw: isPlayGacha covers the opening animation, and
 * GoodsManager.isDelaySetGoods stays up until the cards are put away or the draw is refused.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Collection;

// The test plays the server: it answers each draw with the heroes it likes.
public sealed class GachaTests
{
    /// <summary>
    /// The ids are kept as text because they are only pasted into PRODUCT and HERO lines.
    /// </summary>
    private const string Sorrel = "3200008";
    private const string Bamboo = "3200006";
    private const string Maru = "3200003";

    private static Gacha Screen => Gacha.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void A_single_draw_is_asked_for_revealed_with_two_taps_and_put_away(Common.Language language)
    {
        using var game = Open(language, "WALLET|400|0|0|0|0");
        game.Inspect("summon-ready");
        game.Tap("normalRubyGachaBtn1");
        Assert.Equal(["PRODUCT|0|1"], game.Heard);
        // The flag goes up with the request, before a reply has come, and must stay up until the
        // revealed card is put away.
        Assert.True(GoodsManager.Instance!.isDelaySetGoods);

        // The first request is still unanswered, so a second tap must send nothing: Heard keeps
        // its one message.
        game.Tap("normalRubyGachaBtn1");
        Assert.Single(game.Heard);

        // The wallet line drops the 400 rubies to 0 ahead of the result, in the same reply.
        game.Say("WALLET|0|0|0|0|0", $"PRODUCT|{Sorrel},0").Run(1.2);
        game.SavePicture($"summon-opening-{Common.GetNation()}");
        // Back during the opening must not end it: half a second later isPlayGacha is still true.
        Back(game);
        game.Run(0.5).SavePicture($"summon-opening-light-{Common.GetNation()}");
        Assert.True(Screen.isPlayGacha);

        game.Until(() => !Screen.isPlayGacha);
        // The opening has ended but the card is not turned yet: the hint asks for a tap, and
        // newCharacterCheck is up for Sorrel, whom no HERO line gave to the player.
        Assert.True(game.SeesKey("UI_GACHA_INFO_1") && GoodsManager.Instance.newCharacterCheck);
        // This Back turns the card, and the hero's name can be read 1.6 seconds later.
        Back(game);
        game.Run(1.6).Inspect("summon-single");
        Assert.True(game.Sees(Common.GetText("HERO_SORREL")));

        // A tap after the reveal puts the card away, and that is what lowers the goods flag.
        game.Tap(Screen);
        Assert.False(GoodsManager.Instance.isDelaySetGoods);
        game.Until(() => !Screen.gachaAnimation.IsShown);
        // With the animation gone, one Back closes the screen itself. IsPopup then shows that the
        // draw left no entry of its own on the back key.
        Back(game);
        Assert.False(Screen.IsShown);
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void Ten_cards_turn_over_one_after_another_and_ignore_taps_until_the_last_has()
    {
        using var game = Open(Common.Language.English, "WALLET|3600|0|0|0|0", $"HERO|{Maru},0,3,0", $"HERO|{Bamboo},0,1,0");
        game.Tap("normalRubyGachaBtn10");
        Assert.Equal("PRODUCT|0|10", game.Heard[^1]);

        // One Bamboo, one Maru, seven Sorrels and the last id make 1 + 1 + 7 + 1 = 10 results. The
        // numbers 20 and 8 are looked for later as "X 20" and "X 8".
        string[] results = [$"{Bamboo},20", $"{Maru},8", .. Enumerable.Repeat($"{Sorrel},0", 7), "9999999,0"];
        game.Say($"PRODUCT|{string.Join('|', results)}").Run(0.4);
        Assert.Equal("special", Screen.gachaAnimation.Current?.Name);

        game.Run(2.2).SavePicture("summon-opening-special");
        // The skip button must end the opening within half a second, so the wait has a short limit
        // of its own.
        game.Tap("gachaAnimationSkipBtn").Until(() => !Screen.isPlayGacha, seconds: 0.5);
        game.Tap(Screen).Run(0.3);
        // The flag serves as a probe. Putting the cards away lowers it, so if it is still up after
        // the next tap, that tap was ignored.
        GoodsManager.Instance!.isDelaySetGoods = true;
        game.Tap(Screen);
        Assert.True(GoodsManager.Instance.isDelaySetGoods, "A tap in the middle of the reveal is not counted.");

        // Both counts must show before the cards count as turned, and the extra 0.6 seconds lets
        // the last one settle. The same tap that was ignored before now works.
        game.Until(() => game.Sees("X 20") && game.Sees("X 8"), seconds: 6).Run(0.6);
        game.Inspect("summon-ten");

        game.Tap(Screen);
        Assert.False(GoodsManager.Instance.isDelaySetGoods);
        Assert.False(game.Sees("X 20"));
    }

    [Fact]
    public void What_the_player_cant_pay_for_is_not_asked_for()
    {
        // With 399 rubies the player is one short of the 400 that the single draw spends, so the
        // ticket is what pays here.
        using var game = Open(Common.Language.English, "WALLET|399|0|0|0|0", "GOODS|2000003,9");
        Assert.True(game.Sees("×9"));
        game.Tap("normalTicketGachaBtn1");
        // The ticket button sends the same line as the ruby button; nothing in it says how the
        // draw is paid.
        Assert.Equal("PRODUCT|0|1", game.Heard[^1]);
        // The refusal ends the pending draw. Without it the next tap would meet a draw still
        // waiting for its answer.
        game.Say("ERROR|PRODUCT|1");

        // Cleared here so that the Assert.Empty at the end covers both the ruby draw and the union
        // draw.
        game.Heard.Clear();
        game.Tap("normalRubyGachaBtn10").Run(0.3);
        Assert.True(game.SeesKey("SYS_GOODS_RUBY_BUY_TITLE"));
        game.TapKey("COMFIRM").Run(0.3);
        Assert.False(Screen.IsShown);
        Assert.Equal(CashShopUI.RubyTab, CashShopUI.Instance?.SelectedTab);
        // Back leaves the shop, and the summon screen is opened again by its English label, which
        // ties this line to the language given to Open.
        game.Back().Tap("Summon").Run(0.5);

        game.Tap(Common.GetText("UI_GACHA_TAB_UNION")).Tap("unionTicketGachaBtn1");
        Assert.True(game.SeesKey("UI_PARTY_GOODS_GUIDE"));
        Assert.Empty(game.Heard);
    }

    [Fact]
    public void A_refused_draw_gives_the_buttons_back()
    {
        using var game = Open(Common.Language.English, "WALLET|800|0|0|0|0");
        game.Tap("normalRubyGachaBtn1");
        game.Say("ERROR|PRODUCT|3");
        Assert.False(Screen.isPlayGacha || GoodsManager.Instance!.isDelaySetGoods);

        game.Tap("normalRubyGachaBtn1");
        // Heard is not cleared between the tries, so a count of two proves that the second tap was
        // sent.
        Assert.Equal(2, game.Heard.Count(message => message == "PRODUCT|0|1"));
        game.Say("ERROR|PRODUCT|3").Tap("gachaCloseBtn");

        // A result that comes when no summon was asked for opens nothing, and leaves nothing on the back key.
        game.Say($"PRODUCT|{Sorrel},0").Run(3);
        Assert.False(Screen.IsShown || Screen.gachaAnimation.IsShown || SceneChanger.Instance.IsPopup());
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_rate_table_shows_the_rows_that_the_server_draws_by(Common.Language language)
    {
        using var game = Open(language);
        foreach (bool normal in (bool[])[true, false])
        {
            // The screen opens on the normal tab, so only the second pass changes tabs. Back
            // closes just the table, which leaves the screen ready for that pass.
            if (!normal)
                game.Tap(Common.GetText("UI_GACHA_TAB_UNION"));
            game.Tap(Common.GetText("UI_GACHA_PROBABILITY")).Run(0.2);
            game.Inspect(normal ? "summon-rate-table" : "summon-rate-table-clan");

            // The very rows that the server's lottery draws by.
            Assert.Equal(GD.Grade_Cost.data[normal ? Lottery.NormalChances : Lottery.ClanChances].Costs, ProbabilityPopup.Rates(normal));
            var shown = ProbabilityPopup.Rates(normal).Index().Where(rate => rate.Item != 0).ToList();
            // Rates are in hundredths of a percent: 10000 is the whole, and a rate of 250 is read
            // as "2.5%". Rows of 0 are dropped first, and the Replace undoes a decimal comma from
            // the machine's culture.
            Assert.Equal(10000, shown.Sum(rate => rate.Item));
            Assert.All(shown, rate => Assert.True(game.Sees($"{rate.Item / 100m}%".Replace(',', '.'))));
            Back(game);
            Assert.False(Screen.ProbabilityTable.IsShown);
        }

        Back(game);
        Assert.False(Screen.IsShown || SceneChanger.Instance.IsPopup());
    }

    private const string PastTheSummonLesson = "TUTORIAL|133,140";

    /// <summary>
    /// The caller owns the game and must dispose it. The state lines follow the tutorial line in
    /// the login, and the summon button is tapped only after that.
    /// </summary>
    private static ScriptedGame Open(Common.Language language, params string[] state)
    {
        var game = new ScriptedGame(language);
        try
        {
            // Past the summon lesson, so that the guide leaves the screen to the test.
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH").LogIn([PastTheSummonLesson, .. state]).Heard.Clear();
            game.Tap(Common.GetText("UI_HUD_SUMMON"));
            Assert.True(Screen.IsShown, string.Join(" | ", game.Labels.Select(label => label.PlainText)));
            game.Run(0.3);
            return game;
        }
        catch
        {
            // A failure in here happens before the caller's using holds the game, so it has to be
            // disposed before the exception goes on.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The step lets the game act on the key before the next check.
    /// </summary>
    private static void Back(ScriptedGame game) => game.Back().Step();
}
