/*
 * Plays the way into the game: the agreements, the notice of a damaged save, the choice of server,
 * the login, and the account that the client holds afterwards. TestGame's factories set the
 * starting point: New and Returning are already logged in, while AtTitle and FirstStart stop
 * before the login. Tests then tap, run frames or restart, and compare the client's account with
 * what was arranged or seen before. Restart logs in again unless told not to.
 */
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Journeys;

/// <summary>The real client against the real server, from the title screen on.</summary>
public sealed class LoginJourneyTests
{
    [Fact]
    public void A_new_player_reaches_the_game_and_finds_the_same_account_after_a_restart()
    {
        using var game = TestGame.New();
        // Kept as values from the first run, to show after the restart that the login found this
        // account and did not create another.
        var (user, created) = (game.Account.UserID, game.Account.createDateTick);
        Assert.Equal((1, 400), (game.Account.StageIndex, game.Account.Ruby));
        Assert.Equal(3100001, game.Party.CharacterDecks[0]?.characterIndex);
        Assert.Equal("lantern_flare", game.Account.SkillDeck[0]);

        ConnectServer.Write("TUTO_SET", "140");
        ConnectServer.Write("STAGECLEAR");
        // The reward's text shows that the answer to STAGECLEAR has arrived; only then is the game
        // restarted.
        game.Until(() => game.Sees(Common.GetText("UI_PLAYER_LEVEL_UP_REWARD")));
        // The day that passes is what earns the guest book's second reward, counted in the rubies
        // below.
        game.Restart(after: TimeSpan.FromDays(1));

        Assert.Equal((user, created), (game.Account.UserID, game.Account.createDateTick));
        Assert.Equal((2, 1, 2), (game.Account.StageIndex, game.Account.StageComplete, game.Account.AccountLv));
        // The level paid 50 rubies, and the guest book's second day 300.
        Assert.Equal((750, 6000, 20), (game.Account.Ruby, game.Account.Gold, game.Account.Exp));
        // The step written before the restart has to come back from the save.
        Assert.Equal([140], game.Account.userTutorialStep);
        Assert.Single(game.Party.CharacterInventory);
        Assert.Contains($"CreateOrLoginRole SERVER_HOME home {user} -", game.Publisher.Reports);
        Assert.Empty(game.Log.Problems);
        // The member's identifier must not appear in any log line, not just in the problems.
        Assert.DoesNotContain(game.Log.Lines, line => line.Text.Contains(TestServer.Member, StringComparison.Ordinal));
    }

    [Fact]
    public void A_returning_player_gets_the_whole_account()
    {
        // The gold is beyond the range of a 32-bit integer, so a narrower type anywhere on the way
        // would spoil it.
        using var game = TestGame.Returning(
            stage: 15, cleared: 15, party: [new(3200008, Level: 30, Tier: 1), new(3100001)], bench: [new(3300001)],
            skills: ["hot_wax", "early_dawn"], rubies: 7, goods: [new(GT.Items.Drug, 3), new(GOODS_GOLD, 5_000_000_000)]);

        Assert.Equal((15, 15), (game.Account.StageIndex, game.Account.StageComplete));
        // Pack gives hero, tier, level and place in the party. Places count from 1, and 0 means
        // the bench, so "3100001,0,1,2" is a hero of tier 0 and level 1 in the second place.
        Assert.Equal(
            ["3200008,1,30,1", "3100001,0,1,2", "3300001,0,1,0"], game.Party.CharacterInventory.Select(hero => hero.Pack()));
        Assert.Equal("early_dawn", game.Account.SkillDeck[1]);
        Assert.Equal((7, 3, 5_000_000_000), (game.Account.Ruby, game.Account.Drug, game.Account.Gold));
    }

