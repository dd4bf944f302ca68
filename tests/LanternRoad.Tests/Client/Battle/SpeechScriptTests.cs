/*
 * Runs small scripts through SpeechManager and watches what they do to a bubble, a narration
 * panel, a face and the field. Speaker builds the node and adds it to the scene, which sets the
 * script going, and returns the parts a test looks at. Timing tests step the game frame by frame,
 * through Watch or SecondsUntil, and compare game time with the waits the script asks for. The
 * rest cover control flow, skipping, pausing, faulty lines and the commands that act on the
 * battle.
 */
using LanternRoad.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>The speech script language, on a speaker with a bubble, a text panel and a face, beside a quiet fight.</summary>
public sealed class SpeechScriptTests
{
    private const string Stump = "Character/Enemy/grudge_stump";

    [Fact]
    public void A_script_with_carriage_returns_shows_the_face_waits_and_ends()
    {
        using var game = Quiet();
        var speaker = Speaker(game, "FACE=ON\r\nDELAY=1\r\nEND\r\n");

        Assert.True(speaker.Face.Active);
        // The face is already on when Speaker returns, so the first line has run by then and what
        // is measured here is the one-second DELAY and the lines after it.
        double seconds = game.SecondsUntil(() => speaker.Speech.status == SpeechStatus.STOP, seconds: 2);

        Assert.InRange(seconds, 1, 1.1);
    }

    [Fact]
    public void A_pause_mark_holds_the_narration_and_the_character_after_it_comes_with_the_next()
    {
        using var game = Quiet();
        var speaker = Speaker(game, "TEXT=AB^CD");
        var shown = Watch(game, speaker.Panel.GetBelow<Label>()!, seconds: 2);

        // The mark itself is not shown. C, which follows it, does not appear alone but together
        // with D, so \"ABC\" is missing from the list.
        Assert.Equal(["", "A", "AB", "ABCD"], shown.Select(change => change.Text));
        // The first entry is the text before typing began, so the gaps start at \"A\". From A to
        // AB takes 0.07 seconds; from AB to ABCD takes 0.57, which is the same 0.07 and a pause of
        // 0.5. A change is seen only at the end of a step, hence the allowance of one frame.
        var gaps = shown.Skip(2).Zip(shown.Skip(1), (next, last) => next.At - last.At).ToArray();
        Assert.InRange(gaps[0], 0.07, 0.07 + 1 / 60.0);
        Assert.InRange(gaps[1], 0.57, 0.57 + 1 / 60.0);
    }

    /// <summary>
    /// Here C has no character after it to appear with, so the narration must still bring it out by
    /// itself.
    /// </summary>
    [Fact]
    public void A_pause_just_before_the_last_character_still_shows_the_whole_narration()
    {
        using var game = Quiet();
        var speaker = Speaker(game, "TEXT=AB^C");
        game.Run(1.5);

        Assert.Equal("ABC", speaker.Panel.GetBelow<Label>()!.Text);
    }

    [Fact]
    public void A_speech_of_speed_0_shows_at_once_for_its_length_and_makes_later_narration_type_a_character_a_frame()
    {
        using var game = Quiet();
        // The third field is the speed. At 0 the bubble holds its whole text from the start and
        // stays for about a second, and the speed carries over to the TEXT line after it, which
        // has none of its own.
        var speaker = Speaker(game, "SPEECH=ME,hello,0\r\nTEXT=abcdef");
        var bubble = speaker.Bubble.GetBelow<Label>()!;

        Assert.True(speaker.Bubble.Active);
        Assert.Equal("hello", bubble.Text);
        Assert.InRange(game.SecondsUntil(() => !speaker.Bubble.Active, seconds: 2), 0.99, 1.04);

        var typed = Watch(game, speaker.Panel.GetBelow<Label>()!, seconds: 1);
        Assert.Equal(["a", "ab", "abc", "abcd", "abcde", "abcdef"], typed.Select(change => change.Text).Where(text => text != ""));
        // At speed 0 typing is bound by the frame alone, so neighbouring changes lie 1/60 of a
        // second apart. The pairs start from the second entry because the first is the text found
        // when watching began.
        Assert.All(typed.Skip(2).Zip(typed.Skip(1)), pair => Assert.Equal(1 / 60.0, pair.First.At - pair.Second.At, 3));
    }

