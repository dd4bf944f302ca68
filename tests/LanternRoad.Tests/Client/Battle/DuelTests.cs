/*
 * Checks duels, whose winner the server names beforehand while the client plays a fight that has
 * to end that way. Game.Duel or a PVPSHOWDOWN message starts one; the losing side is weakened, and
 * the overlay counts down forty seconds and then shows the server's result even if both sides
 * still stand. The tests follow this from the lobby, home, the road or a boss fight to the result
 * panel and back to the road. Hold keeps the units apart where the clock alone should end the
 * duel.
 */
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Modes;
using LanternRoad.Tests.Client.Net;
using static LanternRoad.Tests.Client.Arena;
using static LanternRoad.Tests.Client.Duelling;

namespace LanternRoad.Tests.Client;

public sealed class DuelTests
{
    private const int Tori = 3200001, Pado = 3400001, Tok = 3100002;
    private const int Seorin = 3200007, Yeona = 3300008, Seori = 3400008, Bulti = 3300007;

    private static readonly int[] Weak = [Dodam, Tori, Smudge, Pado, Tok];
    private static readonly int[] Strong = [Boru, Seorin, Yeona, Seori, Bulti];

    // The server picks rivals near the player's strength, and lets luck decide now and then: these are decks far apart.
    [Theory]
    [InlineData(true, 30, 1, 30, 1)]
    [InlineData(false, 30, 1, 30, 1)]
    [InlineData(true, 1, 0, 60, 3)]
    [InlineData(false, 60, 3, 1, 0)]
    [InlineData(true, 20, 1, 100, 3)]
    public void The_side_that_the_server_names_wins_on_screen_before_the_time_is_up(
        bool wins, int level, int tier, int rivalLevel, int rivalTier)
    {
        // The side named as winner gets the weak deck whichever side it is, so the heroes
        // themselves never help the outcome.
        var (mine, theirs) = wins ? (Weak, Strong) : (Strong, Weak);
        var outcomes = new List<string>();
        // Luck in the fight depends on the seed, so each row is played with eight.
        for (int seed = 1; seed <= 8; seed++)
        {
            using var game = TestGame.Returning(party: [.. mine.Select(id => new Hero(id, level, tier))], seed: seed);
            game.Duel(wins, mine, Deck([.. theirs.Select(id => (id, rivalTier, rivalLevel))]));
            // AllyAllDieCheck and EnemyAllDieCheck are true while their side still stands, the
            // reverse of what their names suggest. The limit of 60 seconds leaves room for the
            // full countdown.
            game.Until(() => !Director.AllyAllDieCheck() || !Director.EnemyAllDieCheck() || Overlay.TimeOver, seconds: 60);
            // Time is asked first, because the player's side may still stand when the clock runs
            // out and would be taken for a winner.
            outcomes.Add(Overlay.TimeOver ? "time" : Director.AllyAllDieCheck() ? "won" : "lost");
        }

        Assert.All(outcomes, outcome => Assert.Equal(wins ? "won" : "lost", outcome));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_losing_side_fights_at_a_twentieth_and_casts_nothing_and_a_hero_not_owned_stays_away(bool wins)
    {
        using var game = TestGame.Returning(party: [new(Dodam, Level: 40, Tier: 2), new(Juni, Level: 40, Tier: 2)]);
        // Boru is not owned and 0 is an empty place; both are passed over on either side, and the
        // rest keep their order.
        game.Duel(wins, [Dodam, Boru, Juni, 0, 0], Deck((Nuri, 3, 50), (0, 0, 0), (Sorrel, 1, 20)));

        // Full attack of a duelist at a tier and level, before the losing side is cut down: with
        // 200 in full, a loser has 10.
        var full = (Func<int, int, int, double>)((id, tier, level) => UnitStats.OfDuelist(GD.Character.data[id], tier, level).AP);
        double mine = wins ? 1 : 1 / 20.0, theirs = wins ? 1 / 20.0 : 1;
        Assert.Equal([Dodam, Juni], GameManager.Heroes.Select(hero => hero.id));
        Assert.Equal([Nuri, Sorrel], GameManager.Enemies.Select(enemy => enemy.id));
        Assert.All(GameManager.Enemies, enemy => Assert.True(enemy.isPvP));
        Assert.Equal(full(Dodam, 2, 40) * mine, GameManager.Heroes[0].Stats.AP, precision: 6);
        Assert.Equal(full(Nuri, 3, 50) * theirs, GameManager.Enemies[0].Stats.AP, precision: 6);

        var losers = wins ? GameManager.Enemies.Cast<BaseControl>() : GameManager.Heroes;
        var winners = wins ? GameManager.Heroes.Cast<BaseControl>() : GameManager.Enemies;
        // A skill chance of 0 is what keeps the losers from casting. Their health is full measured
        // against their own maximum.
        Assert.All(losers, unit => Assert.Equal((0f, unit.Stats.HP), (unit.Stats.SR, unit.Stats.MAXHP)));
        Assert.All(winners, unit => Assert.Equal(GD.Character.data[unit.id].skill_chance, unit.Stats.SR));
        Assert.Null(GameManager.KelPlayer);
    }

    [Fact]
    public void The_countdown_runs_on_real_time_and_the_result_is_the_servers_when_it_runs_out()
    {
        using var game = TestGame.Returning(party: [new(Dodam, Level: 40)]);
        game.Duel(wins: true, [Dodam], Deck((Boru, 2, 40)));
        Hold();
        // The fight runs three times as fast while the countdown must still take forty real
        // seconds.
        game.Host.Time.Scale = 3;

        game.Until(() => Overlay.StartCheck, seconds: 3);
        Assert.Equal("00:40", Overlay.TimeText.Text);
        game.Run(39.9);
        // With 0.1 seconds left the text already reads 00:00, as it drops the fraction, but time
        // is not over yet.
        Assert.Equal(("00:00", false), (Overlay.TimeText.Text, Overlay.TimeOver));
        game.Until(() => Overlay.TimeOver);
        Assert.InRange(Overlay.PlayTime, 40, 40.02);

        Assert.InRange(game.UntilResult(), 0.4, 0.55);
        Assert.True(Overlay.winResult.IsShown && !Overlay.loseResult.IsShown);
        // Both sides still stand, so the win shown comes from the server and not from the field.
        Assert.True(Director.AllyAllDieCheck() && Director.EnemyAllDieCheck());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_result_that_was_shown_once_never_comes_back_after_the_road_has(bool timeRanOut)
    {
        using var game = TestGame.Returning(party: [new(Dodam, Level: 40)]);
        game.Duel(wins: true, [Dodam], Deck((Boru, 2, 40)));
        Hold();
        // In this case the skip falls in the short wait between the end of time and the result,
        // when a result is already on its way.
        if (timeRanOut)
            game.Until(() => Overlay.TimeOver, seconds: 45);

        game.Tap(Common.GetText("UI_PVP_SKIP"));
        Assert.True(Overlay.battleResultMain.IsShown);
        // Felling the rivals now gives the duel another reason to end, although its result is
        // already on screen.
        GameManager.Enemies.ForEach(enemy => enemy.Slay());
        // Two seconds are longer than the wait before a result, so one still pending would show
        // itself.
        game.Step().Tap(Overlay.buttons[0]).Run(2);

        // The panel must neither be up nor have left its closing action on top of the screens that
        // Back would close.
        Assert.False(Overlay.battleResultMain.Active || SceneChanger.Instance.IsNewest(Overlay.UIClose));
        Assert.Equal(e_BattleType.eBT_Stage, Director.BattleType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_duel_from_home_or_a_boss_fight_leaves_it_and_ends_on_the_road_where_farming_stood(bool againstTheBoss)
    {
        using var game = TestGame.Returning(stage: BossStage, cleared: BossStage, party: [new(Dodam, Level: 40)]);
        if (againstTheBoss)
            game.EnterBoss();
        else
            game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => Director.HomeMap.IsShown);

        game.Duel(wins: false, [Dodam], Deck((Boru, 2, 40)));
        Assert.False(Director.HomeMap.IsShown || Director.StageTitle.IsShown || Director.LimitTimeObj.IsShown);
        game.UntilResult();
        Assert.True(Overlay.loseResult.IsShown && !Overlay.winResult.IsShown && game.Sees("Rating 1200(5)"));

        // The boss waits to be challenged again, with its full time.
        game.Tap(Overlay.buttons[1]).Until(() => !Director.StageChange);
        // The stage is the boss's, but the player farms there instead of fighting the boss.
        Assert.Equal((e_BattleType.eBT_Stage, BossStage, false), (Director.BattleType, Director.StageIndex, Director.isBossStage));
        Assert.Equal(PvPResult.PR_None, PvPManager.Instance.Result);
        Assert.NotNull(GameManager.KelPlayer);
        Assert.False(Director.HomeMap.IsShown);
        Assert.True(Director.BossSpawnBtnObj.IsShown);
        game.Until(() => GameManager.Enemies.Count(enemy => !enemy.IsFlag) > 0);
    }

    /// <summary>
    /// In this message 0 is a win for the player and 2 a loss.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("2", false)]
    public void A_duel_without_a_rival_comes_out_of_the_dark_and_shows_the_servers_result_soon_after(string result, bool wins)
    {
        using var game = ScriptedGame.Playing();
        game.Say($"PVPSHOWDOWN|{result}");

        // No rival was announced, so there is nobody to fight; the result must come by itself or
        // the player would be stuck.
        Assert.InRange(game.SecondsUntil(() => Overlay.battleResultMain.IsShown, seconds: 5), 1.5, 1.6);
        Assert.False(TransitionManager.Instance!._Image.Active);
        Assert.Equal((wins, !wins), (Overlay.winResult.IsShown, Overlay.loseResult.IsShown));
        // A reward of nothing gets no line.
        Assert.False(game.Sees(Common.FormatText("UI_PVP_RANK_REWARD_UNIT", 0)));
    }

    [Fact]
    public void A_duel_started_in_the_lobby_clears_the_windows_away_and_fights_the_rival_on_offer_to_the_rank_it_earned()
    {
        using var game = DuelLobbyTests.AtTheDuelGround(
            [Boru, Juni], $"PVPINFO|5,0,x,{Boru},{Juni},0,0,0", $"PVPENEMY|900,{Rival},4,KR{Deck((Dodam, 0, 5))}", "PVPRANK|3|9,Ash,1200");
        game.Tap(PvpBattleStayUI.Instance!.battleStartBtn);
        game.Expect("PVPSHOWDOWN|0");

        // The server ranks the duel before it tells of it, and offers the next rival after.
        game.Say("PVPRANK|3|7,Ash,1210|1,Brightwing,2400", "PVPSHOWDOWN|0", $"PVPENEMY|950,Owlet,5,KR{Deck((Tori, 0, 5))}");
        // Owlet was offered before the fight began, yet the duel must be against the rival on
        // offer when the button was tapped, as checked below.
        game.Until(() => Director is { BattleType: e_BattleType.eBT_PvP, StageChange: false });
        Assert.False(ModeUI.Instance!.IsShown || ModeUI.Instance.pvpMainUI.IsShown || Director.HomeMap.IsShown);
        Assert.Equal(Rival, Overlay.enemyName.Text);
        Assert.Equal([Dodam], GameManager.Enemies.Select(enemy => enemy.id));

        game.UntilResult();
        // The changes are against the list seen in the lobby: rank 9 to 7 is -2, rating 1200 to
        // 1210 is 10.
        Assert.True(game.Sees("Rank 7(-2)") && game.Sees("Rating 1210(10)"));
        game.Back().Until(() => !Director.StageChange);
        Assert.Equal((e_BattleType.eBT_Stage, 25), (Director.BattleType, Director.StageIndex));
        Assert.False(Overlay.IsShown);
    }

    // Both sides stand where they are, so that only the clock can end the duel.
    private static void Hold()
    {
        // Puts the heroes at -4 and the rivals at 28, 32 apart and out of each other's reach.
        foreach (var unit in Units)
            unit.StandAt(unit is HeroMove ? -4 : 28);
    }
}
