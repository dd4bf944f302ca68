/*
 * Works the options tab as a player would: it opens the tab with OptionsHarness, taps its
 * controls, and checks the screen, the account and the stored settings. The tests on TestGame also
 * restart the game to see what lasts, and open the tab again afterwards to get the new panel.
 * Those on ScriptedGame set the client's options or nickname directly and look at how the tab
 * shows them.
 */
using LanternRoad.Client;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using LanternRoad.Client.UI.Audio;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.UI.Options;

public sealed class OptionTests
{
    [Fact]
    public void The_account_lines_read_a_24_hour_clock_and_the_sound_switches_hold_across_a_restart()
    {
        // An afternoon hour is needed here, since a 12-hour clock would show 03 instead of 15.
        var joined = new DateTime(2026, 11, 2, 15, 4, 5);
        using var game = TestGame.Returning(arrange: player => player.Get<Identity>().Created = joined);
        var options = OptionsHarness.Open(game);
        Assert.Equal(("2026/11/02 15:04:05", game.Account.UserID), (options.createDayText.Text, options.nickText.Text));
        Assert.True(options.sfxToggle[0].IsOn && options.bgmToggle[0].IsOn);

        // In both pairs entry 0 is the "on" toggle and entry 1 the "off" toggle, while the stored
        // setting is 1 when muted.
        game.Tap(options.sfxToggle[1]).Tap(options.bgmToggle[1]);
        Assert.True(audioController.instance!.isMute);

        game.Restart();
        options = OptionsHarness.Open(game);
        Assert.True(options.sfxToggle[1].IsOn && options.bgmToggle[1].IsOn && audioController.instance!.isMute);
        Assert.Equal((1, 1), (game.Host.Settings.GetInt("SFXMute"), game.Host.Settings.GetInt("BGMMute")));

        game.Tap(options.sfxToggle[0]);
        // The music is still switched off at this point, so isMute follows the effects switch
        // alone.
        Assert.Equal((0, false), (game.Host.Settings.GetInt("SFXMute"), audioController.instance.isMute));
    }

    [Fact]
    public void The_language_changes_both_ways_in_mid_fight_and_stays_after_a_restart()
    {
        using var game = TestGame.Returning(stage: 7, language: Common.Language.English);
        game.Until(() => GameManager.Enemies.Count > 0);
        var options = OptionsHarness.Open(game);

        // A cancelled choice leaves the stored one marked.
        game.Tap(options.changeLang).Run(0.3).Tap(options.langUI.Lang_Toggle[0]).Run(0.3);
        // The game still runs in English, but the question is already worded in the language that
        // was picked.
        Assert.True(game.Sees("언어 변경") && game.Sees("선택한 언어로 변경하시겠습니까?"));
        game.Tap("취소");
        Assert.Equal(options.langUI.OnOff_Image[0], options.langUI.ClickImage[1].Art);

        // A change of language replaces the GameManager. The old one is remembered so that the
        // wait ends only when a different instance is there, not at once on the old fight.
        var fight = GameManager.Instance;
        game.Tap(options.langUI.Lang_Toggle[0]).Run(0.3).Tap("확인").Until(() => GameManager.Instance is { } next && next != fight).CloseGreeting();
        // Korean is stored as 0 and English as 1, and the stage stays at 7 through the change.
        Assert.Equal((0, 7), (Common.language, game.Account.StageIndex));
        game.Until(() => GameManager.Enemies.Count > 0);

        options = OptionsHarness.Open(game);
        Assert.True(game.Sees("설정"));
        game.Tap(options.changeLang).Run(0.3).Tap(options.langUI.Lang_Toggle[1]).Run(0.3);
        Assert.True(game.Sees("Language change"));
        fight = GameManager.Instance;
        game.Tap("OK").Until(() => GameManager.Instance is { } next && next != fight).CloseGreeting();
        Assert.Equal(1, Common.language);

        game.Restart();
        Assert.Equal(Common.Language.English, (Common.Language)Common.language);
        Assert.True(OptionsHarness.Open(game) is not null && game.Sees("Settings"));
    }