    [Fact]
    public void A_speech_bubble_is_typed_on_its_speaker_and_closes_after_a_while()
    {
        using var game = Quiet();
        // The second field may be a key of the text table, as here, or plain words such as
        // \"hello\", which are shown as they stand.
        var speaker = Speaker(game, "SPEECH=ME,SPEECH_TOLL_OGRE_HELLO");
        var label = speaker.Bubble.GetBelow<Label>()!;

        game.Run(0.55);
        Assert.Equal("H", label.Text);
        game.Until(() => label.Text == "Halt! This road has a toll.", seconds: 3);
        Assert.True(speaker.Bubble.Active);
        Assert.InRange(game.SecondsUntil(() => !speaker.Bubble.Active, seconds: 2), 1, 1.1);
    }

    /// <summary>
    /// The last two cases have nothing, or only blanks, to say, so the bubble must stay down
    /// throughout. The others prove that the check inside the loop has really been reached.
    /// </summary>
    [Theory]
    [InlineData("SPEECH=ME,SPEECH_TOLL_OGRE_HELLO", true)]
    [InlineData("SPEECH=ME,hello,0", true)]
    [InlineData("SPEECH=ME,", false)]
    [InlineData("SPEECH=ME,  ,0", false)]
    public void A_bubble_is_never_up_without_its_text(string line, bool speaks)
    {
        using var game = Quiet();
        // The first delay lets the watching begin before the line is spoken, and REPEAT=2 goes
        // back to the speech, so 240 frames see it open and close several times.
        var speaker = Speaker(game, $"DELAY=0.2\r\n{line}\r\nDELAY=0.2\r\nREPEAT=2");
        var label = speaker.Bubble.GetBelow<Label>()!;
        int framesUp = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            if (speaker.Bubble.IsShown)
            {
                framesUp++;
                Assert.NotEqual("", label.Text.Trim());
            }
        }

        Assert.Equal(speaks, framesUp > 0);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_speaker_hidden_in_the_middle_of_a_line_takes_its_bubble_with_it()
    {
        using var game = Quiet();
        var speaker = Speaker(game, "SPEECH=ME,SPEECH_TOLL_OGRE_HELLO\r\nEND");
        var label = speaker.Bubble.GetBelow<Label>()!;
        game.Until(() => label.Text == "Halt!", seconds: 2);

        // Hiding the node breaks off the line at \"Halt!\". Showing it again must not bring the
        // half-typed bubble back, so the check comes one step after the return.
        speaker.Node.Active = false;
        game.Step();
        speaker.Node.Active = true;
        game.Step();
        Assert.False(speaker.Bubble.IsShown);

        // It begins again from the first line, and its bubble comes back with the first character.
        game.Until(() => speaker.Bubble.IsShown, seconds: 2);
        Assert.Equal("H", label.Text);
    }

    [Fact]
    public void A_random_branch_runs_about_one_time_in_three()
    {
        using var game = Quiet();
        var speakers = Enumerable.Range(0, 300).Select(_ => Speaker(game, "RANDOM=3\r\nIF=2\r\nFACE=ON\r\nENDIF\r\nEND")).ToList();
        game.Run(0.5);

        // One in three of 300 is 100 on average with a standard deviation of about 8, so the range
        // of 25 either way leaves room for about three deviations.
        Assert.InRange(speakers.Count(speaker => speaker.Face.Active), 75, 125);
        Assert.All(speakers, speaker => Assert.Equal(SpeechStatus.STOP, speaker.Speech.status));
    }

    [Fact]
    public void Every_line_takes_a_frame_but_repeat_goes_back_within_it()
    {
        using var game = Quiet();
        var speaker = Speaker(game, "FACE=ON\r\nFACE=OFF\r\nREPEAT=1");
        var seen = new List<bool>();
        for (int frame = 0; frame < 6; frame++)
            seen.Add(game.Step().Host.Scene.Find("Speaker/Face")!.Active);

        // FACE=ON has run before the first step, so frame one runs FACE=OFF and gives false. Frame
        // two runs REPEAT and, in the same frame, FACE=ON, which gives true. Had REPEAT taken a
        // frame of its own, the values would not alternate.
        Assert.Equal([false, true, false, true, false, true], seen);
    }

