/*
 * Tests the client's connection against a scripted server on a loopback socket: framing,
 * keep-alives, lost links, reconnecting and error replies. Each test starts logged in, on the road
 * and with nothing heard yet. A lost link shows itself when the client next sends, which brings up
 * the reconnect button. After a tap and the server's CONNECTED, the client sends REDIRECT with its
 * login id, and the server's answer carries the id for the next time. HangUp, Say and Expect play
 * the server's side of this, so their order matters.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Net;

namespace LanternRoad.Tests.Client.Net;

public sealed class LinkTests : IDisposable
{
    /// <summary>
    /// What the client sends to resume its first session. Once the server has answered with a new
    /// id, the client sends that one instead.
    /// </summary>
    private const string Redirect = $"REDIRECT|{ScriptedGame.LoginId}";

    /// <summary>
    /// Xunit builds a new instance of the class for each test case, so no case inherits a
    /// connection or a login from another.
    /// </summary>
    private readonly ScriptedGame game = ScriptedGame.Playing();

    private static AccountManager Account => AccountManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4096)]
    [InlineData(40_000)]
    public void Frames_of_every_legal_length_arrive_however_they_are_split(int chunk)
    {
        // The two dots stand for the length bytes, so the frame comes out at exactly the longest
        // legal size. Chunks of 1 and 3 bytes use a short name instead, because every piece costs
        // a frame of play.
        string longest = new('x', chunk < 10 ? 40 : MessageFrame.LongestFrame - "..SETNAME|".Length);
        string[][] messages = [["TOWER", "100000,1"], [""], ["SETNAME", longest], ["SETNAME", longest], ["SKILLS", "등불,1"]];
        byte[][] pieces = [.. messages.SelectMany(fields => MessageFrame.Encode(fields)!).Chunk(chunk)];

        // SayBytes waits until the client has received as many messages as it was told of. They
        // are all counted on the last piece, since an earlier count could wait for bytes not yet
        // sent.
        foreach (byte[] piece in pieces)
            game.SayBytes(piece, frames: piece == pieces[^1] ? messages.Length : 0);

        Assert.Equal((longest, "등불"), (Account.nickName, Account.SkillDeck[1]));
        Assert.True(ConnectServer.Established);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(0x8000)]
    public void An_impossible_length_drops_the_link_after_the_messages_before_it(int length)
    {
        // The length goes low byte first and counts its own two bytes, so 0 and 1 are impossible.
        // Only the RET message completes a frame.
        game.SayBytes([.. MessageFrame.Encode("RET", "GOLD", "5")!, (byte)length, (byte)(length >> 8)], frames: 1).AwaitDrop();

        Assert.Equal((5, false), (Account.Gold, ConnectServer.Established));
    }

    [Fact]
    public void A_message_too_long_for_a_frame_is_refused_and_the_stream_stays_sound()
    {
        Assert.False(ConnectServer.Write("COUPON", new string('가', 11_000)));
        // The tab is itself the field separator, so these two strings arrive as three fields. That
        // this and the RUBY message are heard intact shows that the refused one left no bytes
        // behind.
        Assert.True(ConnectServer.Write("GETCHA\t0", "1"));
        Account.AddCash(5);
        game.Step();

        Assert.Equal(["GETCHA|0|1", "RUBY|5"], game.Heard);
        Assert.Contains("COUPON", Assert.Single(game.Log.Problems));
    }

    [Fact]
    public void The_keep_alive_goes_out_every_twenty_seconds_and_at_once_after_a_pause()
    {
        // The first keep-alive starts the count: none by 19.9 seconds, the second by 20.1. A
        // single frame of 65 seconds then adds only one, not one for each interval missed.
        game.Expect("KEEPALIVE").Run(19.9);
        Assert.Single(game.Heard);

        game.Run(0.2).Step(frameTime: 65);
        Assert.Equal(["KEEPALIVE", "KEEPALIVE", "KEEPALIVE"], game.Heard);
    }

    [Fact]
    public void A_lost_link_is_noticed_by_the_next_send_and_resumed_with_the_login_id()
    {
        bool waiting = true;
        ConnectServer.WhenUnanswered(GameManager.Instance!, "SAVHERO", () => waiting = false);
        // Nothing else is being sent, so the next keep-alive finds the loss, and 21 seconds covers
        // its 20-second interval.
        game.HangUp().Until(() => game.SeesKey("UI_RECONNECT_MESSAGE"), seconds: 21).Run(0.3);
        game.Look("reconnect");

        game.TapKey("UI_RECONNECT_BUTTON").Run(0.6);
        game.Look("loading-overlay");
        Assert.Equal((false, true), (SceneChanger.Instance.IsTouch, waiting));

        // The latch on SAVHERO is still held while the link is being restored and is let go once
        // REDIRECT has been answered.
        game.Say("CONNECTED|201").Expect(Redirect).Say("REDIRECT|next-id");
        Assert.Equal((true, false, false), (SceneChanger.Instance.IsTouch, waiting, game.SeesKey("UI_RECONNECT_MESSAGE")));

        game.Say("CONNECTED|200").Expect("REDIRECT|next-id");
        Assert.DoesNotContain(game.Log.Lines, line => line.Text.Contains(ScriptedGame.LoginId) || line.Text.Contains("next-id"));
    }

    [Fact]
    public void A_reconnect_that_fails_gives_the_button_back_at_once()
    {
        game.HangUp();
        ConnectServer.Write("STAGECLEAR");
        game.TapKey("UI_RECONNECT_BUTTON").Step();
        // This connection closes before the server has said CONNECTED, so no REDIRECT went out on
        // it. The only one heard comes from the second attempt.
        game.HangUp().TapKey("UI_RECONNECT_BUTTON").Step();

        game.Say("CONNECTED|201").Expect(Redirect);
        Assert.Equal([Redirect], game.Heard);
    }

    [Fact]
    public void A_link_lost_before_the_reconnect_is_answered_gives_the_button_back_at_once()
    {
        game.HangUp();
        ConnectServer.Write("STAGECLEAR");
        game.TapKey("UI_RECONNECT_BUTTON").Step();
        game.Say("CONNECTED|201").Expect(Redirect);
        Assert.False(game.SeesKey("UI_RECONNECT_MESSAGE"));

        // Here the REDIRECT is sent but never answered. The button has to return and touch has to
        // work again, or the player would be stuck behind the overlay.
        game.HangUp().Run(0.5);
        Assert.Equal((true, true), (game.SeesKey("UI_RECONNECT_MESSAGE"), SceneChanger.Instance.IsTouch));

        game.TapKey("UI_RECONNECT_BUTTON").Step();
        game.Say("CONNECTED|201").Expect(Redirect).Say("REDIRECT|next-id");
        Assert.Equal((false, true), (game.SeesKey("UI_RECONNECT_MESSAGE"), SceneChanger.Instance.IsTouch));
    }

    [Theory]
    [InlineData("ERROR|REDIRECT|6", false)]
    [InlineData("ERROR|REDIRECT|0", true)]
    public void A_refused_redirect_closes_the_link_and_only_code_six_comes_back_unasked(string refusal, bool asks)
    {
        game.Say(refusal).Step();
        // The second write runs only if the first returned false, so this demands that both fail.
        Assert.False(ConnectServer.Write("STAGECLEAR") || ConnectServer.Write("STAGECLEAR"));
        game.Run(1.2);

        Assert.Equal((asks, !asks), (game.SeesKey("UI_RECONNECT_MESSAGE"), ConnectServer.Established));
    }

    [Theory]
    [InlineData("ERROR|REDIRECT|-1", true)]
    [InlineData("ERROR|QUIT", true)]
    [InlineData("ERROR|ACCOUNTBAN", true)]
    [InlineData("ERROR|REDIRECT", false)]
    public void Some_errors_end_the_game_even_if_the_server_hangs_up_at_once(string error, bool quits)
    {
        // The error and the hang-up come together, so the client must still dispatch the last
        // bytes of a link that is already closed.
        game.HangUp(MessageFrame.Encode(error.Split('|'))!);

        Assert.Equal(quits, game.Host.IsQuitting);
    }

    [Fact]
    public void Any_error_takes_down_the_overlay_and_releases_the_latch_of_its_command()
    {
        List<string> released = [];
        var closedScreen = game.Add(new Node());
        ConnectServer.WhenUnanswered(GameManager.Instance!, "LAB", () => released.Add("lab"));
        ConnectServer.WhenUnanswered(GameManager.Instance!, "RELIC", () => released.Add("relic"));
        ConnectServer.WhenUnanswered(closedScreen, "LAB", () => released.Add("closed"));
        // A destroyed owner's latch must not be called, and neither must one registered for
        // another command, so only "lab" is expected.
        closedScreen.Destroy();
        GameManager.Instance!.SetLoading(true);

        game.Say("ERROR|LAB|3001");

        Assert.Equal(["lab"], released);
        Assert.True(SceneChanger.Instance.IsTouch);
    }

    [Fact]
    public void A_server_updated_under_a_running_game_gives_an_update_popup_that_nothing_covers()
    {
        game.HangUp();
        ConnectServer.Write("STAGECLEAR");
        game.TapKey("UI_RECONNECT_BUTTON").Step();
        game.HangUp(MessageFrame.Encode("CONNECTED", "202")!);
        // A failed send would normally bring up the reconnect popup. The tap on the confirm button
        // proves that the update popup stays within reach.
        ConnectServer.Write("STAGECLEAR");

        game.TapKey("COMFIRM");
        Assert.True(game.Host.IsQuitting);
    }

    [Fact]
    public void Random_bytes_never_crash_the_client()
    {
        var random = new Random(4);
        for (int round = 0; round < 40; round++)
        {
            // Short frames of noise at first, so that some reach the dispatcher before a length goes wrong.
            byte[] noise = new byte[random.Next(64, 3000)];
            random.NextBytes(noise);
            // Writes lengths of 2 to 13 and steps from one frame to the next by them, up to about
            // byte 48. Beyond that the length is random too.
            for (int at = 0; at < 48; at += noise[at])
                (noise[at], noise[at + 1]) = ((byte)random.Next(2, 14), 0);

            game.HangUp(noise);
            // Lets the client connect again by itself, so that each round of noise meets a new
            // connection.
            ConnectServer.RetryConnect = true;
            game.Step(2);
        }

        game.Say("RET|RUBY|9");
        Assert.Equal(9, Account.Ruby);
    }
}
