/*
 * Plays duels through the interface until one has been won and one lost, at most five. Each round
 * goes from the home map through the board and the duel lobby into the fight, then compares the
 * end of the fight on screen with the last entry in the server's log, and returns to the stage
 * battle.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Journeys;

/// <summary>Duels by taps, from the home map to the result and back to the road, against the real server.</summary>
public sealed class DuelFightJourneyTests
{
    [Fact]
    public void A_player_wins_and_loses_duels_from_the_home_map_and_each_fight_ends_as_the_server_decided()
    {
        using var game = TestGame.Returning(
            stage: 25, party: [new(3100001, Level: 12), new(3200001, Level: 10), new(3300001, Level: 8)], rubies: 500, seed: 1);
        // A function rather than a value, so each use reads the current GameManager.
        var director = (Func<GameManager>)(() => GameManager.Instance!);
        HashSet<bool> seen = [];
        for (int fought = 1; seen.Count < 2; fought++)
        {
            Assert.True(fought <= 5, "Five duels brought only one kind of result.");
            game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => director().HomeMap.IsShown).Run(0.5);
            game.Drag(new Vector2(1000, 300), new Vector2(300, 300)).Run(1);
            game.Tap(Common.GetText("UI_HOME_BOARD")).Run(0.5).Tap(ModeUI.Instance!.pvpStartBtn);
            game.Until(() => PvpBattleStayUI.Instance is { IsShown: true }).Run(0.5);
            game.Tap(PvpBattleStayUI.Instance!.battleStartBtn);

            var overlay = director().pvpIngameUI;
            game.Until(() => overlay.battleResultMain.IsShown, seconds: 60);
            // The log's last entry is the newest, and a Result of 0 is a win for the player.
            bool won = game.Server.Saved<Duels>().Logs[^1].Result == 0;
            Assert.False(overlay.TimeOver);
            // Mind the names: after a win AllyAllDieCheck is expected to be true and
            // EnemyAllDieCheck false.
            Assert.Equal((won, !won), (director().AllyAllDieCheck(), director().EnemyAllDieCheck()));
            Assert.Equal((won, !won), (overlay.winResult.IsShown, overlay.loseResult.IsShown));
            seen.Add(won);

            // A win and a loss are left by different buttons. The wait ends only when the stage
            // battle is back and no stage change is under way, so the next round can start from
            // there.
            game.Tap(overlay.buttons[won ? 0 : 1]).Until(() => director() is { BattleType: e_BattleType.eBT_Stage, StageChange: false });
            Assert.Equal(25, director().StageIndex);
            game.Run(1);
        }

        Assert.Empty(game.Log.Problems);
    }
}
