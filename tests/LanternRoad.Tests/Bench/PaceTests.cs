/*
 * Plays a new account through the pace bot and checks when its diary marks each milestone, then
 * tests the bot's hero raising and the diary's last-stage mark on prepared accounts. The long test
 * reads times in seconds from MarkSeconds. The prepared games skip the play: they set up a roster
 * or a stage, make one call to the bot or diary, and compare the saved roster or the marks.
 */
using LanternRoad.Bench.Pace;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Bench;

// The pace run's short form: a new account played by taps until every mode of the first hour has opened.
public sealed class PaceTests
{
    /// <summary>
    /// These must match the diary's mark names letter for letter. The run's stopping condition and
    /// the assertion both look them up, and a misspelt one would never be found.
    /// </summary>
    private static readonly string[] FirstHour = ["cave open", "duels open", "patrols open"];

    [Fact]
    public void A_new_player_beats_the_first_boss_within_ten_minutes_and_finds_every_mode_open_within_the_hour()
    {
        var diary = PaceRun.Play(
            seed: 1, days: 2, minutes: 30, enough: diary => FirstHour.All(diary.MarkSeconds.ContainsKey));

        // A mark that was never reached falls back to double.MaxValue, so it fails the range
        // instead of passing as zero seconds.
        Assert.InRange(diary.MarkSeconds.GetValueOrDefault("first boss", double.MaxValue), 0, 10 * 60);
        Assert.All(FirstHour, mark => Assert.InRange(diary.MarkSeconds.GetValueOrDefault(mark, double.MaxValue), 0, 60 * 60));
        Assert.Contains("boss", diary.Days[0].Used);
        Assert.Empty(diary.Problems);
    }

    [Fact]
    public void Once_the_deck_stands_at_its_caps_the_best_hero_on_the_bench_is_raised()
    {
        // Five seated heroes at tier 0's cap of 60; on the bench a tier-2 hero and a tier-1 one, far weaker.
        const int High = 3300002, Low = 3300003;
        // Four ids from one range and one from another, each at level 60, so that gold spent on
        // the deck could raise nobody.
        int[] seated = [3100001, 3100003, 3100004, 3100008, 3200008];
        using var game = TestGame.Returning(
            party: [.. seated.Select(id => new Hero(id, Level: 60))], bench: [new(High, Level: 1, Tier: 2), new(Low, Level: 5, Tier: 1)],
            goods: [new(GOODS_GOLD, 50_000_000), new(GOODS_FORCE, 20_000_000), new(LanternRoad.Data.GT.Items.Drug, 500)]);

        Assert.True(new PaceBot(game, new PaceDiary()).GrowHeroes());

        var heroes = game.Server.Saved<Roster>().Heroes.ToDictionary(hero => hero.Id);
        // Starting from level 1, the hero must gain at least ten levels in the one call. The
        // weaker bench hero stays at 5, which shows that the means were not spread over both.
        Assert.InRange(heroes[High].Level, 11, 160);
        Assert.Equal(5, heroes[Low].Level);
        Assert.All(seated, id => Assert.Equal(60, heroes[id].Level));
    }

    [Fact]
    public void A_seated_hero_below_his_cap_is_raised_past_the_seated_heroes_at_theirs()
    {
        // The four at their cap come first in the party, so a bot that gave up at the first hero
        // it could not raise would never get to the fifth.
        int[] capped = [3100001, 3100003, 3100004, 3100008];
        const int Below = 3200008;
        using var game = TestGame.Returning(
            party: [.. capped.Select(id => new Hero(id, Level: 60)), new(Below, Level: 61, Tier: 2)], bench: [new(3300002), new(3300003)],
            goods: [new(GOODS_GOLD, 50_000_000), new(GOODS_FORCE, 20_000_000), new(LanternRoad.Data.GT.Items.Drug, 500)]);

        Assert.True(new PaceBot(game, new PaceDiary()).GrowHeroes());

        // From 61, at least ten levels must be gained. The hero is tier 2, so the cap of 60 that
        // stops the others does not hold him.
        Assert.InRange(game.Server.Saved<Roster>().Heroes.Single(hero => hero.Id == Below).Level, 71, 160);
    }

    [Theory]
    [InlineData(298, false)]
    [InlineData(299, true)] // the road's end: the table's last row is never played
    public void The_last_stage_is_marked_once_the_road_s_end_is_cleared(int cleared, bool marked)
    {
        using var game = TestGame.Returning(stage: cleared, cleared: cleared);
        var diary = new PaceDiary();
        // The day is begun before Look, so the mark has a day to be entered under.
        diary.BeginDay(game);
        game.Run(1);
        diary.Look(game, game.Host.Time.RealNow);

        // Pins the constant to the table: if stages are added, this fails and the two cases above
        // need new numbers.
        Assert.Equal(299, PaceDiary.LastStage);
        Assert.Equal(marked, diary.MarkDays.ContainsKey("last stage"));
    }
}