    /// <summary>
    /// Both scripts come back to their first line without a wait. If a repeat could go round
    /// endlessly within one frame, Run would not return, so reaching the assertions is itself part
    /// of the test.
    /// </summary>
    [Fact]
    public void A_loop_that_never_waits_lets_each_frame_end()
    {
        using var game = Quiet();
        var looping = Speaker(game, "REPEAT=1");
        var skipped = Speaker(game, "SHOW=Speaker\r\nREPEAT=1", skipButton: true);
        skipped.Speech.Stop();

        game.Run(0.5);

        Assert.Equal(SpeechStatus.PLAYING, looping.Speech.status);
        Assert.Equal(SpeechStatus.SKIPPED, skipped.Speech.status);
    }

    [Fact]
    public void A_skipped_scene_passes_over_waits_moves_and_bubbles_flashes_its_narration_and_still_ends()
    {
        using var game = Quiet();
        var scene = Speaker(game, "DELAY=0.2\r\nDELAY=100\r\nMOVETO=Speaker,idle,9,9,0,1\r\nSPEECH=ME,hi\r\nTEXT=over\r\nEND", isMonster: false, skipButton: true);
        game.Run(0.2);
        // This scene is no monster's and has not begun by itself; LoadSpeechText sets it going,
        // and Stop then skips it instead of halting it.
        Assert.Equal(SpeechStatus.NONE, scene.Speech.status);

        scene.Speech.LoadSpeechText();
        scene.Speech.Stop();
        game.Run(0.4);

        Assert.Equal(SpeechStatus.STOP, scene.Speech.status);
        Assert.False(scene.Node.Find(SpeechManager.SkipButtonPath)!.Active);
        // The panel is hidden again, but its label keeps the last text, which shows that the
        // narration was passed through. The speaker is still at zero, so MOVETO's 9, 9 was not
        // carried out.
        Assert.Equal((false, false, "over"), (scene.Bubble.Active, scene.Panel.Active, scene.Panel.GetBelow<Label>()!.Text));
        Assert.Equal(Vector3.Zero, scene.Node.WorldPosition);
    }