    [Fact]
    public void A_newer_server_gives_the_update_popup_and_is_never_asked_for_a_login()
    {
        using var game = TestGame.AtTitle();
        // One above the client's version is enough to be refused. The options are changed before
        // the server restarts, so that it comes up with them.
        game.Server.Options = game.Server.Options with { Version = ConnectServer.ClientVersion + 1 };
        game.Server.Restart();

        // The three seconds before OK leave time for a login that must not happen; OK then closes
        // the game.
        game.PickServer().Until(() => game.Sees("Update")).Run(3).Tap("OK");

        Assert.False(ConnectServer.LoginSuccess);
        Assert.True(game.Host.IsQuitting);
    }

    [Fact]
    public void A_login_from_elsewhere_ends_this_game()
    {
        using var game = TestGame.New();
        using var elsewhere = new TestPeer(game.Server);

        // A second connection logs in while the game is running, and the game has to be quitting
        // after a single step.
        elsewhere.LogIn();

        Assert.True(game.Step().Host.IsQuitting);
    }

    [Theory]
    [InlineData("UI_SAVE_RESTORED", Common.Language.English)]
    [InlineData("UI_SAVE_RESTORED", Common.Language.Korean)]
    [InlineData("UI_SAVE_LOST", Common.Language.English)]
    [InlineData("UI_SAVE_LOST", Common.Language.Korean)]
    public void The_title_screen_tells_of_a_damaged_save_before_anything_else(string notice, Common.Language language)
    {
        using var game = TestGame.AtTitle(language: language, saveNotice: notice);

        // The name carries notice and language, as in "ui_save_lost-korean", so the four cases do
        // not overwrite each other's picture.
        game.Run(1).SavePicture($"{notice}-{language}".ToLowerInvariant());

        Assert.True(game.Sees(Common.GetText(notice)));
        // While the notice is up, picking a server throws. After it is confirmed the ordinary
        // login has to work, so the notice delays the player but does not block the game.
        Assert.Throws<InvalidOperationException>(game.PickServer);
        game.Tap(Common.GetText("COMFIRM")).Run(1);
        game.LogIn();
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_first_start_asks_for_both_agreements_before_the_login_and_never_again(Common.Language language)
    {
        using var game = TestGame.FirstStart(language);
        var panel = game.Host.Scenes.All<UserAgreementUI>().Single();
        game.Run(1).Inspect("agreement");

        // Passes whether the server buttons do not exist yet or are merely hidden.
        Assert.DoesNotContain(game.Host.Scenes.All<ServerButton>(), button => button.IsShown);
        Assert.False(panel.startBtn.Interactable);
        // Start needs both ticks: one alone leaves it disabled, the second enables it, and tapping
        // the first again takes its tick away and disables it.
        game.Tap("AgreeTerms");
        Assert.False(panel.startBtn.Interactable);
        game.Tap("AgreePrivacy");
        Assert.True(panel.startBtn.Interactable);
        game.Tap("AgreeTerms");
        Assert.False(panel.startBtn.Interactable);

        // Terms is unticked and privacy ticked at this point, so the button for all has to
        // complete a mixed state and not just flip each tick.
        game.Tap("allAgreeBtn").Tap("startBtn").Until(() => game.Host.Scenes.All<ServerButton>().Any());
        Assert.DoesNotContain(game.Host.Interface.Canvases, canvas => canvas.Name == "Agreement");
        game.LogIn().Restart();

        // A panel may still exist in the scene after the restart, as long as it is not shown.
        Assert.DoesNotContain(game.Host.Scenes.All<UserAgreementUI>(), panel => panel.IsShown);
    }

    [Fact]
    public void A_game_closed_before_the_consent_asks_for_it_again()
    {
        using var game = TestGame.FirstStart();
        game.Tap("AgreeTerms");
        // Without a login, because the agreement panel still stands before the server buttons.
        game.Restart(logsIn: false);

        // One tick without Start does not count as consent: the panel is back and Start is
        // disabled.
        Assert.Contains(game.Host.Scenes.All<UserAgreementUI>(), panel => panel.IsShown && !panel.startBtn.Interactable);
        Assert.DoesNotContain(game.Host.Scenes.All<ServerButton>(), button => button.IsShown);
    }
}
