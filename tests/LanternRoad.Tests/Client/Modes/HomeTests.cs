/*
 * Checks when home is shown, how it is entered and left, and which of its buildings and board
 * entries are open. The tests wait until home is shown, then tap, drag, turn the wheel or go back,
 * and read the outcome from BattleType, the gates' locks, the scroll offset and SceneChanger's
 * popup stack. They run on TestGame, as a new player or one returning at a given stage, except for
 * the season notice, which uses ScriptedGame to send PVPTICK itself.
 */
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.UI;
using LanternRoad.Client.UI.Audio;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>Leaves its pictures in <c>artifacts/pictures/home</c>.</summary>
public sealed class HomeTests
{
    /// <summary>
    /// Director and Home are read anew at each use, so they point at the running game even after
    /// game.Restart.
    /// </summary>
    private static GameManager Director => GameManager.Instance!;
    private static HomeUI Home => HomeUI.Instance!;

    [Fact]
    public void What_a_new_game_opens_by_itself_closes_before_home_is_left_and_before_the_guide_speaks()
    {
        using var game = TestGame.New(greeted: false);
        game.Until(() => Home.IsShown && EventUI.Instance!.IsShown && PopupV2.Instance!.IsShown).Run(2);
        // The guide keeps silent while the event window and the gift popup lie over home. The
        // first Back closes the popup and the second the window, and then the guide has three
        // seconds to begin.
        Assert.False(Director.tutorialNewUI.isTutorial);

        game.Back().Back().Run(0.2);
        Assert.False(EventUI.Instance!.IsShown);
        Assert.True(Home.IsShown);
        game.Until(() => Director.tutorialNewUI.isTutorial, seconds: 3);
    }

    [Fact]
    public void A_new_player_starts_at_home_and_sets_out_from_there_once()
    {
        using var game = TestGame.New();
        game.Until(() => Home.IsShown).SkipTutorial().Run(0.5);

        Assert.Equal(e_BattleType.eBt_Home, Director.BattleType);
        Assert.Empty(GameManager.Enemies);
        Assert.Equal("Sound/Music/home", audioController.instance!.backgroundAudio!.Clip!.ToString());
        // These parts belong to the road's screen: hidden at home, and expected back after setting
        // out.
        Assert.All(Home.OffObjectList, part => Assert.False(part.IsShown));

        game.Tap("Set Out").Until(() => GameManager.Enemies.Count > 0);
        Assert.False(Home.IsShown);
        Assert.Equal(e_BattleType.eBT_Stage, Director.BattleType);
        // Looked for in what the server saved, since it has to outlive the restart below.
        Assert.Contains((int)GT.TutorialStep.Enter_Stage, game.Server.Saved<Tutorial>().Steps);
        Assert.All(Home.OffObjectList.Where(part => part.Name != "BossButton"), part => Assert.True(part.Active));

        // Having set out once, a player comes back to the road.
        game.Restart(TimeSpan.FromMinutes(5)).Run(1);
        Assert.Equal(e_BattleType.eBT_Stage, Director.BattleType);
        Assert.False(Home.IsShown);
    }

