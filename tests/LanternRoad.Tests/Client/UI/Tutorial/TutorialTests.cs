/*
 * Checks the tutorial guide: the lines it speaks, the finger that points at a button, and the
 * lessons that hold back setting out or the first boss. Some tests use a ScriptedGame, which
 * speaks the server's messages and keeps what the client sends in Heard; others use
 * TestGame.Returning, whose saved steps can be arranged beforehand and read back. A lesson starts
 * from a step number, goes on by taps on its text, and ends by pointing at a button or by letting
 * the player go. A line ignores taps at first, so the tests run half a second before tapping one.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;
using static LanternRoad.Client.UI.TutorialUI_New;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.UI;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up at each use and not held, because every test builds a game of its own.
    /// </summary>
    private static TutorialUI_New Guide => Director.tutorialNewUI;

    private static string LineOf(int step) => Common.GetText(GD.Tutorial.data[step].Text_Index);

    [Fact]
    public void A_chain_of_lines_is_read_by_tapping_and_ends_in_pointing_or_letting_go()
    {
        using var game = ScriptedGame.Playing();

        Guide.SetTutorial(129);
        game.Step();
        Assert.True(game.Sees(LineOf(129)) && Guide.IsShowing);
        game.Tap(LineOf(129)).Step();
        Assert.True(game.Sees(LineOf(129)), "a line stays up a moment, so that a double tap skips nothing");

        game.Run(0.5).Tap(LineOf(129)).Step();
        Assert.Equal((130, true), (Guide.m_CurrIndex, game.Sees(LineOf(130))));

        game.Run(0.5).Tap(LineOf(130)).Step();
        Assert.Equal(InduceMenu.Enter_Gacha, Guide.induceMenu);
        Assert.False(game.Sees(LineOf(130)) || Guide.m_Character.IsShown);

        // Step 82 has nothing to point at, so its tap closes the tutorial altogether.
        Guide.SetTutorial(82);
        game.Run(0.5).Tap(LineOf(82)).Step();
        Assert.False(Guide.isTutorial || Guide.m_Tutorial.IsShown);
    }

    /// <summary>
    /// The login reports the done steps. With none the guide starts at 129; with 133 done it stands
    /// at 134 and already points at the party without a tap; with 133 and 136 done there is no
    /// lesson, which step 0 stands for.
    /// </summary>
    [Theory]
    [InlineData("", 129, InduceMenu.None)]
    [InlineData("133", 134, InduceMenu.Enter_Party)]
    [InlineData("133,136", 0, InduceMenu.None)]
    public void At_home_the_first_lessons_take_up_where_the_player_left_them(string done, int step, InduceMenu pointing)
    {
        using var game = NewPlayer(done);
        game.Run(1);

        Assert.Equal(e_BattleType.eBt_Home, Director.BattleType);
        Assert.Equal((step, pointing, step != 0), (Guide.m_CurrIndex, Guide.induceMenu, Guide.isTutorial));
    }

    /// <summary>
    /// The cases sit on both sides of each limit: 129 and 145 are the first and last steps with a
    /// skip button, 128 and 146 their neighbours without one.
    /// </summary>
    [Theory]
    [InlineData(128, false)]
    [InlineData(129, true)]
    [InlineData(145, true)]
    [InlineData(146, false)]
    public void Only_the_lessons_up_to_the_first_boss_can_be_skipped(int step, bool skippable)
    {
        using var game = ScriptedGame.Playing();

        // The row is made by hand with a borrowed text, so that only its index differs between the
        // cases, whatever the table holds under that number.
        Guide.SetTutorial(new GD.Tutorial(step, -1, "TUTORIAL_129", Side: 0, Target: 0));
        game.Step();

        Assert.Equal(skippable, Guide.m_SkipButton.IsShown);
    }

    [Fact]
    public void Skipping_records_only_the_steps_that_are_missing_and_lets_the_player_go()
    {
        using var game = ScriptedGame.Playing();
        // With 133 and 140 reported as done before the lesson starts, skipping has only 136 and
        // 141 left to send.
        game.Say("TUTORIAL|133,140").Step();

        Guide.SetTutorial(131);
        game.Step().Tap(Common.GetText("UI_TUTORIAL_SKIP")).Step();

        Assert.Equal(["TUTO_SET|136", "TUTO_SET|141"], game.Heard);
        // Skipping also adds the steps to the account's own list, after those that the server
        // reported.
        Assert.Equal([133, 140, 136, 141], AccountManager.Instance.userTutorialStep);
        Assert.False(Guide.isTutorial || Guide.m_Tutorial.IsShown);
    }

    [Theory]
    [InlineData(129, false, false)]
    [InlineData(131, true, true)]
    public void The_guide_stands_at_the_side_that_the_step_names(int step, bool isRight, bool isMirrored)
    {
        using var game = ScriptedGame.Playing();

        Guide.SetTutorial(step);
        game.Step();

        var guide = Guide.m_Character.Bounds;
        Assert.Equal(isRight, guide.Center.X > Viewport.Width / 2f);
        // A negative horizontal scale is what mirrors the puppet. The text box must lie on the
        // other side of the guide, or it would cover the figure.
        Assert.Equal(isMirrored, Guide.m_Character.All<Puppet>().Single().Scale.X < 0);
        Assert.Equal(isRight, Guide.m_TextBox.Bounds.Center.X < guide.Center.X);
    }

    [Fact]
    public void While_the_finger_points_only_its_target_can_be_pressed_and_the_same_target_twice_changes_nothing()
    {
        using var game = NewPlayer();
        var (shrine, setOut) = (HomeUI.Instance!.GachaButton, HomeUI.Instance.SetOut);
        game.Until(() => game.Sees(LineOf(129))).Run(0.5).Tap(LineOf(129)).Run(0.5).Tap(LineOf(130)).Step();
        var copy = Guide.m_ClonBtn;
        // Pointing again at the same target must keep the button copy that is there, which the
        // check for the same instance below proves.
        Guide.SetInduce(InduceMenu.Enter_Gacha);
        // Neither press may get through: setting out would leave home, and going back would open
        // the exit panel.
        game.Tap(setOut).Back().Step();

        Assert.NotNull(copy);
        Assert.Same(copy, Guide.m_ClonBtn);
        // The copy lies exactly over the real button, so the tap at the shrine's place further
        // down lands on the copy.
        Assert.Equal(shrine.Bounds.Center, copy.Bounds.Center);
        Assert.Equal((e_BattleType.eBt_Home, false), (Director.BattleType, ExitPanelShown(game)));
        Assert.Empty(game.Heard);

        game.SavePicture("tutorial/pointing").Tap(shrine).Run(0.5);

        Assert.True(Gacha.Instance!.IsShown && game.Sees(LineOf(131)), "the summon screen goes on with the lesson");
    }

    [Fact]
    public void A_press_that_points_the_finger_on_keeps_the_lesson_however_long_the_player_then_takes()
    {
        using var game = NewPlayer("133");
        game.Run(1);
        // The summon is opened by hand and step 134 set again, since with 133 done the guide at
        // home already points at the heroes.
        Gacha.Instance!.GachaUIOpen();
        Guide.SetTutorial(134);
        game.Run(0.5).Tap(LineOf(134)).Step();
        Assert.Equal(InduceMenu.Close_Gacha, Guide.induceMenu);

        // Closing the summon points at the heroes, and the finger waits there as long as it takes.
        game.Tap(Guide.m_ClonBtn!).Run(5);
        Assert.Equal((InduceMenu.Enter_Party, true), (Guide.induceMenu, Guide.IsShowing));
    }

    [Fact]
    public void A_target_that_is_not_there_lets_the_player_through_until_it_comes()
    {
        using var game = NewPlayer();
        var (shrine, setOut) = (HomeUI.Instance!.GachaButton, HomeUI.Instance.SetOut);
        game.Until(() => Guide.isTutorial);
        shrine.Active = false;

        Guide.SetTutorial(130);
        Guide.NextTutorial();
        game.Run(0.5);
        // With no target there is no copy, and the set-out button is itself the topmost widget at
        // its centre, so nothing covers it.
        Assert.Equal((null, setOut), (Guide.m_ClonBtn, game.Host.Interface.WidgetAt(setOut.Bounds.Center)));

        // Once the target is back the guide finds it without another call, and the set-out button
        // is covered again.
        shrine.Active = true;
        game.Run(0.5);
        Assert.NotNull(Guide.m_ClonBtn);
        Assert.NotSame(setOut, game.Host.Interface.WidgetAt(setOut.Bounds.Center));
    }

    [Fact]
    public void Setting_out_for_the_first_time_waits_for_the_guides_word()
    {
        // The steps before 140 stay done, so that no lesson starts at home and only the one for
        // setting out is left.
        using var game = TestGame.Returning(arrange: player => player.Get<Tutorial>().Steps.RemoveWhere(step => step >= 140));
        game.Until(() => HomeUI.Instance is { IsShown: true }).Run(0.5);
        Assert.False(Guide.isTutorial);

        game.Tap(HomeUI.Instance!.SetOut).Back().Step();
        Assert.True(game.Sees(LineOf(140)) && HomeUI.Instance.IsShown && !ExitPanelShown(game));
        Assert.Contains(140, game.Server.Saved<Tutorial>().Steps);

        // Reading the line carries out the departure that was held back; the button isn't pressed
        // again.
        game.Run(0.5).Tap(LineOf(140)).Until(() => GameManager.Enemies.Count > 0);
        Assert.Equal((e_BattleType.eBT_Stage, false), (Director.BattleType, Guide.isTutorial));
    }

    [Fact]
    public void A_mode_that_has_opened_is_pointed_out_at_home_and_its_first_opening_goes_on_with_the_lesson()
    {
        using var game = TestGame.Returning(
            stage: 11, arrange: player => player.Get<Tutorial>().Steps.Remove((int)GT.TutorialStep.Enter_Tower));
        game.Run(1);

        Guide.SetTutorial((int)GT.TutorialStep.Enter_Tower);
        game.Run(0.5).Tap(LineOf(148)).Step();
        // Away from home the finger first points the way there, and moves on to the tower's button
        // once the home screen shows.
        Assert.Equal(InduceMenu.Enter_Home, Guide.induceMenu);

        game.Tap(Guide.m_ClonBtn!).Until(() => HomeUI.Instance is { IsShown: true }).Run(0.5);
        Assert.Equal(InduceMenu.Enter_Tower, Guide.induceMenu);
        Assert.Equal(HomeUI.Instance!.TowerButton.Bounds.Center, Guide.m_ClonBtn!.Bounds.Center);
        // Lying over the button isn't enough: if both were beyond the edge of the view, no player
        // could tap them.
        Assert.InRange(Guide.m_ClonBtn.Bounds.Center.X, 0, Viewport.Width);

        // The tower opens the cave lobby, which records the first visit itself and goes on with the lesson there.
        game.Tap(Guide.m_ClonBtn).Run(0.5);
        Assert.True(CaveMainUI.Instance is { IsShown: true });
        Assert.Contains((int)GT.TutorialStep.Enter_Tower, game.Account.userTutorialStep);
        game.Tap(LineOf(149)).Run(0.5);
        Assert.False(Guide.isTutorial || Guide.m_Tutorial.IsShown);
    }

    [Fact]
    public void The_first_boss_waits_for_its_lesson_and_the_lesson_leads_into_the_challenge()
    {
        using var game = TestGame.Returning(
            BossStage, cleared: BossStage, party: [new(Boru, Level: 40)],
            arrange: player => player.Get<Tutorial>().Steps.RemoveWhere(step => step >= 141));

        // The press brings up the lesson and not the boss, yet step 141 is already saved on the
        // server.
        game.Tap(Director.BossSpawnBtnObj).Step();
        Assert.True(game.Sees(LineOf(141)));
        Assert.False(Director.isBossStage);
        Assert.Contains(141, game.Server.Saved<Tutorial>().Steps);

        game.Back().Step();
        Assert.False(ExitPanelShown(game));
        game.Run(0.5).Tap(LineOf(141)).Run(0.5).Tap(LineOf(142)).Until(() => !Director.StageChange);
        Assert.True(Director.isBossStage && !Guide.isTutorial);

        game.Win().Until(() => Guide.IsShowing, seconds: 10);
        // The win brings three closing lines, and each has to appear and stand for its moment
        // before a tap counts.
        foreach (int step in new[] { 143, 144, 145 })
            game.Until(() => game.Sees(LineOf(step))).Run(0.5).Tap(LineOf(step));
        game.Step();

        Assert.False(Guide.isTutorial);
        Assert.Contains(141, game.Account.userTutorialStep);
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void Every_line_fits_its_box_and_the_guide_has_a_face_for_each(Common.Language language)
    {
        using var game = ScriptedGame.Playing(language);
        // Gathers the moods seen, so that a picture is saved only at the first step of each, and
        // an expression that no step uses fails the count at the end.
        var faces = new HashSet<TutorialGuide.Expression>();
        foreach (int step in GD.Tutorial.data.Keys)
        {
            Guide.SetTutorial(step);
            game.Run(0.4);
            Assert.False(Guide.m_CharTextBox.Overflows, $"step {step}");
            Assert.Empty(game.ScreenProblems());
            if (faces.Add(Guide.m_Character.Mood))
                game.SavePicture($"tutorial/{language}/{Guide.m_Character.Mood}-{step}");
        }

        Assert.Equal(Enum.GetValues<TutorialGuide.Expression>().Length, faces.Count);
    }

    // At home, with no lessons done but those given.
    private static ScriptedGame NewPlayer(string done = "")
    {
        var game = new ScriptedGame();
        try
        {
            // Plays the login through to a reply that carries the done steps, then empties Heard,
            // so that a test sees only what the client sends afterwards.
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH").LogIn($"TUTORIAL|{done}").Heard.Clear();
            return game;
        }
        catch
        {
            // A host left on this thread would fail the tests that follow.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A panel that can't be found counts as not shown.
    /// </summary>
    private static bool ExitPanelShown(TestHost game) => game.Host.Scene.Find("ExitPanel")?.IsShown ?? false;
}