    [Fact]
    public void A_coupon_pays_once_to_an_account_and_a_wrong_or_used_one_pays_nothing()
    {
        using var game = TestGame.Returning(rubies: 100);
        var options = OptionsHarness.Open(game);
        game.Tap(options.coupon).Run(0.3);
        // The code is accepted in small letters, and the reward raises the rubies from 100 to 400.
        Redeem("lanternroad");
        Assert.True(game.Sees("The coupon's reward is yours."));
        Assert.Equal(400, game.Account.Ruby);

        // The first code repeats the redeemed one in capitals and counts as used. An unknown code
        // and one of 4000 characters are both answered as wrong.
        foreach (var (code, refusal) in (ReadOnlySpan<(string, string)>)[
            ("LANTERNROAD", "Duplicated_CouponCode"), ("NOSUCHCODE", "Wrong_CouponCode"), (new string('A', 4000), "Wrong_CouponCode")])
        {
            Redeem(code);
            Assert.True(game.Sees(Common.GetText(refusal)), code);
        }

        Redeem("FIRSTLIGHT");
        // The balance was 400 before this coupon added 200, so the three refused codes paid
        // nothing.
        Assert.Equal(600, game.Account.Ruby);
        // This code has not been entered before, but it is refused because a coupon of its kind
        // has been redeemed.
        Redeem("NightMarket");
        Assert.True(game.Sees(Common.GetText("Duplicated_CouponKind")));

        game.Restart();
        Assert.Equal(600, game.Account.Ruby);
        options = OptionsHarness.Open(game);
        game.Tap(options.coupon).Run(0.3);
        // Redeemed coupons are remembered with the account, so the restart does not make this one
        // usable again.
        Redeem("LANTERNROAD");
        Assert.True(game.Sees(Common.GetText("Duplicated_CouponCode")));
        Assert.Equal(600, game.Account.Ruby);

        void Redeem(string code)
        {
            // The field is emptied first so that a code left from the last try is not joined to
            // the new one. Touch is off while an answer is awaited, so the wait for IsTouch ends
            // when the server has replied.
            var field = options.couponPopup.GetBelow<TextField>()!;
            field.Text = "";
            game.Tap(field).Type(code).Tap("OK");
            game.Until(() => SceneChanger.Instance.IsTouch).Run(0.1);
        }
    }

    /// <summary>
    /// A null mail or page means that its button must stay hidden. The refused rows hold other
    /// schemes, a page over plain http, an address with a query added, and an address with a
    /// display name.
    /// </summary>
    [Theory]
    [InlineData("", "", null, null)]
    [InlineData("help@lantern.example", "https://lantern.example/square", "mailto:help@lantern.example?subject=", "https://lantern.example/square")]
    [InlineData("javascript:alert(1)", "file:///etc/passwd", null, null)]
    [InlineData("help@lantern.example?cc=else@where.example", "http://lantern.example/", null, null)]
    [InlineData("Lantern <help@lantern.example>", "javascript://lantern.example/%0Aalert(1)", null, null)]
    public void Help_buttons_show_only_for_a_plain_mail_address_and_an_https_page(
        string support, string community, string? mail, string? page)
    {
        using var game = ScriptedGame.Playing();
        (Game.Options.SupportAddress, Game.Options.CommunityAddress) = (support, community);
        var options = OptionsHarness.Open(game);
        Assert.Equal((mail is not null, page is not null), (options.FAQBtn.IsShown, options.communityBtn.IsShown));
        if (mail is null)
            return;

        game.Tap(options.FAQBtn).Tap(options.communityBtn);
        Assert.StartsWith(mail + "Bug%20report%20%2F%20Other%20questions&body=Please%20write", game.Device.Opened[0]);
        // Spaces must be written as %20, because a mail program may show a plus sign in a mailto
        // link as it stands.
        Assert.DoesNotContain("+", game.Device.Opened[0]);
        Assert.Equal(page, game.Device.Opened[1]);
    }

    [Fact]
    public void The_version_line_names_the_live_server_and_a_nickname_stays_plain_text()
    {
        using var game = ScriptedGame.Playing();
        Assert.EndsWith(" Dev", OptionsHarness.Open(game).versionInofText.Text);

        Game.Options.LiveHost = "lantern.example";
        // The whole host name has to match LiveHost to give "Dis"; a host that merely ends with it
        // still gives "Dev".
        Assert.EndsWith(" Dis", OptionUI.VersionLine("lantern.example"));
        Assert.EndsWith(" Dev", OptionUI.VersionLine("test.lantern.example"));

        // The name holds a tag and a caret code, which the label must show, and the copy button
        // must copy, character for character.
        AccountManager.Instance.nickName = "<b>Moth</b>^1";
        // The player card is closed and opened again so that the tab takes up the new name.
        game.Tap(PlayerUI.Instance!.Close).Run(0.3);
        var options = OptionsHarness.Open(game);
        Assert.Equal("<b>Moth</b>^1", options.nickText.PlainText);
        game.Tap(options.nickNameCopy).Run(0.1);
        Assert.Equal("<b>Moth</b>^1", game.Device.Clipboard);
        Assert.True(game.Sees("Nickname copied."));

        AccountManager.Instance.nickName = "";
        game.Tap(PlayerUI.Instance!.Close).Run(0.3);
        // An empty nickname is shown as "Wick", and a creation date that cannot be read gives no
        // line at all.
        Assert.Equal("Wick", OptionsHarness.Open(game).nickText.Text);
        Assert.Null(OptionUI.CreationLine("soon"));
    }
}