    [Fact]
    public void Home_is_left_by_the_back_key_and_entered_from_the_road()
    {
        using var game = TestGame.Returning(stage: 12);
        game.Run(1).Tap("Home").Until(() => Home.IsShown).Run(0.5);
        Assert.Equal(e_BattleType.eBt_Home, Director.BattleType);

        // The back key at home is the way out, and nothing else is left on its stack.
        game.Back().Until(() => GameManager.Enemies.Count > 0);
        Assert.False(Home.IsShown);
        Assert.False(SceneChanger.Instance.IsPopup());

        // The other way out, by Set Out, must leave the popup stack just as empty as the back key
        // does.
        game.Tap("Home").Until(() => Home.IsShown).Tap("Set Out").Until(() => !Home.IsShown);
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_map_scrolls_from_end_to_end_by_drag_and_wheel(Common.Language language)
    {
        using var game = TestGame.New(language: language);
        game.Until(() => Home.IsShown).SkipTutorial().Run(1);
        game.SavePicture($"home/map-left-{Common.GetNation()}");

        game.Drag(new Vector2(1000, 400), new Vector2(200, 400)).Run(1);
        // The drag covers 800, and any offset from 700 to the end of the range passes, so the test
        // does not hang on the exact stop.
        Assert.InRange(Home.Scroll.Offset.X, 700, Home.Scroll.Range.X);

        // Thirty notches are enough to reach the end, where the offset has to stop at Range.X,
        // give or take 0.5.
        game.Wheel(Home.Scroll, notches: 30).Run(2);
        Assert.Equal(Home.Scroll.Range.X, Home.Scroll.Offset.X, 0.5);
        game.SavePicture($"home/map-right-{Common.GetNation()}");
    }

    /// <summary>
    /// The flags say that a building is still locked, not that it is open. With ten stages to a
    /// chapter, 3-10 is the 30th stage, so patrol is open at 31 but not at 11.
    /// </summary>
    [Theory]
    [InlineData(10, true, true, true)]
    [InlineData(11, false, true, true)]
    [InlineData(31, false, false, false)]
    public void The_buildings_of_the_side_modes_open_after_their_stages(int stage, bool tower, bool duel, bool patrol)
    {
        using var game = TestGame.Returning(stage: stage);
        game.Run(1).Tap("Home").Until(() => Home.IsShown).Run(0.5);

        Assert.Equal([tower, duel, patrol], [Home.TowerGate.IsLocked, Home.PvpGate.IsLocked, Home.PatrolGate.IsLocked]);
        // The message can be checked just where patrol is still locked, at stages 10 and 11.
        if (!patrol)
            return;

        Home.SetPatrolPosition();
        game.Run(0.2).Tap(Home.PatrolButton).Run(0.2);
        Assert.True(game.Sees("Opens once you pass stage 3-10"));
    }

    /// <summary>
    /// 176,400 seconds are 49 hours, and the text counts hours past 24 instead of turning them into
    /// days. The expected text stops at the tens of seconds, so 50 to 59 all pass and the walk to
    /// the board may take up to ten seconds. With 0 seconds left the timer is hidden.
    /// </summary>
    [Theory]
    [InlineData(176_400, "Season ends in 48h 59m 5")] // two days and an hour, less the time it took to get there
    [InlineData(0, null)]
    public void The_notice_board_posts_the_duel_season_and_its_entries_keep_their_locks(int seasonSeconds, string? shown)
    {
        using var game = ScriptedGame.Playing();
        game.Say($"PVPTICK|{seasonSeconds}").TapKey("UI_HUD_HOME");
        game.Until(() => Home.IsShown).Run(0.5);
        game.Drag(new Vector2(1000, 300), new Vector2(300, 300)).Run(1);
        game.TapKey("UI_HOME_BOARD");
        game.Run(0.5);

        var board = ModeUI.Instance!;
        Assert.True(board.IsShown);
        Assert.Equal(shown is not null, board.Timer_Pvp.IsShown);
        Assert.StartsWith(shown ?? "", board.Timer_Pvp.Text, StringComparison.Ordinal);
        game.SavePicture($"home/board-{seasonSeconds}-EN");

        // However often the board is shown, a tap is one answer.
        game.Back().Run(0.2);
        game.TapKey("UI_HOME_BOARD");
        game.Run(0.3).Tap(board.pvpStartBtn).Run(0.1);
        // The board has been shown twice by now, so a tap handler added at each showing would
        // bring up this label twice.
        Assert.Equal(1, game.Labels.Count(label => label.PlainText == "Opens once you pass stage 2-10"));
        game.Back().Run(0.2);
        Assert.False(board.IsShown);
        Assert.True(Home.IsShown);
    }
}

