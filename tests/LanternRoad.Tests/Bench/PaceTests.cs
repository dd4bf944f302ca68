using LanternRoad.Bench.Pace;

namespace LanternRoad.Tests.Bench;

// The pace run's short form: a new account played by taps until every mode of the first hour has opened.
public sealed class PaceTests
{
    private static readonly string[] FirstHour = ["cave open", "duels open", "patrols open"];

    [Fact]
    public void A_new_player_beats_the_first_boss_within_ten_minutes_and_finds_every_mode_open_within_the_hour()
    {
        var diary = PaceRun.Play(
            seed: 1, days: 2, minutes: 30, enough: diary => FirstHour.All(diary.MarkSeconds.ContainsKey));

        Assert.InRange(diary.MarkSeconds.GetValueOrDefault("first boss", double.MaxValue), 0, 10 * 60);
        Assert.All(FirstHour, mark => Assert.InRange(diary.MarkSeconds.GetValueOrDefault(mark, double.MaxValue), 0, 60 * 60));
        Assert.Contains("boss", diary.Days[0].Used);
        Assert.Empty(diary.Problems);
    }
}
