/*
 * Sends server messages to the client and checks what its manager singletons, its log and its
 * replies hold afterwards. There are two routes in: Receive hands split messages straight to
 * ConnectServer.OnReceivedData with no socket, while the tests built on ScriptedGame send framed
 * bytes and let the client play on. The table tests take their scripts from HandlerCases, where
 * the script is both the test's argument and the key to its reader and expected value. Because
 * state is read through the singletons, each test keeps its game alive until its last assertion.
 */
using System.Text.RegularExpressions;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client.Net;

public sealed partial class DispatcherTests
{
    /// <summary>
    /// Only the script text goes to xunit as an argument. The reader delegate and the expected
    /// value are looked up by that text inside the test.
    /// </summary>
    public static TheoryData<string> SoundScripts => [.. HandlerCases.Sound.Keys];
    public static TheoryData<string> MalformedScripts => [.. HandlerCases.Malformed.Keys];

    [Theory]
    [MemberData(nameof(SoundScripts))]
    public void Each_message_reaches_the_mirror(string script)
    {
        using var game = Receive(script);

        Assert.Equal(HandlerCases.Sound[script].Expected, HandlerCases.Sound[script].Read());
        Assert.Empty(game.Log.Problems);
    }

    [Theory]
    [MemberData(nameof(MalformedScripts))]
    public void A_malformed_message_ends_at_its_fault_and_is_logged_by_its_word(string script)
    {
        // Every line but the last has to be sound, since exactly one problem may be logged and it
        // must contain the first field of the last line. For "RET|GOLD|7\nRET|GOLD|-1" that word
        // is RET.
        using var game = Receive(script);

        Assert.Equal(HandlerCases.Malformed[script].Expected, HandlerCases.Malformed[script].Read());
        Assert.Contains(script.Split('\n')[^1].Split('|')[0], Assert.Single(game.Log.Problems));
    }

    [Fact]
    public void Every_kind_of_mail_has_a_subject_with_its_numbers_filled_in()
    {
        // The last two entries must come through unchanged. All the others must turn into text
        // with neither a brace nor an underscore, so an unfilled {0} or a raw text key fails.
        string[] kinds =
        [
            "PASS,101", "EVENTPUSH,UI_MAIL_COUPON", "PATROL,1", "TOWER,100006", "Event_Connect,1", "Event_Attend,3", "PVPSCORE,10",
            "PVPRANK,1", "QUEST,1", "QUEST,1001", "DUNGEON,1", "SHOP,SHOP_ROAD_PASS", "VIPUP,2", "BOSSRWD,15", "MESSAGE_GM_REWARD",
            Mailbox.WelcomeSubject,
            "Event_Open,999", "Hello, traveller",
        ];
        // The index serves as the mail id, so no mail displaces another and subjects[3] belongs to
        // "TOWER,100006", which has to show the number 7.
        using var game = Receive(string.Join('\n', kinds.Select((kind, key) => $"MAIL|{key}|{kind}|1000001|1|0")));
        string[] subjects = [.. AccountManager.Instance.MailList.Values.Select(mail => mail.Subject)];

        Assert.Equal(kinds.Length, subjects.Length);
        Assert.All(subjects[..^2], subject => Assert.Matches("^[^{_]+$", subject));
        Assert.Matches(@"\b7\b", subjects[3]);
        Assert.Equal(kinds[^2..], subjects[^2..]);
    }

    [Fact]
    public void The_boss_that_opens_a_mode_reports_its_lesson_once_the_reward_is_confirmed()
    {
        using var game = ScriptedGame.Playing();
        AccountManager.Instance.StageIndex = GD.Define.data["Open_Stage_Tower"].Value;
        // The third field holds a reward, so a popup opens and the lesson is held back until it is
        // confirmed. The unreadable last field must not prevent that.
        game.Say("BOSSCLEAR|11|1000001,50|oops").Run(0.5);
        Assert.Empty(game.Heard);

        game.TapKey("COMFIRM");
        AccountManager.Instance.StageIndex = GD.Define.data["Open_Stage_Pvp"].Value;
        game.Say("BOSSCLEAR|21").Step();

        // Step 152 is already on the tutorial list when this boss falls, so only the two earlier
        // bosses report, with 148 and 150.
        AccountManager.Instance.StageIndex = GD.Define.data["Open_Stage_Patol"].Value;
        game.Say("TUTORIAL|152", "BOSSCLEAR|31").Step();

        Assert.Equal(["TUTO_SET|148", "TUTO_SET|150"], game.Heard);
        Assert.False(PopupV2.Instance!.Active);
    }

    [Fact]
    public void The_publisher_hears_of_the_role_its_level_its_name_and_stage_sixteen()
    {
        using var game = ScriptedGame.Playing();
        game.Say("BOSSCLEAR|6", "LVUP|3", "SETNAME|Ember", "BOSSCLEAR|16");

        // LVUP comes before SETNAME and so reports the old name, Ash. Except also folds repeats,
        // so this compares the distinct reports in order of first appearance.
        Assert.Equal(
            [
                "CreateOrLoginRole SERVER_HOME home 77 Ash", "UpdateLevel 3 Ash", "UpdateRole SERVER_HOME home 77 Ember",
                "SendAdjustStageTwo",
            ],
            game.Publisher.Reports.Except(["ShowBannerView"]));
    }

