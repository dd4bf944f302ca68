using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI.Audio;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>Leaves its pictures in <c>artifacts/pictures/home</c>.</summary>
public sealed class HomeTests
{
    private static GameManager Director => GameManager.Instance!;
    private static HomeUI Home => HomeUI.Instance!;

    [Fact]
    public void A_new_player_starts_at_home_and_sets_out_from_there_once()
    {
        using var game = TestGame.New();
        game.Until(() => Home.IsShown).Run(0.5);

        Assert.Equal(e_BattleType.eBt_Home, Director.BattleType);
        Assert.Empty(GameManager.Enemies);
        Assert.Equal("Sound/Music/home", audioController.instance!.backgroundAudio!.Clip!.ToString());
        Assert.All(Home.OffObjectList, part => Assert.False(part.IsShown));

        game.Tap("Set Out").Until(() => GameManager.Enemies.Count > 0);
        Assert.False(Home.IsShown);
        Assert.Equal(e_BattleType.eBT_Stage, Director.BattleType);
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

        game.Tap("Home").Until(() => Home.IsShown).Tap("Set Out").Until(() => !Home.IsShown);
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_map_scrolls_from_end_to_end_by_drag_and_wheel(Common.Language language)
    {
        using var game = TestGame.New(language: language);
        game.Until(() => Home.IsShown).Run(1);
        game.SavePicture($"home/map-left-{Common.GetNation()}");

        game.Drag(new Vector2(1000, 400), new Vector2(200, 400)).Run(1);
        Assert.InRange(Home.Scroll.Offset.X, 700, Home.Scroll.Range.X);

        game.Wheel(Home.Scroll, notches: 30).Run(2);
        Assert.Equal(Home.Scroll.Range.X, Home.Scroll.Offset.X, 0.5);
        game.SavePicture($"home/map-right-{Common.GetNation()}");
    }

    [Theory]
    [InlineData(10, true, true, true)]
    [InlineData(11, false, true, true)]
    [InlineData(31, false, false, false)]
    public void The_buildings_of_the_side_modes_open_after_their_stages(int stage, bool tower, bool duel, bool patrol)
    {
        using var game = TestGame.Returning(stage: stage);
        game.Run(1).Tap("Home").Until(() => Home.IsShown).Run(0.5);

        Assert.Equal([tower, duel, patrol], [Home.TowerGate.IsLocked, Home.PvpGate.IsLocked, Home.PatrolGate.IsLocked]);
        if (!patrol)
            return;

        Home.SetPatrolPosition();
        game.Run(0.2).Tap(Home.PatrolButton).Run(0.2);
        Assert.True(game.Sees("Opens once you pass stage 3-10"));
    }
}