    /// <summary>
    /// Missing or unreadable fields end the script, and so does an unknown name in SPEECH or FLIP.
    /// The status stays PLAYING, so a caller waiting for STOP would wait on; the warning quotes the
    /// line and its number, counted from 1.
    /// </summary>
    [Theory]
    [InlineData("SPEECH=Nobody,hi")]
    [InlineData("SPEECH=ME")]
    [InlineData("SPEECH=ME,hi,fast")]
    [InlineData("FLIP=Nobody,ON")]
    [InlineData("FLIP=Speaker")]
    [InlineData("DELAY=soon")]
    [InlineData("DELAY")]
    [InlineData("RANDOM=three")]
    [InlineData("REPEAT=0")]
    [InlineData("IF=1")]
    [InlineData("IF=ME,idle")]
    [InlineData("MOVETO=Speaker,idle,1,x,0,1")]
    [InlineData("TEXT")]
    public void A_broken_line_ends_its_script_there_with_a_warning(string line)
    {
        using var game = Quiet();
        var speaker = Speaker(game, $"{line}\r\nFACE=ON");
        game.Run(0.5);

        Assert.False(speaker.Face.Active);
        Assert.Equal(SpeechStatus.PLAYING, speaker.Speech.status);
        Assert.Contains(game.Log.Problems, problem => problem.Contains($"line 1 \"{line}\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Unlike SPEECH and FLIP, MOVETO and SHOW let an unknown name pass without a warning, as do
    /// unknown commands and empty lines.
    /// </summary>
    [Theory]
    [InlineData("MOVETO=Nobody,walk")]
    [InlineData("SHOW=Nobody")]
    [InlineData("LOAD=anything")]
    [InlineData("whatever=1")]
    [InlineData("")]
    public void A_line_that_names_nothing_or_is_not_a_command_is_passed_over(string line)
    {
        using var game = Quiet();
        var speaker = Speaker(game, $"{line}\r\nFACE=ON");
        game.Run(0.5);

        Assert.True(speaker.Face.Active);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void The_battle_commands_freeze_and_free_the_field_move_and_flip_things_and_start_the_game()
    {
        using var game = Quiet(Dodam);
        var walker = Speaker(game, "", name: "Walker");
        // MOVETO names the walker, the animation, the place and, as its last field, the puppet's
        // time scale of 2. The DELAY of 1.2 gives the walker time to arrive before the field is
        // freed.
        var director = Speaker(game, "DISABLED\r\nFOLLOW=OFF\r\nFLIP=Walker,ON\r\nMOVETO=Walker,hit,3,-2,0,1,2\r\nDELAY=1.2\r\nENABLED\r\nSTARTGAME");
        // Cleared by hand, so that finding it true at the end is the work of STARTGAME.
        GameManager.StartGame = false;
        game.Run(0.5);

        Assert.All(GameManager.AllCharacters, unit => Assert.False(unit.Enabled));
        Assert.False(Camera2DFollow.Instance!.Enabled);
        var puppet = walker.Node.GetBelow<Puppet>()!;
        Assert.Equal(("hit", 2f, -1f), (puppet.Current?.Name, puppet.TimeScale, walker.Node.Scale.X));

        game.Until(() => director.Speech.status == SpeechStatus.STOP, seconds: 2);
        Assert.Equal(new Vector3(3, -2, 0), walker.Node.WorldPosition);
        Assert.All(GameManager.AllCharacters, unit => Assert.True(unit.Enabled));
        Assert.True(GameManager.StartGame);
    }

    [Fact]
    public void A_paused_game_holds_the_script()
    {
        using var game = Quiet();
        GameManager.PausedGame = true;
        var speaker = Speaker(game, "FACE=ON");
        // The face is put out by hand, so its coming on after the pause can only be the script's
        // doing.
        speaker.Face.Active = false;
        game.Run(0.5);
        Assert.False(speaker.Face.Active);

        GameManager.PausedGame = false;
        game.Run(0.1);
        Assert.True(speaker.Face.Active);
    }

    [Fact]
    public void A_boss_has_its_say_once_it_is_in_view_and_its_bubble_goes_when_it_falls()
    {
        using var game = Quiet(Dodam);
        GameManager.SpawnNormalMonster(4100101, _monsterLv: 1, _addForce: 0);
        var ogre = GameManager.Enemies[^1];
        var bubble = ogre.Root.Find(SpeechManager.BubblePath)!;
        // At 30 the ogre is out of view, and three seconds are longer than its line needs to
        // begin; at 4 it is in view and speaks.
        ogre.StandAt(30);
        game.Run(3);
        Assert.False(bubble.Active);

        ogre.StandAt(4);
        game.Until(() => bubble.GetBelow<Label>()!.Text == "Halt! This road has a toll.", seconds: 4);
        Assert.True(bubble.IsShown);

        ogre.Slay();
        game.Step();
        Assert.False(bubble.IsShown);
    }

    private static List<(double At, string Text)> Watch(TestGame game, Label label, double seconds)
    {
        // The list opens with the text as found, before a step is taken, so callers skip or expect
        // that entry. The label is read once a step: times are exact to a frame, and two changes
        // within one step would count as one.
        var changes = new List<(double At, string Text)> { (game.Host.Time.Now, label.Text) };
        for (double end = game.Host.Time.Now + seconds; game.Host.Time.Now < end;)
        {
            game.Step();
            if (label.Text != changes[^1].Text)
                changes.Add((game.Host.Time.Now, label.Text));
        }

        return changes;
    }

    /// <summary>A speaker at the top of the scene, as scene data would set one up.</summary>
    private static ScriptedNode Speaker(TestGame game, string script, bool isMonster = true, bool skipButton = false, string name = "Speaker")
    {
        // Bubble, panel and face start inactive, so a test that finds one active knows that the
        // script did it. The names of the canvas, the bubble and the skip button matter, because
        // SpeechManager looks for such parts by path.
        var bubble = new Widget("Bubble") { new Label() };
        bubble.Active = false;
        var canvas = new Billboard { Name = "Canvas" };
        canvas.Add(bubble);
        if (skipButton)
            canvas.Add(new Widget("SkipButton"));

        var panel = new Widget("Panel") { new Label() };
        panel.Active = false;
        var face = new Puppet(Stump) { Name = "Face", Active = false };
        var speech = new SpeechManager { TargetFile = new SpeechScript("test", script), TextPanel = panel, Face = face, isMonster = isMonster };
        var node = new Node(name) { canvas, panel, face, new Puppet(Stump), speech };
        // The speech must have its script, panel and face before this line, because its first
        // command may run as the node joins the scene.
        game.Host.Scene.Add(node);
        return new(node, speech, bubble, panel, face);
    }

    private sealed record ScriptedNode(Node Node, SpeechManager Speech, Widget Bubble, Widget Panel, Puppet Face);
}