    [Fact]
    public void The_cave_deck_drops_barred_heroes_and_unsaved_edits_and_the_duel_ticket_counts_down()
    {
        using var game = ScriptedGame.Playing();
        // Picks a floor that bars one union, then one hero of that union and one of another.
        // Setting lastClearStage to one below the floor makes it the next to play.
        var floor = GD.Tower.data.Values.Skip(1).First(row => row.Union < 4);
        var heroes = GD.Character.data.Values.Skip(1).ToLookup(hero => hero.union == floor.Union, hero => hero.Index);
        var (barred, welcome, cave) = (heroes[true].First(), heroes[false].First(), CaveManager.Instance);
        game.Say($"TOWER_SET|{barred},{welcome},0,0,0", "PVPINFO|1,2,0");

        cave.lastClearStage = floor.Stage_Index - 1;
        cave.CaveEndSetting();
        cave.Server_Write_CAVE_SET();
        cave.ResetPartyChar();
        // The barred hero is sent as 0, yet ResetPartyChar brings him back from the deck the
        // server gave. The ticket's 2 seconds less a frame of 1.5 leave 0.5, and the next such
        // frame stops at 0 instead of going negative.
        game.Step(frameTime: 1.5);
        Assert.Equal(($"TOWER_SET|0,{welcome},0,0,0", barred, 0.5f), (game.Heard[0], cave.PartySlot[0], PvPManager.Instance.tick));

        game.Step(frameTime: 1.5);
        Assert.Equal(0, PvPManager.Instance.tick);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_fields_never_crash_the_client(int seed)
    {
        string[] junk =
        [
            "", "0", "-1", "1", "6", "999", "2147483647", "-2147483648", "9223372036854775807", "3155378975999999999", "1e38",
            "-1e38", "NaN", "True", "N", "{0", "<color=", "<sprite index=9>", "한", ",", ";", "|", "\0", "1000001", "3100001",
            "4100002", "5000001", "9999-12-31T23:59:59-14:00",
        ];
        // Scripts are broken into single messages, so they also arrive without the ones they build
        // on. The extra lines add goods lists to LVUP, and the words ERROR, LOGIN and GAMESTART,
        // which the table lacks.
        string[] sound =
        [
            .. HandlerCases.Sound.Keys.SelectMany(script => script.Split('\n')),
            "LVUP|2|1000001,5|3100001,2", "ERROR|COUPON|1006", "ERROR|ACCOUNT|4", "LOGIN|a|b|c|0", "GAMESTART|1|0|1|0|0|0",
        ];
        var random = new Random(seed);
        using var game = ScriptedGame.Playing();

        for (int frame = 0; frame < 300; frame++)
        {
            // Sends 30 messages a frame, 9,000 in all, and draws every sixtieth frame so that the
            // screens also meet the spoiled values. The seed is fixed, so the same messages come
            // up again on a rerun.
            game.Say([.. random.GetItems(sound, 30).Select(Spoil)]);
            if (frame % 60 == 0)
                game.Shoot(320, 180).Dispose();
        }

        // A sound message at the end shows that the link and the dispatcher still work.
        game.Say("RET|RUBY|9");
        Assert.Equal(9, AccountManager.Instance.Ruby);

        string Spoil(string message) =>
            Value().Replace(message, value => random.Next(4) == 0 ? junk[random.Next(junk.Length)] : value.Value);
    }

    [Theory]
    [InlineData("GAMESTART|1|0|1|0|0|3155378975999999999")]
    [InlineData("TIMERWD|3155378975999999999|1000002,9")]
    public void A_server_clock_at_the_end_of_the_calendar_is_refused_and_the_game_plays_on(string message)
    {
        // The number is DateTime.MaxValue in ticks, so any time added to it would overflow. The
        // clock must simply run on from its earlier value.
        using var game = ScriptedGame.Playing();
        var before = AccountManager.Instance.GetServerTime();
        game.Say(message).Run(1);

        Assert.InRange(AccountManager.Instance.GetServerTime(), before, before.AddSeconds(2));
    }

    /// <summary>
    /// Matches each field that follows a separator, empty ones included, and so leaves the command
    /// word alone: "PVPINFO|1,2" gives "1" and "2".
    /// </summary>
    [GeneratedRegex("(?<=[|,;])[^|,;]*")]
    private static partial Regex Value();

    /// <summary>
    /// Applies a script without framing or frames. English is loaded first because expected mail
    /// subjects are English text. The caller owns the returned host and must dispose it after
    /// reading.
    /// </summary>
    private static TestAccount Receive(string script)
    {
        var game = new TestAccount();
        game.Host.Settings.SetInt(Common.LanguageSetting, (int)Common.Language.English);
        Common.LoadLanguage();
        foreach (string message in script.Split('\n'))
            ConnectServer.Instance.OnReceivedData(message.Split('|'));

        return game;
    }
}
