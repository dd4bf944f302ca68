/*
 * Plays the title screen against a scripted server, from the choice of a server through login to
 * the game scene, with the refusals and broken connections on the way. In ScriptedGame, Say speaks
 * for the server in fields parted by bars, Heard collects what the client sent, and Expect waits
 * for a given message. The client asks for a login only after a CONNECTED line whose version it
 * accepts, so each script begins with that greeting or leaves it to a helper.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.App;

public sealed class TitleScreenTests
{
    [Theory]
    [InlineData(Common.Language.Korean)]
    [InlineData(Common.Language.English)]
    public void Picking_a_server_logs_in_after_a_second_and_leads_to_the_game(Common.Language language)
    {
        using var game = new ScriptedGame(language);
        game.Run(0.6);
        game.Look("title");

        // Version 201 is accepted. At 0.9 seconds the one-second wait is not yet over, so success
        // is shown but nothing has been sent.
        game.PickServer().Say("CONNECTED|201").Run(0.9);
        Assert.Equal((0, true), (game.Heard.Count, game.SeesKey("UI_INTRO_SEVER_SUCCESS")));

        string[] request = game.Expect("LOGINAUTH").Heard[0].Split('|');
        Assert.Equal((5, "PlayStore"), (request.Length, request[2]));

        // This GAMESTART carries five values where the next has six, and it must not set off the
        // change of scene.
        game.Say($"LOGIN|{ScriptedGame.LoginId}|77|Ash|0", "GAMESTART|1|0|1|0|0").Run(0.5);
        Assert.Null(SceneChanger.Instance.SceneName);

        game.Say("GAMESTART|12|11|4|2|1000|2000").Run(0.5);
        game.Look("title-loading");
        game.Until(() => game.Host.Scene.Name == SceneNames.Game);

        var account = AccountManager.Instance;
        Assert.Equal((12, 11, 4, 2), (account.StageIndex, account.StageComplete, account.AccountLv, account.AccountVipLv));
        Assert.Equal(("77", "Ash", 1000), (account.UserID, account.nickName, account.LastRewardTime.Ticks));
        // Neither the id in the request nor the login id may appear in the log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Text.Contains(request[1]) || line.Text.Contains(ScriptedGame.LoginId));
        Assert.Empty(game.Log.Problems);
    }

    /// <summary>
    /// List and states are paired by position. In the first case 1 with 0 gives a closed button and
    /// the fourth pair, 1 with 1, an open one; x, 9, the state y and the last entry, which has no
    /// state, are dropped. Cached and default answers give no buttons, however well formed.
    /// </summary>
    [Theory]
    [InlineData(ConfigOrigin.Remote, "1,x,9,1,1,1", "0,1,1,1,y", "closed open")]
    [InlineData(ConfigOrigin.Remote, "", "", "")]
    [InlineData(ConfigOrigin.Cached, "1", "1", "")]
    [InlineData(ConfigOrigin.Default, "1", "1", "")]
    public void Only_sound_entries_of_a_fresh_answer_become_buttons(ConfigOrigin origin, string list, string states, string buttons)
    {
        using var game = new ScriptedGame(config: new FixedConfig(new ConfigAnswer(origin, list, states)));

        var shown = game.Host.Scenes.All<ServerButton>().Select(button => button.Interactable ? "open" : "closed");
        Assert.Equal(buttons, string.Join(' ', shown));
    }

    [Fact]
    public void A_newer_server_is_never_asked_for_a_login_and_its_popup_quits()
    {
        using var game = new ScriptedGame();
        // Runs far past the usual one-second wait, to show that version 202 gets no login request
        // even late.
        game.PickServer().Say("CONNECTED|202").Run(25);
        game.Look("update");
        Assert.Equal((0, true), (game.Heard.Count, game.Sees("Update")));

        game.TapKey("COMFIRM");
        Assert.True(game.Host.IsQuitting);
    }

    [Fact]
    public void A_server_that_is_not_there_yet_is_reached_by_the_reconnect_button()
    {
        using var game = new ScriptedGame(Common.Language.Korean, listens: false);
        game.PickServer().Until(() => game.SeesKey("UI_RECONNECT_MESSAGE")).Run(0.3);
        game.Look("title-reconnect");
        Assert.True(game.SeesKey("UI_INTRO_NET_WORK_ERROR"));

        // The server starts listening only now, so the reconnect button is what makes the
        // connection succeed.
        game.Listen();
        game.TapKey("UI_RECONNECT_BUTTON");
        game.Expect("LOGINAUTH").LogIn();
    }

    [Fact]
    public void A_login_that_broke_off_halfway_leaves_nothing_behind_for_the_next()
    {
        string[] state =
            ["HERO|3100001,0,5,1", "PET|5000001,1,1,1,1,1,1,1", "ITEM|2000005,3", "ATTENDANCE|2|1", "PVPLOG|1,A,2,0,KR"];
        using var game = new ScriptedGame();
        // The line breaks after the account's state but before the game starts. Heard is cleared
        // so that the next Expect cannot be met by the old request.
        game.PickServer().Expect("LOGINAUTH").Say(["LOGIN|first|77|Ash|0", .. state]).HangUp().Heard.Clear();

        game.Until(() => game.SeesKey("UI_RECONNECT_MESSAGE"));
        game.TapKey("UI_RECONNECT_BUTTON");
        game.Expect("LOGINAUTH").LogIn(state);

        var account = AccountManager.Instance;
        // The same state has now arrived twice. Had the first half-login been kept, there would be
        // two heroes and two log entries.
        Assert.Single(PartyManager.Instance.CharacterInventory);
        Assert.Equal((1, 3, 1), (account.PetInfo.Count, account.Drug, account.ConnetEventReward.Count));
        Assert.Single(PvPManager.Instance.pvpLogList);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_refused_login_is_tried_again_as_the_server_asks()
    {
        using var game = new ScriptedGame();
        string request = game.PickServer().Expect("LOGINAUTH").Heard[0];

        // Three refusals and one tap on the button lead to two further requests: a LOGIN with an
        // empty id, then the first LOGINAUTH again.
        game.Say("ERROR|ACCOUNT|3", "ERROR|ACCOUNT|2", "ERROR|ACCOUNT|4").TapKey("COMFIRM").Run(3);

        // The device's own address is looked up on real time, and may arrive between the two requests.
        static string WithoutAddress(string message) => message[..message.LastIndexOf('|')];
        Assert.Equal(
            [WithoutAddress(request), $"LOGIN||{ConnectServer.Platform}", WithoutAddress(request)],
            game.Heard.Select(WithoutAddress));
    }

    [Fact]
    public void The_back_key_toggles_the_exit_popup_and_a_tap_sparkles_for_a_second()
    {
        using var game = new ScriptedGame();
        game.Step().Back();
        Assert.True(game.SeesKey("UI_EXIT_MESSAGE"));

        // The second press of the back key closes the popup, so the tap lands on the bare screen.
        // Its effect is there after 0.1 seconds and gone one second later.
        game.Back().Tap(new Vector2(900, 560)).Run(0.1).SavePicture("touch");
        Assert.False(game.SeesKey("UI_EXIT_MESSAGE"));
        Assert.Single(game.Host.Scenes.All<TouchEffect>());

        Assert.Empty(game.Run(1).Host.Scenes.All<TouchEffect>());
    }

    private sealed class FixedConfig(ConfigAnswer answer) : IRemoteConfig
    {
        /// <summary>
        /// Answers before Fetch returns, so the buttons can be checked without running any frames.
        /// </summary>
        public void Fetch(string userId, Action<ConfigAnswer> onAnswer) => onAnswer(answer);
    }
}
