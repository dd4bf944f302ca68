using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

/// <summary>A game left open across midnight or 05:00 must come to hold what a login on the new day would tell it.</summary>
public sealed class DayLineTests : ServerTest
{
    protected override bool HearsQuests => true;

    // What a login sends that a day may change, the first field naming the record where there is one for each tab, slot,
    // quest or offer. The guest book's and the festival's received marks, the countdowns and the totals are left out: the
    // client works those out or takes them from the replies.
    private static readonly HashSet<string> DayRecords =
        ["DAYSKILLS", "SKILLS", "PRODUCTINFO", "GACHA", "STORE", "QUESTD", "QUESTW", "QUESTA", "TOWER", "DNLST", "PVPINFO", "PVPENEMY", "SHOPBM"];

    [Theory]
    [InlineData(12.5)] // past midnight, when the clan of the day turns
    [InlineData(17.0)] // to 05:00
    [InlineData(3 * 24 + 19.0)] // a clock that jumps days ahead
    [InlineData(5 * 24 + 17.0)] // to Monday 05:00, when a duel season ends and the rivals' ranks move
    public void A_game_left_open_hears_the_new_days_records_as_a_login_sends_them(double hours)
    {
        var mirror = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Apply(mirror, Peer.LogIn());
        Server.Clock.Advance(TimeSpan.FromHours(hours));
        Apply(mirror, Peer.Listen());
        Apply(mirror, Peer.Ask("KEEPALIVE"));

        var login = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Apply(login, State());
        Assert.Equal(login, mirror);
    }

    [Fact]
    public void A_clock_set_back_across_midnight_tells_the_open_game_the_day_it_is_in_and_the_day_line_comes_again()
    {
        Server.Clock.Advance(TimeSpan.FromHours(12.5));
        var mirror = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Apply(mirror, Peer.LogIn());

        Server.Clock.AdjustTime(Server.Clock.GetUtcNow() - TimeSpan.FromHours(1));
        Apply(mirror, Peer.Listen());
        Assert.EndsWith($",{Server.Clock.GetLocalNow().Date.Ticks}", mirror["PRODUCTINFO"], StringComparison.Ordinal);

        Server.Clock.Advance(TimeSpan.FromHours(1));
        Apply(mirror, Peer.Listen());
        var login = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Apply(login, State());
        Assert.Equal(login, mirror);
    }

    [Fact]
    public void A_duel_season_that_ends_in_an_open_game_moves_the_rival_s_rank_there_too()
    {
        // The player stands first, above the rival on offer, until the season's score starts again on Monday at 05:00.
        Server.Arrange(player => (player.Get<Duels>().Score, player.Get<Duels>().Wins) = (1_000_000, 1));
        var mirror = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Apply(mirror, Peer.LogIn());
        Server.Clock.Advance(new TimeSpan(4, 17, 0, 0));
        Apply(mirror, Peer.Listen());
        Apply(mirror, Peer.Ask("KEEPALIVE"));

        var login = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Apply(login, State());
        Assert.Equal(login["PVPENEMY"], mirror["PVPENEMY"]);
    }

    // Takes messages as the client's handlers would: each replaces the record it names, and a quest line its quest.
    private static void Apply(SortedDictionary<string, string> records, string[] messages)
    {
        foreach (string message in messages)
        {
            string[] fields = message.Split(' ');
            if (!DayRecords.Contains(fields[0]))
                continue;

            if (fields[0].StartsWith("QUEST", StringComparison.Ordinal))
            {
                foreach (string line in fields[1..])
                    records[$"{fields[0]} {line.Split(',')[0]}"] = line;
            }
            else if (fields[0] is "STORE" or "SKILLS" or "SHOPBM")
            {
                records[$"{fields[0]} {fields[1].Split(',')[fields[0] == "SKILLS" ? ^1 : 0]}"] = message;
            }
            else
            {
                records[fields[0]] = message;
            }
        }
    }
}
