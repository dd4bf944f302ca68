/*
 * Fights floors of the cave and checks the whole path: entering, the wave of monsters, the
 * verdict, the result panel and the way back to the road. InTheCave sets up the heroes, the cave's
 * deck and the highest cleared floor, then sends the server's leave to enter; Win fells the
 * monsters until the panel shows. A win is complete when the client has sent TOWER_CLEAR and the
 * test has answered it, while a loss sends nothing. Floors are numbered from 100000, which the
 * screen calls 1F.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Tests.Client.Net;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

// The test plays the server: the cave's lobby and the server's side of it are not needed to fight a floor.
public sealed class CaveTests
{
    /// <summary>
    /// Floor 100000 is 1F, so 100049 is 50F.
    /// </summary>
    private const int LastFloor = 100049;

    private static CaveManager Cave => CaveManager.Instance;
    /// <summary>
    /// Looked up on each use; null as long as no panel is on the canvas.
    /// </summary>
    private static CaveResultUI? Result => Director.GameCanvas.GetBelow<CaveResultUI>();

    /// <summary>
    /// The rows fit one rule: the amounts are added up and the ids are read from that position down
    /// to the first, a position past the end giving the last id. Amounts 2,2 make 4, so two ids are
    /// read at positions 4, 3, 2, 1 and give 2,2,2,1. Amounts 2,0 give 2,1 and not 1,1, so an
    /// amount does not belong to the id beside it.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", "1,1,1", "3,2,1")]
    [InlineData("1,2,3", "0,0,0", "")]
    [InlineData("1,2", "2,0", "2,1")]
    [InlineData("1,2", "2,2", "2,2,2,1")]
    [InlineData("", "3", "")]
    public void A_wave_comes_from_the_end_of_its_list_as_many_as_its_amounts_say(string ids, string amounts, string expected)
    {
        // The with expression makes a changed copy, so the table shared with other tests keeps its
        // own floor.
        var floor = GD.Tower.data[CaveManager.FirstFloor] with { Enemy_Index = Numbers(ids), Enemy_Amount = Numbers(amounts) };

        Assert.Equal(Numbers(expected), GameManager.CaveWave(floor));
    }

    [Fact]
    public void A_floor_lets_its_monsters_out_one_by_one_and_is_fought_by_the_heroes_levels_alone()
    {
        // Juni is not the player's, and Dodam fights once however often the deck names him.
        using var game = InTheCave(deck: $"{Dodam},{Juni},{Boru},{Dodam},0", heroes: [$"{Dodam},5,30,1", $"{Boru},0,30,0"]);
        double start = game.Host.Time.Now;
        List<(double At, int Id)> released = [];
        game.Until(() =>
        {
            // Notes the newest monster whenever the list has grown since the last look. Two
            // arriving between looks would be noted as one, and the list of ids below would come
            // out short.
            if (GameManager.Enemies.Count > released.Count)
                released.Add((game.Host.Time.Now - start, GameManager.Enemies[^1].id));
            return Director.EnemyCallEnd;
        });

        Assert.Equal([Thief, Stump, Stump, Boar, Boar], released.Select(monster => monster.Id));
        // The first is due at 0.3 seconds and the rest half a second apart: 0.3, 0.8, 1.3, 1.8,
        // 2.3. Being late by a few frames is allowed, being early is not, apart from rounding.
        Assert.All(released.Select((monster, k) => monster.At - (0.3 + 0.5 * k)), late => Assert.InRange(late, -1e-9, 0.05));
        // The wave counts as out half a second after the fifth monster, at 2.8.
        Assert.InRange(game.Host.Time.Now - start, 2.8 - 1e-9, 2.85);
        Assert.True(game.Sees("Cave Tower 1") && game.Sees("Bramble Boar") && game.Sees("Ash"));
        Assert.False(Director.pveIngameUI.battleStartBG.IsShown || Director.commonUI.Any(part => part.IsShown));

        // A tier and the buffs that a hero has on the road stay outside.
        var (dodam, boru) = (GameManager.Heroes.Single(hero => hero.id == Dodam), GameManager.Heroes.Single(hero => hero.id == Boru));
        // The expected values use the base value and level 30 alone; Dodam's tier 5 would raise
        // his attack if it counted.
        Assert.Equal(Global.getStateForLv(GD.Character.data[Dodam].attack, 30), dodam.Stats.AP);
        Assert.Equal(Global.getStateForLv(GD.Character.data[Boru].hp, 30), boru.Stats.MAXHP);
        Assert.Equal([Dodam, Boru], GameManager.Heroes.Select(hero => hero.id));
        Assert.Null(GameManager.KelPlayer);
    }

    [Fact]
    public void The_banner_opens_the_fight_for_two_seconds()
    {
        using var game = InTheCave();

        var banner = Director.pveIngameUI.battleStartBG;
        // Looks at 1.9 and 2.1 seconds, on both sides of the two seconds.
        game.Run(1.9);
        Assert.True(banner.IsShown && game.Sees("1F"));
        game.Run(0.2);
        Assert.False(banner.IsShown);
    }

    /// <summary>
    /// In the second row both sides are down in the same frame, and the empty field is what counts.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void Once_the_wave_is_out_the_first_side_down_decides_and_a_clear_field_wins(
        bool enemiesFall, bool partyFalls, bool isWin)
    {
        using var game = InTheCave();

        // Fallen before the last monster is out, the party still waits for it.
        if (partyFalls)
            GameManager.Heroes.ForEach(hero => hero.Slay());
        game.Until(() => Director.EnemyCallEnd);
        // Even with the party down from the start, no verdict is given before the last monster is
        // out.
        Assert.False(Director.CavePveEnd);
        if (enemiesFall)
            GameManager.Enemies.FindAll(enemy => enemy.IsAlive).ForEach(enemy => enemy.Slay());
        game.Step();

        // 1 stands for a win and 2 for a loss.
        Assert.Equal(isWin ? 1 : 2, Director.Cave_WhoWins);
        // The panel follows the verdict by one second: absent after 0.9, present after 1.1.
        game.Run(0.9);
        Assert.Null(Result);
        game.Run(0.2);
        Assert.Equal((isWin, !isWin), (Result!.Win.IsShown, Result.Loss.IsShown));
    }

    [Fact]
    public void A_win_shows_the_floor_and_the_next_and_its_button_reports_the_clear_that_leads_back_to_the_road()
    {
        using var game = InTheCave();
        Win(game);

        Assert.True(game.Sees("1F") && game.Sees("2F") && Result!.NextInfo.IsShown);
        Assert.Equal(["50", "20", "10"], Result.Win_NowRewards.Children.OfType<Slot_Abesence_Reward>().Select(slot => slot.RewardCount.Text));
        Assert.Equal(["52", "23", "12"], Result.Win_NextRewards.Children.OfType<Slot_Abesence_Reward>().Select(slot => slot.RewardCount.Text));
        game.TapKey("UI_CAVE_RESULT_CLAIM");
        // The extra second leaves room for a second claim or an early return; neither may happen
        // while the server has not answered.
        game.Expect("TOWER_CLEAR").Run(1);
        Assert.Equal(["TOWER_CLEAR|100000"], game.Heard.Where(message => message.StartsWith("TOWER", StringComparison.Ordinal)));
        Assert.Equal(e_BattleType.eBT_CAVE_PVE, Director.BattleType);

        game.Say($"TOWER_CLEAR|100000,{game.Clock.GetUtcNow().Ticks}").UntilRebuilt();
        Assert.Equal((e_BattleType.eBT_Stage, true, 1), (Director.BattleType, Cave.StageClear, Cave.CaveStageInfo.Count));
        Assert.False(Director.pveIngameUI.IsShown);
        Assert.True(Director.commonUI[0].IsShown);
    }

    [Fact]
    public void The_last_floor_has_no_next_and_its_clear_is_named_by_the_cave_not_the_panel()
    {
        // With floor 100048 cleared, the next one is 100049, the last.
        using var game = InTheCave(cleared: LastFloor - 1);
        Win(game);

        Assert.True(game.Sees("50F"));
        Assert.False(Result!.NextInfo.IsShown);
        game.TapKey("UI_CAVE_RESULT_CLAIM");
        game.Expect("TOWER_CLEAR");
        Assert.Contains($"TOWER_CLEAR|{LastFloor}", game.Heard);
    }

    [Fact]
    public void A_loss_sends_nothing_and_leads_back_to_the_road_at_once()
    {
        using var game = InTheCave();
        GameManager.Heroes.ForEach(hero => hero.Slay());
        game.Until(() => Result is not null);

        Assert.True(game.Sees("1F") && Result!.Loss.IsShown);
        // No answer is awaited here, unlike after a win.
        game.TapKey("UI_CAVE_RESULT_LEAVE").UntilRebuilt();
        Assert.Equal(e_BattleType.eBT_Stage, Director.BattleType);
        Assert.Null(Result);
        Assert.DoesNotContain(game.Heard, message => message.StartsWith("TOWER", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("link down")]
    [InlineData("link replaced")]
    public void A_clear_that_goes_unanswered_leads_back_to_the_road(string trouble)
    {
        using var game = InTheCave();
        Win(game);

        // The link must be cut before the tap, so that the claim meets a dead link; the other two
        // troubles answer a claim that was sent.
        if (trouble == "link down")
            game.HangUp();
        game.TapKey("UI_CAVE_RESULT_CLAIM");
        if (trouble == "refused")
            game.Expect("TOWER_CLEAR").Say("ERROR|TOWER_CLEAR|1");
        else if (trouble == "link replaced")
            game.Expect("TOWER_CLEAR").Say("REDIRECT|new-login-id");

        game.UntilRebuilt();
        // The player is back on the road, but without an answer the floor is not recorded as
        // cleared.
        Assert.Equal((e_BattleType.eBT_Stage, false), (Director.BattleType, Cave.StageClear));
        Assert.Empty(Cave.CaveStageInfo);
    }

    [Fact]
    public void A_link_replaced_in_a_later_fight_leaves_it_alone()
    {
        using var game = InTheCave();
        Win(game);
        game.TapKey("UI_CAVE_RESULT_CLAIM");
        game.Expect("TOWER_CLEAR").Say($"TOWER_CLEAR|100000,{game.Clock.GetUtcNow().Ticks}").UntilRebuilt();

        // The test moves the highest cleared floor up itself; otherwise 100001 would not be the
        // next floor and the entry would be ignored.
        Cave.lastClearStage = CaveManager.FirstFloor;
        game.Say("TOWER_ENTER|100001").Until(() => Director.BattleType == e_BattleType.eBT_CAVE_PVE && !Director.StageChange);
        // The first claim was answered long ago. If its wait for trouble were still alive, the
        // replaced link would throw the player out of this fight within the second.
        game.Say("REDIRECT|new-login-id").Run(1);
        Assert.Equal((e_BattleType.eBT_CAVE_PVE, 1), (Director.BattleType, Director.CavePveStage));
    }

    [Fact]
    public void Only_the_next_floor_is_entered_and_a_stray_clear_changes_nothing_at_home()
    {
        using var game = InTheCave(cleared: 100004, enter: false);

        // With 100004 cleared, the next is 100005: one message names a floor already done, the
        // other skips one.
        game.Say("TOWER_ENTER|100004", "TOWER_ENTER|100006").Step(2);
        Assert.Equal(e_BattleType.eBT_Stage, Director.BattleType);
        game.Say("TOWER_ENTER|100005").Until(() => Director.BattleType == e_BattleType.eBT_CAVE_PVE && !Director.StageChange);
        Assert.Equal((e_BattleType.eBT_CAVE_PVE, 5), (Director.BattleType, Director.CavePveStage));

        // Any word on a clear ends the fight, but only the expected floor's is recorded.
        game.Say($"TOWER_CLEAR|100009,{game.Clock.GetUtcNow().Ticks}").UntilRebuilt();
        Assert.Equal((e_BattleType.eBT_Stage, false), (Director.BattleType, Cave.StageClear));

        Director.StartHome();
        game.Step(2);
        // This is the floor that was expected in the fight, but at home there is no fight for it
        // to end.
        game.Say($"TOWER_CLEAR|100005,{game.Clock.GetUtcNow().Ticks}").Step(2);
        Assert.Equal(e_BattleType.eBt_Home, Director.BattleType);
        Assert.True(Director.HomeMap.IsShown);
    }

    /// <summary>On a cave floor, fought by a deck of the cave's own, one frame after the server has let the player in.</summary>
    /// <param name="cleared">The highest cleared floor, which the lobby would have found.</param>
    internal static ScriptedGame InTheCave(
        string deck = "3100001,0,0,0,0", string[]? heroes = null, int cleared = 0, bool enter = true,
        Common.Language language = Common.Language.English)
    {
        string[] roster = [.. (heroes ?? [$"{Dodam},0,40,1"]).Select(hero => $"HERO|{hero}")];
        var game = ScriptedGame.Playing(language, [.. roster, $"CAVE_SET|{deck}"]);
        // Has to come before NextFloor is read below, since the next floor follows from it and the
        // client enters no other.
        Cave.lastClearStage = cleared;
        if (enter)
            game.Say($"TOWER_ENTER|{Cave.NextFloor}").Until(() => !Director.StageChange);

        return game;
    }

    /// <summary>Fells each monster as it comes, and plays until the panel shows.</summary>
    internal static void Win(TestHost game) => game.Until(() =>
    {
        // Repeated at each look because the monsters come half a second apart. FindAll gives a
        // separate list, so felling them cannot disturb the loop.
        GameManager.Enemies.FindAll(enemy => enemy.IsAlive).ForEach(enemy => enemy.Slay());
        return Result is not null;
    });

    /// <summary>
    /// Dropping empty entries turns an empty text into an empty array; int.Parse would throw on it.
    /// </summary>
    private static int[] Numbers(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}
